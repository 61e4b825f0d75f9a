namespace Tessik.Engine;

/// <summary>A renderer that hands over fresh coloured quads for every picture: particles, trails, lines.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Used unless the material has a texture.</summary>
    public SpriteLook Look { get; set; }

    public bool Additive { get; set; } = true;

    public abstract void Emit(QuadSink sink, Camera camera);
}
