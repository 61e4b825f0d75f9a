/*
 * Pairs a colouring routine with a blending mode under a name, and derives the draw queue from the
 * blending and IgnoresDepth. Content and code reach the shared instances through the static
 * fields, Find or Read.
 */
namespace Tessik.Engine;

/// <summary>A named way of drawing. The set is fixed; docs/graphics.md lists what each one reads.</summary>
public sealed class Shader
{
    /// <summary>
    /// These four must be declared before All, which lists them; placed below it, they would still
    /// be null when it is built.
    /// </summary>
    public static readonly Shader Lit = new("Lit", Shading.Lit, Blending.Opaque);
    public static readonly Shader Alpha = new("Alpha", Shading.Unlit, Blending.Alpha);
    public static readonly Shader Additive = new("Additive", Shading.Unlit, Blending.Additive);
    public static readonly Shader Overlay = new("Overlay", Shading.Unlit, Blending.Alpha) { IgnoresDepth = true };

    public static readonly IReadOnlyList<Shader> All =
    [
        Lit, Alpha, Additive, Overlay,
        new("Mobile/Diffuse", Shading.Lit, Blending.Opaque),
        new("Glass", Shading.Lit, Blending.Alpha),
        new("Unlit", Shading.Unlit, Blending.Opaque),
        new("Water", Shading.Water, Blending.Opaque),
        new("Lava", Shading.Lava, Blending.Opaque),
        new("Flow", Shading.Flow, Blending.Alpha),
        new("Energy", Shading.Flow, Blending.Additive),
        new("Blast", Shading.Blast, Blending.Additive),
        new("Bar", Shading.Bar, Blending.Alpha) { IgnoresDepth = true },
        new("Hidden/LensDirtinessVolmer", Shading.LensDirt, Blending.Opaque),
    ];

    /// <summary>
    /// Private, so no further instances arise elsewhere and shaders can be compared, or used as
    /// dictionary keys, by reference.
    /// </summary>
    private Shader(string name, Shading shading, Blending blending) => (Name, Shading, Blending) = (name, shading, blending);

    public string Name { get; }
    public Shading Shading { get; }
    public Blending Blending { get; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; private init; }

    /// <summary>
    /// IgnoresDepth is tested first: Overlay blends like Alpha but gets 4000 instead of 3000, and
    /// so is drawn after it.
    /// </summary>
    public int RenderQueue => IgnoresDepth ? 4000 : Blending == Blending.Opaque ? 2000 : 3000;

    /// <summary>
    /// The name must match exactly, including case; null or an unknown name gives null.
    /// </summary>
    public static Shader? Find(string? name) => All.FirstOrDefault(shader => shader.Name == name);

    /// <summary>A number that stands for the property's name wherever one is asked for.</summary>
    public static int PropertyToId(string name) => ((PropertyId)name).Number;

    /// <summary>
    /// Unlike Find, an unknown name is an error here, raised through the node that holds it.
    /// </summary>
    public static Shader Read(ContentNode node) => Find(node.Text) ?? throw node.Fault($"unknown shader '{node.Text}'");
}
