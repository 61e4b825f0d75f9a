namespace Tessik.Game.UI;

/// <summary>A short burst that marks a new level.</summary>
public sealed class LevelUpEffectCtrl : GameCtrlBase
{
    private const float Seconds = 0.75f;

    public static SceneObject ShowLevelUpEffect(SceneObject parent) =>
        Open<LevelUpEffectCtrl>(BattleScreens.Folder + "LevelUpEffect", parent).Owner;

    public override void Init()
    {
        Owner.Destroy(Seconds);
        base.Init();
    }
}
