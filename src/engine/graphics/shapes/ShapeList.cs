namespace Tessik.Engine;

/// <summary>A list of shapes in a content file. It is read once, so all copies of a template share its mesh.</summary>
public sealed record ShapeList(Mesh Mesh)
{
    public static ShapeList Read(ContentNode node) => new(Assets.Reading.Share(node, ReadMesh));

    private static Mesh ReadMesh(ContentNode node)
    {
        var shapes = node.As<List<Solid>>();
        Check(shapes, node);
        return new Mesh { Shapes = shapes };
    }

    private static void Check(List<Solid> shapes, ContentNode node)
    {
        foreach (var (shape, written) in shapes.Zip(node is ListNode ? node.Items : [node]))
        {
            if (shape.Fault is { } fault)
                throw written.Fault(fault);
            if (shape.Shapes is { Count: > 0 } members)
                Check(members, written.AsMap().Require("shapes"));
        }
    }
}
