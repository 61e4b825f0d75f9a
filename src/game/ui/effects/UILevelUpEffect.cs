/*
 * Opens the banner with its level already set, since Init reads it, then spells the level out in
 * digit sprites and has the banner destroyed after a fixed time.
 */
namespace Tessik.Game.UI;

/// <summary>A banner that shows the level just reached in large digits.</summary>
public sealed class UILevelUpEffect : GameCtrlBase
{
    public int level;

    public static SceneObject ShowUILevelUpEffect(SceneObject parent, int level) =>
        Open<UILevelUpEffect>(
            "Effects/Effect_LevelUp", parent, effect => (effect.Owner.Name, effect.level) = ("UILevelUpEffect", level))
            .Owner;

    public override void Init()
    {
        var digits = $"{level}";
        foreach (var (place, cell) in ObjectOf("levelGrid").Children.Index())
        {
            // Level 12 puts 3hit_1 and 3hit_2 in the first two cells and switches the others off.
            if (place < digits.Length)
                cell.Require<Sprite>().SpriteName = $"3hit_{digits[place]}";
            else
                cell.SetActive(false);
        }
        ComponentOf<Grid>("levelGrid").Reposition();
        Owner.Destroy(UIEffectManager.BannerSeconds);
        base.Init();
    }
}
