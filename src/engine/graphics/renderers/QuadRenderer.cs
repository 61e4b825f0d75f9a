namespace Tessik.Engine;

/// <summary>The built-in white pictures that quads are cut from. Those with a direction point along u.</summary>
public enum SpriteLook { Glow, Spark, Smoke, Ring, Flame, Star, Shard, Disc, Square, Beam, Flash, Bolt }

/// <summary>A renderer that hands over fresh coloured quads for every picture: particles, trails, lines.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Used unless the material has a texture.</summary>
    public SpriteLook Look { get; set; }

    public bool Additive { get; set; } = true;

    public abstract void Emit(QuadSink sink, Camera camera);
}
