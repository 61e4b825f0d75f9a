namespace Tessik.Engine;

/// <summary>The look of a shape once what it leaves open has been taken from its groups.</summary>
internal readonly record struct Paint(
    Color Color, Color? Top, Color? Cap, float Jitter, float Glow, float Gloss, bool Smooth, float Ink)
{
    /// <summary>Faces at least this level take the cap colour, as grass or snow would settle.</summary>
    private const float CapSteepness = 0.62f;

    public static readonly Paint Plain = new(new Color(1, 1, 1, 1), null, null, 0, 0, 0, false, 0);

    public Paint With(Solid shape) => new(
        shape.Color ?? Color,
        shape.Top ?? (shape.Color is null ? Top : null),
        shape.Cap ?? Cap,
        shape.Jitter ?? Jitter,
        shape.Glow ?? Glow,
        shape.Gloss ?? Gloss,
        shape.Smooth ?? Smooth,
        shape.Ink ?? Ink);

    public void Apply(ref Vertex vertex, float blend, float faceNoise)
    {
        var color = Cap is { } cap && vertex.Normal.Y > CapSteepness
            ? cap.ToVector()
            : Vector4.Lerp(Color.ToVector(), (Top ?? Color).ToVector(), blend);
        var shade = color.AsVector3() * (1 + Jitter * faceNoise);
        vertex.Color = PackedColor.From(new Vector4(shade * (1 - 0.8f * Math.Min(Glow, 1)), color.W));
        vertex.Emission = PackedColor.From(new Vector4(shade * Glow, Gloss));
    }
}
