/*
 * Renders shapes, atlases and glyphs from small content files and checks the resulting pixels.
 * Most shape cases compare total coverage with a computed area instead of a stored image, which
 * leaves edge smoothing free to vary. Pixel rows count upwards from the bottom, while an encoded
 * PNG starts with the top row, and one test holds the two together.
 */
using System.IO.Compression;

namespace Tessik.Tests.Textures;

public class DrawingTests : EngineTest
{
    [Theory]
    [InlineData("{rect: [20.5, 10.2], at: [0.3, 0.1]}", 209)]
    [InlineData("{rect: 20, cut: [6, 0, 6, 0], slant: 0.4}", 364)]
    [InlineData("{circle: 15}", 706)]
    [InlineData("{circle: 15, arc: [0, 90]}", 177)]
    [InlineData("{circle: 15, stroke: 4}", 377)]
    [InlineData("{rect: 20, blur: 6}", 400)]
    [InlineData("{rect: 400}, {rect: 60, blend: erase}", 496)]
    [InlineData("{rect: 10}, {rect: 40, blend: inside}", 100)]
    [InlineData("{scale: 2, shapes: [{mirror: x, rect: 4, at: [6, 0]}]}", 128)]
    public void ShapesCoverTheirArea(string shapes, float area)
    {
        var texture = Draw(shapes);
        // Every fourth byte is an alpha, so their sum over 255 is the covered area in pixels. For
        // example, a 20 square with two corners cut by 6 has 400 - 2 × 18 = 364, and erasing a 60
        // square from the full 64 leaves 4096 - 3600 = 496.
        Assert.InRange(texture.Pixels!.Where((_, i) => i % 4 == 3).Sum(alpha => alpha / 255f), area * 0.98f, area * 1.02f);
    }

    [Fact]
    public void UpIsUpInPixelsAndInTheFile()
    {
        var texture = Draw("{rect: 64, gradient: [ff0000, 0000ff]}");
        Assert.True(texture.GetPixel(0, 63) is { R: > 0.98f, B: < 0.02f });

        var png = texture.EncodePng();
        // The compressed data starts right after the four letters of the chunk's type.
        using var rows = new BinaryReader(
            new ZLibStream(new MemoryStream(png[(png.AsSpan().IndexOf("IDAT"u8) + 4)..]), CompressionMode.Decompress));
        // A row opens with its filter byte, here 0, followed by the first pixel as red, green,
        // blue and alpha; nearly pure red means the top row comes first.
        Assert.Equal([0, 253, 0, 2, 255], rows.ReadBytes(5));
        Assert.Equal([0xAE, 0x42, 0x60, 0x82], png[^4..]);
    }

    [Fact]
    public void AnAtlasTellsCaseApartAndPacksWhereItSays()
    {
        AddFile("resources/Sheet.yaml", """
            asset: Atlas
            sprites:
              - {name: a, size: [30, 20], shapes: [{rect: 40, fill: ff0000}]}
              - {name: A, alias: big, size: 16, border: 4, shapes: [{rect: 16}, {rect: 8, fill: 00ff00}]}
            """);
        var atlas = Assets.Require<Atlas>("Sheet");
        Assert.Same(atlas.Find("A"), atlas.Find("big"));
        Assert.Null(atlas.Find("Big"));
        // The border of 4 leaves an inner 8 × 8 area, just where the green square lies. Adding
        // half a pixel aims at the centre of its first pixel, so one step left falls on the white
        // border.
        var corner = atlas.InnerUv(atlas.Find("A")!).Min * atlas.Texture.Size + new Vector2(0.5f);
        Assert.Equal(Color.Green, atlas.Texture.GetPixel((int)corner.X, (int)corner.Y));
        Assert.Equal(Color.White, atlas.Texture.GetPixel((int)corner.X - 1, (int)corner.Y));
    }

    [Fact]
    public void GlyphsKeepTheirHolesAndTheFontKnowsWhatItLacks()
    {
        var mouth = Draw("{text: 口, textSize: 60}");
        Assert.Equal(0, mouth.GetPixel(32, 32).A);
        // The centre must be empty and some pixel to its left solid, which tells a hole from a
        // glyph that was not drawn.
        Assert.Contains(Enumerable.Range(0, 32), x => mouth.GetPixel(x, 32).A == 1);
        // The wide space and the line break have nothing to draw and are not reported as missing.
        Assert.Equal("ก", Font.Main.Missing("血量≥\u3000ก\n"));
    }

    [Fact]
    public void ADamagedFontIsADamagedContentFile()
    {
        var whole = Content.Read("fonts/SmileySans-Oblique.ttf")!;
        Content.Add("fonts/Cut.ttf", whole[..3000]);
        AddFile("resources/Cut.yaml", "{asset: Font, file: fonts/Cut.ttf}");

        var fault = Assert.Throws<ContentException>(() => Assets.Require<Font>("Cut")['口']);

        Assert.Contains("\"fonts/Cut.ttf\" is not a whole TrueType font", fault.Message);
    }

    private Texture Draw(string shapes)
    {
        AddFile("resources/Drawn.yaml", $"{{asset: Texture, size: 64, shapes: [{shapes}]}}");
        return Assets.Require<Texture>("Drawn");
    }
}
