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
}
