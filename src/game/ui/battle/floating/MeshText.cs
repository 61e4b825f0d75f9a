namespace Tessik.Game.UI;

/// <summary>Text in the world: one quad a character, cut from an atlas and shaded from a top to a bottom colour.</summary>
public sealed partial class MeshText : Component
{
    private const float Top = 2, Bottom = 1;

    private string _text = "";

    public Model meshRenderer = null!;

    /// <summary>This label's own, since each one fades by itself.</summary>
    public Material material = null!;

    /// <summary>Holds a sprite named after each character.</summary>
    public Atlas uiAtlas = null!;
    public HorizontalAlignType HAlignType;

    public enum HorizontalAlignType { Left, Center, Right }

    public Color color1 { get; set; } = Color.White;
    public Color color2 { get; set; } = Color.White;

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            if (material is not null)
                GenerateFilter();
        }
    }

    public void GenerateFilter()
    {
        List<Vector3> corners = [];
        List<Vector2> uvs = [];
        List<Color> colors = [];
        List<int> triangles = [];

        // The alignment takes every character as 1 wide.
        float x = HAlignType switch
        {
            HorizontalAlignType.Center => -(_text.Length / 2),
            HorizontalAlignType.Right => -_text.Length,
            _ => 0,
        };
        foreach (char character in _text)
        {
            var glyph = uiAtlas.Find(character.ToString())
                ?? throw new InvalidOperationException($"The atlas {uiAtlas.Name} has no sprite '{character}'.");
            var uv = uiAtlas.InnerUv(glyph);
            float right = x + glyph.NativeSize.X / glyph.NativeSize.Y;
            int first = corners.Count;
            corners.AddRange(new(x, Top, 0), new(x, Bottom, 0), new(right, Top, 0), new(right, Bottom, 0));
            uvs.AddRange(new(uv.Min.X, uv.Max.Y), uv.Min, uv.Max, new(uv.Max.X, uv.Min.Y));
            colors.AddRange(color1, color2, color1, color2);
            triangles.AddRange(first, first + 3, first + 1, first, first + 2, first + 3);
            x = right;
        }
        meshRenderer.Mesh = new Mesh([.. corners], [.. triangles], [.. uvs], [.. colors]);
    }

    protected override void OnCreate()
    {
        material = meshRenderer.Material;
        material.Texture = uiAtlas.Texture;
        if (_text != "")
            GenerateFilter();
    }
}
