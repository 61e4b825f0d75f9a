/*
 * Works out IsPlain and Size once, at construction, from what the items already hold, so reading
 * them walks no tree.
 */
namespace Tessik.Engine;

/// <summary>A sequence in a content file.</summary>
public sealed class ListNode(SourcePlace place, IReadOnlyList<ContentNode> items) : ContentNode(place)
{
    public override IReadOnlyList<ContentNode> Items => items;

    internal override bool IsPlain { get; } = items.All(item => item.IsPlain);

    /// <summary>
    /// The list itself counts as 1, so three scalars give 4.
    /// </summary>
    internal override long Size { get; } = 1 + items.Sum(item => item.Size);

    internal static ListNode Of(SourcePlace place, Vector3 v) =>
        new(place, [new ScalarNode(place, v.X), new ScalarNode(place, v.Y), new ScalarNode(place, v.Z)]);

    public override string ToString() => $"[{string.Join(',', items)}]";
}
