/*
 * Stores numeric values and texture slots in two dictionaries keyed by the property's number, so
 * one name can have both a value and a texture. Reading an absent name does not add it.
 */
namespace Tessik.Engine;

/// <summary>Shader values by name. On a renderer they hold over those of its materials.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<int, Vector4> values = [];
    private readonly Dictionary<int, TextureSlot> slots = [];

    public void SetFloat(PropertyId name, float value) => SetVector(name, new Vector4(value));
    public void SetColor(PropertyId name, Color value) => SetVector(name, value.ToVector());
    public void SetVector(PropertyId name, Vector4 value) => values[name.Number] = value;
    /// <summary>
    /// Slots are immutable, so the current one is copied with the new texture, which keeps its
    /// offset and scale. A null texture leaves the slot in place.
    /// </summary>
    public void SetTexture(PropertyId name, Texture? value) => SetSlot(name, GetSlot(name) with { Texture = value });
    public void SetSlot(PropertyId name, TextureSlot slot) => slots[name.Number] = slot;

    /// <summary>
    /// Null tells "not set" apart from a stored zero; Material relies on this to fall back to its
    /// neutral value.
    /// </summary>
    public Vector4? Find(PropertyId name) => values.TryGetValue(name.Number, out var value) ? value : null;
    public Texture? GetTexture(PropertyId name) => GetSlot(name).Texture;
    public TextureSlot GetSlot(PropertyId name) => slots.GetValueOrDefault(name.Number, new(null, Vector2.Zero, Vector2.One));

    public void Clear()
    {
        values.Clear();
        slots.Clear();
    }

    /// <summary>Takes over every value that the other block has.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        // Merges: equal names are overwritten, and names that only this block has remain.
        foreach (var (name, value) in other.values)
            values[name] = value;
        foreach (var (name, slot) in other.slots)
            slots[name] = slot;
    }
}
