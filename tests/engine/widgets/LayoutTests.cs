/*
 * Checks where text, grids and sprites end up on the screen. Some tests read a layout directly;
 * others spawn widgets under a Canvas and inspect the quads that Widgets.Draw puts in the list, in
 * drawing order. Expected screen coordinates follow from a canvas centred on (960, 540) with Y
 * pointing up.
 */
namespace Tessik.Tests.Screens;

public class LayoutTests : EngineTest
{
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三12345", "一二三|12345")]
    [InlineData("一\n[FF0000]二[-][x]", "一\n|二[x]")]
    public void TextBreaksWhereAReaderExpects(string text, string lines)
    {
        var layout = new TextLayout();
        // The width holds four full-width characters and a little slack. In the second case the
        // comma may not open a line, so the character before it moves down as well.
        layout.Arrange(text, Font.Main, 40, 0, Font.Main['一'].Advance * 40 * 4.1f);
        Assert.Equal(lines,
            string.Join('|', layout.Characters.GroupBy(c => c.Line, c => c.Character).Select(line => string.Concat(line))));
    }

    [Fact]
    public void ColourTagsNestAndALongTextShrinksToFit()
    {
        var label = Spawn("Label: {text: 'a[FF0000]b[00FF0080]c[-]d[-]e'}").Require<Label>();
        var (red, faintGreen) = (Color.FromBytes(255, 0, 0), Color.FromBytes(0, 255, 0, 128));
        Assert.Equal([null, red, faintGreen, red, null], label.Layout.Characters.Select(c => c.Color));
        // Reading Layout again after this change gives a text shrunk to the new width.
        label.Size.X = label.Layout.Width * 0.7f;
        Assert.InRange(label.Layout.Width, label.Size.X * 0.9f, label.Size.X);
    }

    [Fact]
    public void AGridSortsAndSkipsHiddenAndJustDestroyedCells()
    {
        var grid = Spawn("""
            Grid: {cell: [100, 50], columns: 2, sortByName: true}
            children: [{name: e}, {name: b, active: false}, {name: c}, {name: a}, {name: d}]
            """);
        Tick();
        // Without the hidden b the order is a, c, d, e, so e is fourth: second column, second row.
        Assert.Equal(new Vector3(100, -50, 0), grid.Find("e")!.LocalPosition);
        grid.Find("a")!.Destroy();
        // Asked for in the same tick as the destruction, the new arrangement must already leave a
        // out, which makes e third.
        PropertyLink.To(grid, "repositionNow")!.Set(true);
        Tick();
        Assert.Equal(new Vector3(0, -50, 0), grid.Find("e")!.LocalPosition);
    }

    [Fact]
    public void TheDrawListFollowsDepthAlphaAndClipping()
    {
        var quads = Draw("""
            {at: [0, 0, -1], Sprite: {spriteName: disc}},
            {Panel: {size: 100, clipOffset: [10, 0], alpha: 0.5}, children: [
              {Sprite: {spriteName: hex, color: ff000080}}, {at: [400, 0], Sprite: {spriteName: ring}},
              {Sprite: {spriteName: none}}]}
            """);
        // The disc comes last, though it is listed first, because of its depth. The ring lies
        // outside the panel's clip and "none" names no sprite, so neither yields a quad.
        Assert.Equal(["hex", "disc"], quads.Select(quad => ((AtlasSprite)quad.Image).Name));
        Assert.Equal(new Rect(920, 490, 1020, 590), quads[0].Clip);
        // Ink is multiplied by alpha: full red × about 0.5 from the colour × 0.5 from the panel.
        Assert.Equal(0.25f, quads[0].A.Ink.X, 0.01f);
    }

    [Theory]
    [InlineData("spriteName: plate", 9, 1)]
    [InlineData("spriteName: plate, fill: 0.5", 6, 0.5f)]
    [InlineData("spriteName: disc, fill: 0.375, fillStyle: Radial", 3, 0.375f)]
    [InlineData("spriteName: disc, width: 0", 0, 0)]
    public void ASpriteCoversItsShare(string sprite, int pieces, float share)
    {
        var quads = Draw($"{{Sprite: {{size: [200, 100], {sprite}}}}}");
        Assert.Equal(pieces, quads.Count);
        Assert.Equal(200 * 100 * share, quads.Sum(quad => Area(quad.C.At - quad.A.At, quad.D.At - quad.B.At)), 1f);

        // Half the cross product of a quad's diagonals is its area, which also holds for slanted
        // pieces.
        static float Area(Vector2 one, Vector2 other) => (one.X * other.Y - one.Y * other.X) / 2;
    }

    [Fact]
    public void StretchingFillsTheWidgetAbove()
    {
        var canvas = Spawn("""
            Canvas: {}
            children: [{at: [100, 0], Widget: {size: [400, 200], pivot: Left}, children: [{Sprite: {pivot: Top}}]}]
            """);
        var inner = canvas.GetInChildren<Sprite>()!;
        inner.Stretch(10, 20, 30, 40);
        Assert.Equal(new Rect(10, 20, 370, 160), inner.Offsets);
        // The parent's left pivot sits at x = 1060 and its bottom at 440; adding the offsets 10,
        // 20, 370 and 160 gives these edges.
        Assert.Equal(new Rect(1070, 460, 1430, 600), inner.ScreenBounds);
    }

    private List<Quad> Draw(string widgets)
    {
        Spawn($"{{Canvas: {{}}, children: [{widgets.ReplaceLineEndings(" ")}]}}");
        List<Quad> quads = [];
        Widgets.Draw(quads);
        return quads;
    }
}
