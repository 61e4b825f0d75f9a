namespace Tessik.Game.UI;

/// <summary>A bar of light that sweeps across a panel whose contents have changed.</summary>
public sealed class UIRefreshEffect : GameCtrlBase
{
    private const int Overhang = 20;

    /// <summary>Half the panel's extent, against the direction of the sweep.</summary>
    public float pos_x, pos_y, pos_z;

    /// <summary>Whether the parent's origin is where the sweep starts (0), passes halfway (1) or ends (2).</summary>
    public int alignment;
    public int height;

    public static SceneObject ShowUIRefreshEffect(SceneObject parent, float x, float y, float z, int alignment, int height) =>
        Open<UIRefreshEffect>("Effects/Effect_UIRefresh", parent, effect =>
        {
            (effect.Owner.Name, effect.alignment, effect.height) = ("UIRefreshEffect", alignment, height);
            (effect.pos_x, effect.pos_y, effect.pos_z) = (x, y, z);
        }).Owner;

    public override void Init()
    {
        var half = new Vector3(pos_x, pos_y, pos_z);
        Set("pos", half * alignment);
        Set("from", half * alignment);
        Set("to", half * (alignment - 2));
        Set("height", height + Overhang);
        base.Init();
    }
}
