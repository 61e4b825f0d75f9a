namespace Tessik.Engine;

/// <summary>A set of sprites found by name. Names are case-sensitive.</summary>
public sealed class Atlas : Asset, IChecked
{
    public const string MainPath = "UI/Atlas";
    private const int SheetWidth = 1024, Gutter = 2;

    private static Atlas? main;

    private readonly Dictionary<AtlasSprite, Rect> places = [];
    private Dictionary<string, AtlasSprite>? byName;
    private Texture? sheet;

    public List<AtlasSprite> Sprites = [];

    /// <summary>Atlases whose sprites this one offers too.</summary>
    public List<Atlas> Include = [];

    /// <summary>The atlas of every sprite widget that names no other.</summary>
    public static Atlas Main => main ??= Assets.Require<Atlas>(MainPath);

    /// <summary>This atlas's own drawn sprites packed into one texture, for meshes that cut their faces from it.</summary>
    public Texture Texture => sheet ??= Pack();

    public IEnumerable<AtlasSprite> AllSprites => Sprites.Concat(Include.SelectMany(atlas => atlas.AllSprites));

    public AtlasSprite? Find(string name) => (byName ??= Index()).GetValueOrDefault(name);

    /// <summary>The sprite's rectangle less its borders, in texture coordinates of <see cref="Texture"/>.</summary>
    public Rect InnerUv(AtlasSprite sprite)
    {
        var size = Texture.Size;
        var inner = places[sprite].Inset(sprite.Border);
        return new Rect(inner.Min / size, inner.Max / size);
    }

    public void Check(ContentReport report)
    {
        foreach (var twins in AllSprites.GroupBy(sprite => sprite.Name).Where(named => named.Count() > 1))
            report.Fault($"several sprites are named \"{twins.Key}\"");
        // What is left of a file cut after a sprite's name parses, and would show nothing.
        foreach (var blank in Sprites.Where(sprite => sprite.Texture == null && sprite.Shapes.Count == 0))
            report.Fault($"the sprite \"{blank.Name}\" has neither shapes nor a texture");
        if (Font.Main.Missing(Lettering(Sprites.SelectMany(sprite => sprite.Shapes))) is not "" and var missing)
            report.Fault($"the font lacks \"{missing}\"");

        static string Lettering(IEnumerable<Shape> shapes) =>
            string.Concat(shapes.Select(shape => shape.Text + Lettering(shape.Shapes)));
    }

    private Dictionary<string, AtlasSprite> Index()
    {
        Dictionary<string, AtlasSprite> index = [];
        foreach (var sprite in AllSprites)
        {
            index.TryAdd(sprite.Name, sprite);
            if (sprite.Alias != "")
                index.TryAdd(sprite.Alias, sprite);
        }
        return index;
    }

    private Texture Pack()
    {
        FirstUse.Note($"atlas {Name}");
        var pictures = Sprites.Where(sprite => sprite.Texture == null).ToDictionary(sprite => sprite, sprite => sprite.Draw(1));
        var shelves = new ShelfPacker(pictures.Values.Select(picture => picture.Width + Gutter).Append(SheetWidth).Max());
        foreach (var (sprite, picture) in pictures)
        {
            var (x, y) = shelves.Place(picture.Width + Gutter, picture.Height + Gutter);
            places[sprite] = new Rect(x + 1, y + 1, x + 1 + picture.Width, y + 1 + picture.Height);
        }
        var packed = new Texture(shelves.Width, Math.Max(1, shelves.Height));
        foreach (var (sprite, picture) in pictures)
            packed.Paste(picture, (int)places[sprite].Min.X, (int)places[sprite].Min.Y);
        return packed;
    }

    [OnRuntimeReset]
    private static void Forget() => main = null;
}
