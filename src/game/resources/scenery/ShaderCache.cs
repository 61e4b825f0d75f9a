namespace Kestrane;

/// <summary>Finds each shader once. An unknown name gives null.</summary>
public static class ShaderCache
{
    private static readonly Dictionary<string, Shader?> ShaderCacheDict = [];

    public static Shader? GetShader(string name) =>
        ShaderCacheDict.TryGetValue(name, out var shader) ? shader : ShaderCacheDict[name] = Shader.Find(name);

    [OnRuntimeReset]
    private static void Forget() => ShaderCacheDict.Clear();
}
