namespace Tessik.Engine;

/// <summary>The resource folder of the running game. A faulty file raises <see cref="ContentException"/>.</summary>
public static class Assets
{
    public static ContentLibrary Library
    {
        get;
        internal set => Reading = field = value;
    } = new(new MemorySource());

    /// <summary>The library whose file is being read, against which the paths in that file resolve.</summary>
    internal static ContentLibrary Reading { get; set; } = Library;

    public static Asset? Load(string path) => Library.Load(path);

    /// <summary>Null when the path names nothing, or an asset of another kind.</summary>
    public static T? Load<T>(string path) where T : Asset => Library.Load(path) as T;

    public static T Require<T>(string path) where T : Asset =>
        Load<T>(path) ?? throw new ContentException(new($"resources/{path}.yaml", 1), $"there is no such {typeof(T).Name}");

    public static AssetRequest LoadAsync(string path) => new(() => Load(path));
}
