namespace Tessik.Engine;

/// <summary>
/// Hands out and takes back objects by their template's name, making more when it runs out. It resets no field of
/// theirs; the enable step runs inside the spawn, when the object is already in place.
/// </summary>
public sealed class Pool : Component, IChecked
{
    /// <summary>Templates that are loaded with the scene.</summary>
    public List<PoolEntry> Templates = [];

    private readonly Dictionary<string, Stock> stocks = [];
    private bool filled;

    /// <summary>Makes a template known and fills its stock up to <paramref name="preload"/> objects.</summary>
    public void Add(Template template, int preload = 0)
    {
        string name = template.Name;
        if (!stocks.TryGetValue(name, out var stock))
            stocks[name] = stock = new Stock(template);
        while (stock.Made < preload)
            stock.Shelf.Enqueue(Make(stock));
    }

    public bool Has(string name)
    {
        Fill();
        return stocks.ContainsKey(name);
    }

    /// <summary>Spawns at the pool's own place.</summary>
    public SceneObject Spawn(string name) => Spawn(name, Owner.Position, Quaternion.Identity);

    public SceneObject Spawn(string name, Vector3 position) => Spawn(name, position, Quaternion.Identity);

    public SceneObject Spawn(string name, Vector3 position, Quaternion rotation)
    {
        if (!Has(name))
            throw new InvalidOperationException($"The pool '{Owner.Name}' has no template '{name}'.");

        var member = Take(stocks[name]);
        var spawned = member.Owner;
        member.IsOut = true;

        // Code that held on to a returned object may have moved or woken it since.
        spawned.SetActive(false);
        if (spawned.Parent != Owner)
            spawned.SetParent(Owner, keepWorld: false);
        spawned.Position = position;
        spawned.Rotation = rotation;
        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>Takes an object back, wherever it hangs. One that is absent, already back or no pool's is left alone.</summary>
    public void Despawn(SceneObject? spawned, float delay = 0)
    {
        if (!spawned.Exists() || spawned.Get<PoolMember>() is not { IsOut: true } member)
            return;

        if (delay > 0 && spawned.IsActive)
            member.CallAfter(delay, member.Return);
        else
            member.Return();
    }

    public bool IsSpawned(SceneObject? candidate) =>
        candidate.Exists() && candidate.Get<PoolMember>() is { IsOut: true } member && member.Pool == this;

    public void Check(ContentReport report) => PoolEntry.Check(Templates, Owner.Name, report);

    protected override void OnCreate() => Fill();

    private void Fill()
    {
        if (filled)
            return;

        filled = true;
        PoolEntry.AddEach(Templates, Owner.Name, Add);
    }

    private PoolMember Take(Stock stock)
    {
        while (stock.Shelf.TryDequeue(out var member))
        {
            if (member.Exists())
                return member;
        }

        return Make(stock);
    }

    private PoolMember Make(Stock stock)
    {
        var made = stock.Template.Instantiate(Owner, copy => copy.SetActive(false));
        stock.Made++;
        var member = made.Add<PoolMember>();
        member.Pool = this;
        member.Shelf = stock.Shelf;
        return member;
    }

    private sealed class Stock(Template template)
    {
        public Template Template { get; } = template;

        // First in, first out: an object just returned rests longest before code that still holds it sees it reused.
        public Queue<PoolMember> Shelf { get; } = new();

        public int Made { get; set; }
    }
}
