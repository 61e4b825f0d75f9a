namespace Tessik.Engine;

/// <summary>The assets of one content source, each read on first use. Main thread only.</summary>
/// <param name="fallback">Asked for assets that the source's files refer to but do not hold.</param>
public sealed class ContentLibrary(IContentSource source, Func<string, Asset?>? fallback = null)
{
    private const string Extension = ".yaml";

    private readonly Expander expander = new(source);
    private readonly Dictionary<string, Asset> byPath = [];
    private readonly Dictionary<(ContentNode, Type), Asset> byNode = [];
    private readonly HashSet<string> beingRead = [];
    private readonly Stack<string> reading = [];
    private bool readingScene;

    /// <summary>Raised for every asset that is made, those written in place too.</summary>
    public event Action<Asset>? AssetRead;

    public IContentSource Source => source;

    /// <summary>The resource whose file is being read, the innermost where one names another; null between reads.</summary>
    public string? PathBeingRead => reading.TryPeek(out var path) ? path : null;

    /// <summary>
    /// The paths of the files under a folder such as "resources", relative to it and without extension, in order.
    /// </summary>
    public IEnumerable<string> List(string folder) => source.List(folder)
        .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
        .Select(file => file[(folder.Length + 1)..^Extension.Length])
        .Order(StringComparer.Ordinal);

    /// <summary>The asset at a resource path, or null when there is no such file. A destroyed asset is read again.</summary>
    public Asset? Load(string path)
    {
        if (byPath.TryGetValue(path, out var known) && known.Exists())
            return known;
        if (ReadFile($"resources/{path}") is not { } root)
            return fallback?.Invoke(path);
        if (!beingRead.Add(path))
            throw root.Fault("the asset refers to itself");
        var inScene = readingScene;
        readingScene = false;
        reading.Push(path);
        try
        {
            return byPath[path] = Named(Make(root, typeof(Template), typeof(Asset)), path);
        }
        finally
        {
            reading.Pop();
            beingRead.Remove(path);
            readingScene = inScene;
        }
    }

    /// <summary>Reads a scene anew. Nothing of it is kept here, so memory does not grow from map to map.</summary>
    public Template? ReadScene(string name)
    {
        readingScene = true;
        try
        {
            var scene = ReadFile($"scenes/{name}") is { } root ? Named(Make(root, typeof(Template), typeof(Template)), name) : null;
            return (Template?)scene;
        }
        finally
        {
            readingScene = false;
            expander.ForgetParts();
            byNode.Clear();
        }
    }

    /// <summary>A file's nodes after expansion; the path is relative to the content folder and has no extension.</summary>
    public ContentNode? ReadFile(string path) => source.Parse(path + Extension) is { } root ? expander.ExpandFile(root) : null;

    /// <summary>The asset that a field names by path or writes in place.</summary>
    internal Asset Resolve(ContentNode node, Type type)
    {
        if (node is ScalarNode)
        {
            var named = Load(node.Text) ?? ReadByName(node, type) ?? throw node.Fault($"there is no resource \"{node.Text}\"");
            return type.IsInstanceOfType(named)
                ? named
                : throw node.Fault($"\"{node.Text}\" is a {named.GetType().Name}, not a {type.Name}");
        }
        return byNode.TryGetValue((node, type), out var known) && known.Exists()
            ? known
            : byNode[(node, type)] = Make(node, type, type);
    }

    /// <summary>Reads an asset once for all equal uses of the part that it is written in.</summary>
    internal T Share<T>(ContentNode node, Func<ContentNode, T> read) where T : Asset
    {
        if (byNode.TryGetValue((node, typeof(T)), out var known) && known.Exists())
            return (T)known;
        var asset = read(node);
        byNode[(node, typeof(T))] = asset;
        (asset.Place, asset.BelongsToScene) = (node.Place, readingScene);
        AssetRead?.Invoke(asset);
        return asset;
    }

    /// <summary>
    /// An asset kind with its own notation may know names that are no files, such as those of built-in shaders.
    /// </summary>
    private Asset? ReadByName(ContentNode name, Type type) =>
        type == typeof(Template) ? null : (Asset?)Members.ReaderOf(type)?.Invoke(name);

    private static Asset Named(Asset asset, string path)
    {
        asset.Name = path[(path.LastIndexOf('/') + 1)..];
        return asset;
    }

    private Asset Make(ContentNode node, Type type, Type required)
    {
        if (node is MapNode map && map["asset"] is { } kind)
        {
            type = TypeCatalog.Find(kind.Text, required) ?? throw kind.Fault(
                $"\"{kind.Text}\" is no kind of {required.Name}{NearNames.Hint(kind.Text, TypeCatalog.NamesOf(required))}");
            node = map.Without("asset");
        }
        var outer = Assets.Reading;
        Assets.Reading = this;
        try
        {
            var asset = (Asset)(Members.ReaderOf(type)?.Invoke(node) ?? new Binder(this).CompileRecord(node.AsMap(), type)([]))!;
            (asset.Place, asset.BelongsToScene) = (node.Place, readingScene);
            AssetRead?.Invoke(asset);
            return asset;
        }
        finally
        {
            Assets.Reading = outer;
        }
    }
}
