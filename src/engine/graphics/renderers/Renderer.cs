namespace Tessik.Engine;

/// <summary>A component that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];

    private Material[] materials = [Material.Default(Shader.Lit)];
    private bool ownsMaterials;
    private int shownAt = -1;

    /// <summary>The enabled renderers of active objects, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Shown;

    /// <summary>Orders see-through things ahead of their distance: higher is drawn later.</summary>
    public int SortingOrder { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>An index into <see cref="Lightmaps.Textures"/>, or -1.</summary>
    public int LightmapIndex { get; set; } = -1;

    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>Values that hold over the materials' for this renderer alone.</summary>
    public PropertyBlock? Properties { get; set; }

    /// <summary>Short for a material that has this shader and no values.</summary>
    public Shader Shader { set => SharedMaterial = Material.Default(value); }

    /// <summary>Changing a shared material changes everything that is drawn with it.</summary>
    public Material SharedMaterial
    {
        get => materials[0];
        set
        {
            if (value != materials[0])
                SharedMaterials = [value, .. materials[1..]];
        }
    }

    public Material[] SharedMaterials
    {
        get => materials;
        set => (materials, ownsMaterials) = (value, false);
    }

    /// <summary>This renderer's own copy of its material, made at the first reading.</summary>
    public Material Material { get => Materials[0]; set => SharedMaterial = value; }

    public Material[] Materials
    {
        get
        {
            if (!ownsMaterials)
                (materials, ownsMaterials) = (Array.ConvertAll(materials, material => new Material(material)), true);
            return materials;
        }
    }

    protected override void OnEnable()
    {
        shownAt = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        if (shownAt < 0 || shownAt >= Shown.Count || Shown[shownAt] != this)
            return;
        Shown[shownAt] = Shown[^1];
        Shown[shownAt].shownAt = shownAt;
        Shown.RemoveAt(Shown.Count - 1);
        shownAt = -1;
    }

    [OnRuntimeReset]
    private static void Forget() => Shown.Clear();
}
