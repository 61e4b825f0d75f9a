/*
 * Runs enemy kinds 10 and 15 to 19 through attack and death. AddKind writes a template for the
 * kind, adds it and its missiles to the level's pool and gives the kind an entry in the enemy
 * data, after which Place can spawn it. The pool belongs to the open level, so OpenArena has to
 * come before AddKind.
 */
namespace Tessik.Tests.Enemies;

/// <summary>The kinds that no level pools, on a bare body with the rifleman's numbers.</summary>
public class DormantKindTests : EnemyTest
{
    [Theory]
    [InlineData(10, 1, 0)]
    [InlineData(10, 2, 0)]
    [InlineData(10, 5, 0)]
    [InlineData(15, 2, 0)]
    [InlineData(15, 3, 0)]
    [InlineData(16, 2, 2.5f)]
    [InlineData(17, 1, 0)]
    [InlineData(17, 2, 0)]
    [InlineData(18, 1, 0)]
    [InlineData(19, 1, 2.5f)]
    public void It_attacks_and_dies(int kind, int variant, float rise)
    {
        OpenArena();
        AddKind(kind, standsStill: rise > 0 || (kind, variant) is (10, 2) or (15, 3));
        var enemy = Place(kind, variant, 5, from: Vector3.Right);
        RunUntilHeroIsHurt();
        // A second wound has to follow, so one lucky hit is not enough.
        RunUntilHeroIsHurt();
        // The tween's target carries the height: 2.5 for variant 2 of kind 16 and variant 1 of
        // kind 19, 0 for the others.
        Assert.Equal(rise, enemy.Get<PositionTween>()!.To.Y, 0.1f);
        Kill(enemy);
    }

    [Theory]
    [InlineData(3, -1)]
    [InlineData(4, 1)]
    public void A_running_gunner_keeps_its_way_and_fires_every_third_frame_from_its_side(int variant, int way)
    {
        OpenArena();
        AddKind(10, standsStill: false);
        var gunner = (Enemy10)Place(10, variant, 3);
        Run(0.2f);
        Assert.Equal(way, MathF.Sign(gunner.Owner.Position.X - 3));

        // Called by hand, since the template's clips have no event for this callback. Three calls
        // must give just one round, and it flies the way the gunner runs: variant 4 shoots away
        // from the hero at x = 0.
        for (int frame = 0; frame < 3; frame++)
            gunner.SpecialAttack2CallBack();
        var round = Assert.Single(Pool.Owner.Children, child => Pool.IsSpawned(child) && child.Get<Enemy10Bullet>() != null);
        Assert.Equal(way, round.Forward.X, 0.001f);
    }

    private void AddKind(int kind, bool standsStill)
    {
        var parts = kind switch
        {
            10 => "shootPos2: Center",
            16 or 19 => "specialTP: .",
            17 => "axe: Axe",
            _ => "",
        };
        // A standing enemy gets a special callback first and no finish callback; the others close
        // their attack with AttackFinishCallBack.
        var events = standsStill
            ? "SpecialAttack1CallBack @.2 | AttackCallBack @.5"
            : "AttackCallBack @.5 | AttackFinishCallBack @1";
        // Kind 10 fires three times in a clip, whichever events were chosen above.
        if (kind == 10)
            events = "AttackCallBack @.2 | AttackCallBack @.4 | AttackCallBack @.6";
        var shot = kind switch { 10 => "Round", 17 => "Axe", _ => "Enemy3Bullet" };
        // With three dollar signs only triple braces insert a value, so YAML's own braces can
        // stand unescaped.
        AddFile($"resources/Dormant/Enemy{kind}.yaml", $$$"""
            use: enemies/Body
            with: {kind: {{{kind}}}, shot: {{{shot}}}, hit: {{{(kind == 17 ? "Enemy13Explosion" : "EnemyHit")}}} }
            Enemy{{{kind}}}: { {{{parts}}} }
            EnemyShoot: {m_ShootPos: Center}
            PositionTween: {enabled: false}
            Animator:
              clips: {idle: {loop: true}, move: {loop: true}, die: {}, act: {length: .6}}
              states:
                attack1: {clip: act, on: attack1, next: idle, events: {{{events}}} }
                attack2: {clip: act, on: attack2, next: {{{(kind == 10 ? "attack2" : "idle")}}}, events: {{{events}}} }
                jump: {clip: act, on: jump, next: idle, events: JumpCallBack @0 | JumpFinishCallBack @1}
            children: [{name: Axe}]
            """);
        AddFile("resources/Dormant/Round.yaml", "{use: enemies/Shot, script: Enemy10Bullet}");
        AddFile("resources/Dormant/Axe1.yaml", "use: enemies/Slash");
        AddFile("resources/Dormant/Axe2.yaml", "use: enemies/Shot");
        foreach (var name in new[] { $"Enemy{kind}", "Round", "Axe1", "Axe2" })
            Pool.Add(Assets.Require<Template>($"Dormant/{name}"));
        // The kind borrows the entry of kind 3, so these tests depend on the rifleman's numbers.
        LevelManager.enemyData[(Enemy_Type_Enum)kind] = LevelManager.enemyData[Enemy_Type_Enum.E_Enemy3];
    }
}
