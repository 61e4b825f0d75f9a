namespace Tessik.Game.Gameplay;

/// <summary>Keeps some objects' scales in step with this object's, or with its parent's.</summary>
public sealed class ParticleAutoScale : Component
{
    public SceneObject[] par = [];
    public Vector3[] parScale = [];
    public bool needParentScale;

    protected override void OnCreate() => parScale = Array.ConvertAll(par, part => part.LocalScale);

    protected override void OnFrame()
    {
        var scale = (needParentScale ? Owner.Parent! : Owner).LocalScale;
        for (var i = 0; i < par.Length; i++)
            par[i].LocalScale = scale * parScale[i];
    }
}
