/*
 * Takes skill effects from the shared pool, places them at the hero, the muzzle or the launch
 * points, and starts each with OnSpawn. Area effects are listed so that HidePlayerSkillFx can end
 * them together, and thrown charges so that they can be set off by number. The effects of skills 4
 * and 6 aren't listed here.
 */
namespace Tessik.Game.Gameplay;

/// <summary>Spawns the pieces of the hero's skill when the skill's clip calls for them.</summary>
public class PlayerFx : Component
{
    private const int MissileHero = 4;
    private const float ChargeLift = 0.5f;
    private static readonly string[] LaunchPoints = ["Bone018", "Bone014", "Bone014(mirrored)"];

    public List<FxBase> playerSkillFx = [];
    public List<PlayerSkill02> playerSkill2Fx = [];
    public List<SceneObject> skill4Pos = [];

    /// <summary>
    /// Pads the character's number to two digits, so 2 gives "prefab_fx_skill_02". The player
    /// record must be loaded by then.
    /// </summary>
    private static string SkillTemplate => FormattableString.Invariant($"prefab_fx_skill_{UIManager.playerInfo.character:00}");

    /// <summary>
    /// A negative facing turns the effect half round about the vertical axis; zero counts as facing
    /// right.
    /// </summary>
    private static Quaternion Heading => Quaternion.Euler(0, Shots.Facing < 0 ? 180 : 0, 0);

    public void ShowPlayerSkillFx()
    {
        var effect = Shots.Pool.Spawn(SkillTemplate, Owner.Position, Heading).Require<FxBase>();
        playerSkillFx.Add(effect);
        effect.OnSpawn();
    }

    /// <summary>
    /// Charges must be thrown in the order 1, 2, 3, because ExplodePlayerSkill2 finds them by their
    /// place in the list: charge 3 is entry 2.
    /// </summary>
    public void ShowPlayerSkill2Fx(int skill2Index)
    {
        var muzzle = PlayerController.curPlayer.normalShootPos.Position;
        var charge = Shots.Pool.Spawn(SkillTemplate, new Vector3(muzzle.X, muzzle.Y + ChargeLift, 0)).Require<PlayerSkill02>();
        playerSkill2Fx.Add(charge);
        charge.OnSpawn(skill2Index);
    }

    /// <param name="skill2Index">Which of the thrown charges, counted from 1.</param>
    public void ExplodePlayerSkill2(int skill2Index) => playerSkill2Fx[skill2Index - 1].Explode();

    public void ShowPlayerSkill4Fx()
    {
        foreach (var point in skill4Pos)
            Shots.Pool.Spawn("prefab_fx_skill_04", point.Position, Heading).Require<FxBase>().OnSpawn();
    }

    public void ShowPlayerSkill6Fx() =>
        Shots.Pool.Spawn("prefab_fx_skill_06", Owner.Position).Require<FxBase>().OnSpawn(Owner.Parent!);

    public void HidePlayerSkillFx()
    {
        foreach (var effect in playerSkillFx)
            effect.OnHide();
        playerSkillFx.Clear();
        // Charges get no OnHide here. Emptying their list lets the next throw count from 1 again.
        playerSkill2Fx.Clear();
    }

    protected override void OnCreate()
    {
        // Without a player record no points are added, and a bone that isn't found is dropped, so
        // that skill then launches fewer missiles.
        if (UIManager.playerInfo?.character == MissileHero)
            skill4Pos.AddRange(LaunchPoints.Select(name => Owner.Find(name)).OfType<SceneObject>());
    }
}
