namespace Tessik.Desktop;

/// <summary>One mesh, or one renderer's quads, waiting to be drawn.</summary>
internal readonly record struct DrawItem(
    Renderer Renderer, Material Material, Shader Shader, MeshData? Mesh, Matrix4x4 World, float Distance)
{
    public Texture? Texture => Renderer.Properties?.GetTexture(PropertyId.MainTexture) ?? Material.Texture;

    public Texture? Lightmap => Lightmaps.Textures.ElementAtOrDefault(Renderer.LightmapIndex);

    /// <summary>Multiplies the surface's colour. The tint colour is neutral at one half, so that it can brighten too.</summary>
    public Vector4 Tint => Value(PropertyId.Color) * Value(PropertyId.TintColor) * 2;

    /// <summary>A flash counts in full; a steady glow by half, or it would bleach the model.</summary>
    public Vector4 Emission => Vector4.Max(Value(PropertyId.Emission), Value(PropertyId.EmissionColor) / 2) with { W = 0 };

    /// <summary>1 until the mesh begins to crumble away, 0 when it is gone.</summary>
    public float Wholeness => Value(PropertyId.Whole).X;

    /// <summary>Scale in x and y, offset in z and w.</summary>
    public Vector4 TextureWindow
    {
        get
        {
            var slot = Material.Properties.GetSlot(PropertyId.MainTexture);
            var time = Renderer.Properties?.Find(Scrolling.OwnTime)?.X ?? Clock.Time;
            var scroll = new Vector2(Value(Scrolling.U).X, Value(Scrolling.V).X) * Value(Scrolling.Speed).X * time;
            return new Vector4(slot.Scale, slot.Offset.X + scroll.X, slot.Offset.Y + scroll.Y);
        }
    }

    public Vector4 Value(PropertyId name) => Renderer.Properties?.Find(name) ?? Material.GetVector(name);

    private static class Scrolling
    {
        public static readonly PropertyId U = "_U", V = "_V", Speed = "_Speed", OwnTime = "_TimeFloat";
    }
}
