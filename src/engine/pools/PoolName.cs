namespace Tessik.Engine;

/// <summary>A template's name in a pool's list, with the line that wrote it, where a name that names nothing is blamed.</summary>
public sealed record PoolName(string Name, SourcePlace Place)
{
    public static PoolName Read(ContentNode node) => new(node.Text, node.Place);
}
