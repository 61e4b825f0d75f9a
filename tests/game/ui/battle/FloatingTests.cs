namespace Tessik.Tests.BattleUI;

public sealed class FloatingTests : EngineTest
{
    [Fact]
    public void AHealthBarDrainsIgnoresAPartialHealAndRefillsAtOnce()
    {
        var owner = new SceneObject("Owner") { Euler = new Vector3(0, -90, 0) };
        var bar = HpBar.ShowHpBar(owner, owner, HpBar.HpBar_Type.Enemy);
        var other = HpBar.ShowHpBar(owner, owner, HpBar.HpBar_Type.Enemy);

        bar.UpdateHp(0.5f);
        Assert.Equal(0.5f, RunUntil(() => Shown(bar) <= 0.5f), 0.03f);
        Assert.Equal(1, Shown(other));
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
        int components = older.Owner.Components.Count;
        Run(0.1f);
        var younger = Show(7, FONT_TYPE_ENUM.font_type_playerNormalDamageNumber);
        Run(0.7f);

        Assert.Equal(("c1234", 20), (older.Text, older.meshRenderer.Mesh!.Data.Vertices.Length));
        Assert.True(younger.material.RenderQueue > older.material.RenderQueue);
        Assert.True(younger.material.GetColor("_TintColor").A > older.material.GetColor("_TintColor").A);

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
    public void ABurstOfNumbersOnOneTargetLeavesEachOnItsOwnLineOrApart()
    {
        var pool = new SceneObject("Labels").Add<Pool>();
        pool.Add(Assets.Require<Template>("New/InGameUI/DamageLabel"), 12);
        var target = new SceneObject("Target") { Position = new Vector3(3, 1, 0) };
        List<MeshText> labels = [];
        for (var i = 0; i < 12; i++)
        {
            var label = pool.Spawn("DamageLabel").Require<MeshText>();
            label.BuildDamageLabel(100 + i * 37, FONT_TYPE_ENUM.font_type_playerNormalDamageNumber, target);
            labels.Add(label);
            Tick(3);
        }

        // Two numbers on one line read as one when less than a digit's width apart.
        const float Digit = 0.25f, Line = 0.46f;
        foreach (var (a, b) in labels.SelectMany((a, i) => labels.Skip(i + 1).Select(b => (a, b))))
        {
            var (left, right) = a.Owner.Position.X < b.Owner.Position.X ? (a, b) : (b, a);
            var apart = right.Owner.Position.X - (left.Owner.Position.X + left.Text.Length * Digit);
            Assert.True(MathF.Abs(a.Owner.Position.Y - b.Owner.Position.Y) >= Line || apart >= Digit / 2,
                $"{a.Text} and {b.Text} run together");
        }
    }
}
