namespace Tessik.Engine;

/// <summary>A text in the resource folder.</summary>
public sealed class TextAsset : Asset
{
    public string Text { get; set; } = "";
}
