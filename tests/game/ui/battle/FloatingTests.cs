/*
 * Checks the health bars and damage numbers that float over characters, on bare scene objects
 * without a level. Bars are read through their material's _HP value, and labels through their
 * mesh, material and pool. Labels are spawned from a pool and built for a target, then fade and
 * return by themselves as the clock runs. The last test compares the labels on screen pair by pair
 * at every tick.
 */
namespace Tessik.Tests.BattleUI;

public sealed class FloatingTests : EngineTest
{
    [Fact]
    public void AHealthBarDrainsIgnoresAPartialHealAndRefillsAtOnce()
    {
        var owner = new SceneObject("Owner") { Euler = new Vector3(0, -90, 0) };
        var bar = HpBar.ShowHpBar(owner, owner, HpBar.HpBar_Type.Enemy);
        // A second bar on the same owner shows that draining one leaves the other full.
        var other = HpBar.ShowHpBar(owner, owner, HpBar.HpBar_Type.Enemy);

        bar.UpdateHp(0.5f);
        // RunUntil gives the seconds that passed: half a bar in half a second, so a full bar would
        // drain in one.
        Assert.Equal(0.5f, RunUntil(() => Shown(bar) <= 0.5f), 0.03f);
        Assert.Equal(1, Shown(other));
        // The owner is turned by 90 degrees, yet the bar must keep facing the same way.
        Assert.Equal(1, bar.child.Right.X, 0.001f);

        bar.UpdateHp(0.8f);
        Run(1);
        Assert.Equal(0.5f, Shown(bar), 0.02f);

        bar.UpdateHp(1);
        Assert.Equal(1, Shown(bar));

        static float Shown(HpBar bar) => bar.hpBarMat.GetFloat("_HP");
    }

    [Fact]
    public void DamageNumbersFadeUnderYoungerOnesAndGoBackToTheirPoolAsTheyCame()
    {
        var pool = new SceneObject("Labels").Add<Pool>();
        pool.Add(Assets.Require<Template>("New/InGameUI/DamageLabel"), 2);
        var older = Show(1234, FONT_TYPE_ENUM.font_type_playerCriticalDamageNumber);
        // Counted after the label is built; two fewer at the end shows that what building added is
        // gone again.
        int components = older.Owner.Components.Count;
        Run(0.1f);
        var younger = Show(7, FONT_TYPE_ENUM.font_type_playerNormalDamageNumber);
        Run(0.7f);

        // The critical hit puts a "c" before the number: five glyphs of four vertices make 20.
        Assert.Equal(("c1234", 20), (older.Text, older.meshRenderer.Mesh!.Data.Vertices.Length));
        Assert.True(younger.material.RenderQueue > older.material.RenderQueue);
        Assert.True(younger.material.GetColor("_TintColor").A > older.material.GetColor("_TintColor").A);

        // The older label is now 1.3 seconds old and must be back in its pool.
        Run(0.5f);
        Assert.False(pool.IsSpawned(older.Owner));
        Assert.Equal(components - 2, older.Owner.Components.Count);

        MeshText Show(int number, FONT_TYPE_ENUM kind)
        {
            var label = pool.Spawn("DamageLabel").Require<MeshText>();
            label.BuildDamageLabel(number, kind, pool.Owner);
            return label;
        }
    }

    [Fact]
    public void NumbersOnAWalkingHeroAndAFoeBesideHimNeverTouchAtAnySizeOfTheirPop()
    {
        var pool = new SceneObject("Labels").Add<Pool>();
        pool.Add(Assets.Require<Template>("New/InGameUI/DamageLabel"), 24);
        var hero = new SceneObject("Hero") { Position = new Vector3(3, 1, 0) };
        var foe = new SceneObject("Foe") { Position = new Vector3(3.9f, 1, 0) };
        List<MeshText> labels = [];
        // Twelve rounds on two targets use up the pool's 24 labels. The hero gains 0.25 a round
        // and starts 0.9 short of the foe, so he passes him in the fourth round, where the labels
        // crowd most.
        for (var i = 0; i < 12; i++)
        {
            // Two hits in one tick pop up together; the hero walks on meanwhile.
            foreach (var target in (SceneObject[])[hero, foe])
            {
                var label = pool.Spawn("DamageLabel").Require<MeshText>();
                label.BuildDamageLabel(300 + i * 37, i % 2 == 0 ? FONT_TYPE_ENUM.font_type_playerTakeDamageNumber
                    : FONT_TYPE_ENUM.font_type_playerCriticalDamageNumber, target);
                labels.Add(label);
            }
            for (var tick = 0; tick < 5; tick++)
            {
                Tick();
                hero.Position += new Vector3(0.05f, 0, 0);
                AssertNoneTouch(labels.Where(label => pool.IsSpawned(label.Owner) && label.material.GetColor("_TintColor").A > 0).ToList());
            }
        }
    }

    // What the player sees: the glyphs' quads as they stand this tick, grown by half the least gap that keeps two apart.
    private static void AssertNoneTouch(List<MeshText> shown)
    {
        const float HalfGap = 0.04f;
        var boxes = shown.Select(label =>
        {
            var (mesh, world) = (label.meshRenderer.Mesh!.Data, label.meshRenderer.Owner.WorldMatrix);
            // Min and Max are taken again after the transform, as a turned or mirrored matrix can
            // swap the corners.
            var (a, b) = (Vector3.Transform(mesh.Min, world), Vector3.Transform(mesh.Max, world));
            return (label.Text, Min: Vector3.Min(a, b) - new Vector3(HalfGap), Max: Vector3.Max(a, b) + new Vector3(HalfGap));
        }).ToList();
        // Skipping i + 1 boxes compares each pair once and no label with itself.
        foreach (var (a, b) in boxes.SelectMany((a, i) => boxes.Skip(i + 1).Select(b => (a, b))))
        {
            Assert.False(a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y,
                $"{a.Text} and {b.Text} touch at {Clock.Time:0.00} s");
        }
    }
}
