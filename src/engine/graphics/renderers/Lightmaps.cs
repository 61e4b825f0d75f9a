namespace Tessik.Engine;

/// <summary>The scene's baked light: each texture multiplies the colour of the models that name its index.</summary>
public static class Lightmaps
{
    public static IReadOnlyList<Texture?> Textures { get; set; } = [];

    [OnRuntimeReset]
    private static void Forget() => Textures = [];
}
