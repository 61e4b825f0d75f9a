namespace Tessik.Engine;

/// <summary>A file of clips that several animators share.</summary>
public sealed class ClipSet : Asset
{
    public Dictionary<string, Clip> Clips = [];
}
