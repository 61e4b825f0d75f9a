namespace Tessik.Engine;

/// <summary>
/// The named layers and which of them meet, from "layers.yaml": each layer, in order, with the layers it meets.
/// </summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly int[] Meets = new int[Count];
    private static List<string> names = ["Default"];

    /// <summary>
    /// What is wrong with the file, for the start to refuse. Meanwhile there is one layer, and everything meets, as without
    /// the file, and any name reads as it: else every file that names a layer would be faulted in its place.
    /// </summary>
    public static IReadOnlyList<string> Faults { get; private set; } = [];

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int Index(string name) => names.IndexOf(name);

    public static string Name(int layer) => layer >= 0 && layer < names.Count ? names[layer] : "";

    public static LayerMask Mask(params ReadOnlySpan<string> layers)
    {
        var bits = 0;
        foreach (var name in layers)
            bits |= Index(name) is >= 0 and var index ? 1 << index : 0;
        return new LayerMask(bits);
    }

    public static bool Collide(int a, int b) => (Meets[a] & 1 << b) != 0;

    internal static int Read(ContentNode node) => Index(node.Text) is >= 0 and var index ? index
        : Faults is [_, ..] ? 0
        : throw node.Fault($"unknown layer \"{node.Text}\"; the layers are the keys of layers.yaml");

    /// <summary>Without the file there is one layer, and everything meets.</summary>
    internal static void Load()
    {
        try
        {
            Faults = [];
            Apply(Assets.Library.ReadFile("layers")?.AsMap());
        }
        catch (ContentException error)
        {
            Faults = error.Faults;
            Apply(null);
        }
    }

    private static void Apply(MapNode? table)
    {
        if (table is { Entries: [] })
            throw table.Fault("there are no layers here, though every file that names a layer names one of them");
        names = table == null ? ["Default"] : [.. table.Entries.Select(entry => entry.Key)];
        Array.Fill(Meets, table == null ? -1 : 0);
        foreach (var entry in table?.Entries ?? [])
        {
            var layer = Index(entry.Key);
            foreach (var other in entry.Value.Items.Select(Read))
            {
                Meets[layer] |= 1 << other;
                Meets[other] |= 1 << layer;
            }
        }
    }
}
