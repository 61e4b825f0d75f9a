namespace Tessik.Engine;

/// <summary>Loads content and gathers its faults, each with file and line.</summary>
public sealed class ContentReport
{
    private readonly List<string> faults = [];
    private string? file;
    private IReadOnlyDictionary<SceneObject, SourcePlace> objects = new Dictionary<SceneObject, SourcePlace>();

    public IReadOnlyList<string> Faults => faults;

    /// <summary>Where the thing being checked was written.</summary>
    public SourcePlace Place { get; private set; }

    public void Fault(string message) => Fault(Place, message);

    public void Fault(SourcePlace place, string message) => Add($"{place}: {message}");

    /// <summary>
    /// Checks every resource and scene whose path <paramref name="filter"/> accepts. Call it on a fresh runtime.
    /// </summary>
    public void CheckLibrary(ContentLibrary library, Func<string, bool> filter)
    {
        var read = new Queue<Asset>();
        library.AssetRead += read.Enqueue;
        foreach (var path in library.List("resources").Where(filter))
            CheckFile($"resources/{path}", () => library.Load(path));
        foreach (var name in library.List("scenes").Where(filter))
            CheckFile($"scenes/{name}", () => library.ReadScene(name));
        library.AssetRead -= read.Enqueue;

        void CheckFile(string path, Action load)
        {
            file = $"{path}.yaml";
            Guard(new SourcePlace(file, 1), load);
            while (read.TryDequeue(out var asset))
                Check(asset);
            file = null;
        }
    }

    /// <summary>Runs a check, and records an exception from it as a fault.</summary>
    public void Guard(SourcePlace place, Action check)
    {
        Place = place;
        try
        {
            check();
        }
        catch (ContentException error)
        {
            foreach (var fault in error.Faults)
                Add(fault);
        }
        catch (Exception error)
        {
            Fault(place, error.ToString());
        }
    }

    /// <summary>
    /// Where an object of the template being checked was written: the line of the file being checked that placed it or,
    /// nearest, one of its parents, so that a fault in an object of a part is named where the part is used. Else the place
    /// of what is being checked.
    /// </summary>
    public SourcePlace PlaceOf(SceneObject item)
    {
        for (var at = item; at != null; at = at.Parent)
        {
            if (objects.TryGetValue(at, out var place) && place.File == file)
                return place;
        }
        return objects.GetValueOrDefault(item, Place);
    }

    private void Check(Asset asset) => Guard(asset.Place, () =>
    {
        (asset as IChecked)?.Check(this);
        if (asset is not Template template)
            return;
        var (components, built) = template.BuildWithPlaces();
        objects = built;
        try
        {
            foreach (var (component, place) in components)
                Guard(place, () => (component as IChecked)?.Check(this));
        }
        finally
        {
            objects = new Dictionary<SceneObject, SourcePlace>();
        }
    });

    private void Add(string fault)
    {
        fault = FaultLine.Readable(fault);
        if (!faults.Contains(fault))
            faults.Add(fault);
    }
}
