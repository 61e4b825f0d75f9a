/*
 * Combines a shader with keywords, an optional draw queue and a PropertyBlock that holds the
 * values. The typed getters and setters all go through that block, where every number, colour or
 * vector is a Vector4. A value that was not set reads as Neutral, and a queue that was not set
 * follows the shader.
 */
namespace Tessik.Engine;

/// <summary>A shader with its named values. Without a shader it draws nothing.</summary>
public sealed class Material : Asset
{
    /// <summary>
    /// One instance per shader is handed to every caller of Default, so changing it changes all
    /// surfaces that use it.
    /// </summary>
    private static readonly Dictionary<Shader, Material> Defaults = [];

    private readonly HashSet<string> keywords = [];
    /// <summary>
    /// Null means that RenderQueue follows the current shader, even after the shader is replaced.
    /// </summary>
    private int? renderQueue;

    public Material()
    {
    }

    /// <summary>
    /// A null argument replaces the initial Lit, which leaves the material without a shader and
    /// with queue 0 unless one is set.
    /// </summary>
    public Material(Shader? shader) => Shader = shader;

    public Material(Material original)
    {
        Name = original.Name;
        Shader = original.Shader;
        // The field is copied, not the property; otherwise the shader's queue would be frozen into
        // the copy and no longer follow a change of shader.
        renderQueue = original.renderQueue;
        keywords.UnionWith(original.keywords);
        // The copy gets its own entries, so later settings on either material do not reach the
        // other. The textures themselves are shared.
        Properties.CopyFrom(original.Properties);
    }

    public Shader? Shader { get; set; } = Shader.Lit;
    public PropertyBlock Properties { get; } = new();

    /// <summary>See-through surfaces are drawn from the lowest queue to the highest.</summary>
    public int RenderQueue { get => renderQueue ?? Shader?.RenderQueue ?? 0; set => renderQueue = value; }

    public Color Color { get => GetColor(PropertyId.Color); set => SetColor(PropertyId.Color, value); }
    public Texture? Texture { get => GetTexture(PropertyId.MainTexture); set => SetTexture(PropertyId.MainTexture, value); }

    public Vector2 Tiling
    {
        get => GetTextureScale(PropertyId.MainTexture);
        set => SetTextureScale(PropertyId.MainTexture, value);
    }

    // How content files give values.
    public Dictionary<string, float> Floats { set => SetAll(value, SetFloat); }
    public Dictionary<string, Color> Colors { set => SetAll(value, SetColor); }
    public Dictionary<string, Vector4> Vectors { set => SetAll(value, SetVector); }
    public Dictionary<string, Texture> Textures { set => SetAll(value, SetTexture); }

    /// <summary>The material shared by everything that asks for a shader and no more.</summary>
    public static Material Default(Shader shader) =>
        Defaults.TryGetValue(shader, out var material) ? material : Defaults[shader] =
            new Material(shader) { Name = shader.Name };

    /// <summary>What a value is until it is set: whatever leaves the surface as it is.</summary>
    public static Vector4 Neutral(PropertyId name) =>
        name == PropertyId.Color || name == PropertyId.Whole ? Vector4.One
        : name == PropertyId.TintColor ? new Vector4(0.5f)
        : Vector4.Zero;

    /// <summary>
    /// Reads the first component only: after SetVector with (0.2, 0.4, 0, 1) this gives 0.2.
    /// </summary>
    public float GetFloat(PropertyId name) => GetVector(name).X;
    public Vector4 GetVector(PropertyId name) => Properties.Find(name) ?? Neutral(name);
    public Texture? GetTexture(PropertyId name) => Properties.GetTexture(name);
    public Vector2 GetTextureOffset(PropertyId name) => Properties.GetSlot(name).Offset;
    public Vector2 GetTextureScale(PropertyId name) => Properties.GetSlot(name).Scale;

    public Color GetColor(PropertyId name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetFloat(PropertyId name, float value) => Properties.SetFloat(name, value);
    public void SetColor(PropertyId name, Color value) => Properties.SetColor(name, value);
    public void SetVector(PropertyId name, Vector4 value) => Properties.SetVector(name, value);
    public void SetTexture(PropertyId name, Texture? value) => Properties.SetTexture(name, value);

    /// <summary>
    /// Only the offset is replaced. A slot not yet set starts with no texture and scale one, so
    /// texture, offset and scale can be set in any order.
    /// </summary>
    public void SetTextureOffset(PropertyId name, Vector2 offset) =>
        Properties.SetSlot(name, Properties.GetSlot(name) with { Offset = offset });

    public void SetTextureScale(PropertyId name, Vector2 scale) =>
        Properties.SetSlot(name, Properties.GetSlot(name) with { Scale = scale });

    /// <summary>
    /// Keywords are a set, so enabling one twice is undone by a single disable.
    /// </summary>
    public void EnableKeyword(string keyword) => keywords.Add(keyword);
    public void DisableKeyword(string keyword) => keywords.Remove(keyword);
    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    /// <summary>
    /// Adds to what is there: names missing from the dictionary keep their earlier values. Each
    /// string becomes a PropertyId through its implicit conversion.
    /// </summary>
    private static void SetAll<T>(Dictionary<string, T> values, Action<PropertyId, T> set)
    {
        foreach (var (name, value) in values)
            set(name, value);
    }

    /// <summary>
    /// Objects that hold a default material keep it; the next call to Default makes a new one.
    /// </summary>
    [OnRuntimeReset]
    private static void Forget() => Defaults.Clear();
}
