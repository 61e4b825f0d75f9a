namespace Tessik.Engine;

/// <summary>A set of layers. In content: a layer's name, a list of names, or "all".</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask None => default;

    /// <summary>Layer 0 alone.</summary>
    public static LayerMask Default => new(1);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Read(ContentNode node) => node switch
    {
        ScalarNode { Text: "all" } => All,
        ScalarNode => new(1 << Layers.Read(node)),
        _ => node.Items.Select(Read).Aggregate(None, (a, b) => a | b),
    };
}
