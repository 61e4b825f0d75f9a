namespace Tessik.Engine;

/// <summary>
/// Text, aligned by its pivot. A width or height of 0 follows the text; a text too large for a given one is set smaller.
/// </summary>
public class Label : Widget, IChecked
{
    private const float SmallestSize = 12;

    private readonly TextLayout layout = new();
    private (string Text, Font? Font, float FontSize, Vector2 Size, bool Wrap, float Spacing, float LineHeight) arranged;
    private float fittedSize;

    /// <summary>May hold colour tags: [RRGGBB] or [RRGGBBAA] up to [-].</summary>
    public string Text = "";
    public float FontSize = 32;

    /// <summary>The main font if unset.</summary>
    public Font? Font;

    /// <summary>Whether lines break at the label's width.</summary>
    public bool Wrap;
    public float LineHeight = 1.3f;

    /// <summary>Extra pixels between characters.</summary>
    public float Spacing;

    /// <summary>Pixels by which the strokes are fattened.</summary>
    public float Bold;

    /// <summary>Multiplies the colour toward the foot of each line.</summary>
    public Color Foot = Color.White;

    public Color? Outline;
    public float OutlineWidth = 2;
    public Color? Shadow;
    public Vector2 ShadowOffset = new(2, -3);

    private Font Face => Font ?? Font.Main;

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, Font, FontSize, Size, Wrap, Spacing, LineHeight);
            if (wanted != arranged)
                Fit();
            arranged = wanted;
            return layout;
        }
    }

    public override Rect Bounds =>
        Place(new Vector2(Size.X > 0 ? Size.X : Layout.Width, Size.Y > 0 ? Size.Y : TextHeight(Layout)));

    public void Check(ContentReport report)
    {
        if (Face.Missing(Text) is not "" and var missing)
            report.Fault($"the font lacks \"{missing}\" of \"{Text}\"");
    }

    internal override void Draw(in Pen pen)
    {
        if (Shadow is { } shadow)
            DrawText(pen, shadow, Outline == null ? Bold : Bold + OutlineWidth, ShadowOffset);
        if (Outline is { } outline)
            DrawText(pen, outline, Bold + OutlineWidth, Vector2.Zero);
        DrawText(pen, null, Bold, Vector2.Zero);
    }

    private void DrawText(in Pen pen, Color? backing, float grow, Vector2 offset)
    {
        var text = Layout;
        var top = TextHeight(text) * (1 - PivotFraction.Y);
        var foot = backing == null ? new Vector4(Foot.R, Foot.G, Foot.B, 1) : Vector4.One;
        foreach (var (character, tagged, line, x) in text.Characters)
        {
            if (char.IsWhiteSpace(character) || char.IsControl(character))
                continue;
            var drawing = Face[character].Draw(fittedSize, grow);
            var middle = new Vector2(x - text.LineWidths[line] * PivotFraction.X, top - (line + 0.5f) * fittedSize * LineHeight);
            var ink = (backing ?? tagged) is { } own ? pen.Ink(own) * Alpha : pen.Ink(Color);
            pen.Box(drawing, Rect.Around(middle + offset, drawing.Size), Rect.Unit, ink * foot, ink);
        }
    }

    private float TextHeight(TextLayout text) => text.LineWidths.Count * fittedSize * LineHeight;

    private void Fit()
    {
        for (fittedSize = FontSize; ; fittedSize--)
        {
            layout.Arrange(Text, Face, fittedSize, Spacing, Wrap && Size.X > 0 ? Size.X : float.PositiveInfinity);
            var fits = (Size.X <= 0 || layout.Width <= Size.X) && (Size.Y <= 0 || TextHeight(layout) <= Size.Y);
            if (fits || fittedSize <= SmallestSize)
                return;
        }
    }
}
