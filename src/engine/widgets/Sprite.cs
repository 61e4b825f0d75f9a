namespace Tessik.Engine;

/// <summary>Shows a sprite of an atlas, at its native size unless given another. An unknown name draws nothing.</summary>
public class Sprite : Widget, IChecked
{
    private bool resized;

    public string SpriteName = "";

    /// <summary>Where the name is looked up; the main atlas if unset.</summary>
    public Atlas? Atlas;

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float Fill = 1;
    public FillStyle FillStyle;

    /// <summary>Shrinks the picture to fit the rectangle instead of stretching it.</summary>
    public bool KeepAspect;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive;

    public AtlasSprite? Source => SpriteName == "" ? null : (Atlas ?? Atlas.Main).Find(SpriteName);

    public override Rect Bounds => Place(Size != Vector2.Zero || resized ? Size : Source?.NativeSize ?? Size);

    public void UseNativeSize() => Size = Source?.NativeSize ?? Size;

    public void Check(ContentReport report)
    {
        if (SpriteName != "" && Source == null)
            report.Fault($"there is no sprite \"{SpriteName}\"");
    }

    protected override void Resize(Vector2 size) => (Size, resized) = (size, true);

    internal override void Draw(in Pen pen)
    {
        if (Fill <= 0 || Source is not { } source)
            return;
        var area = KeepAspect ? Bounds.Fit(source.NativeSize) : Bounds;
        var ink = pen.Ink(Color, Additive);
        var image = source.Texture ?? (object)source;
        if (Fill < 1 && FillStyle == FillStyle.Radial)
            pen.Pie(image, area, Fill, ink);
        else
            pen.Sliced(image, area, source.NativeSize, source.Border, Shown(area), ink);
    }

    private Rect Shown(Rect area) => area with { Max = area.At(new Vector2(Math.Min(Fill, 1), 1)) };
}
