/*
 * Builds shapes from YAML and checks the geometry that comes out: volume, facing, closed edges,
 * colours and the faults of malformed shapes. Build wraps a shape in a Model, spawns it and
 * returns the mesh data, whose corners are read three at a time through Indices.
 */
namespace Tessik.Tests.Graphics;

public sealed class ShapeTests : EngineTest
{
    // The signed volume comes out right only if the surface is closed and every face looks outward.
    [Theory]
    [InlineData("{box: [1, 2, 3]}", 6)]
    [InlineData("{box: 2, bevel: 0.1, scale: [-1, 1, 1]}", 7.885)]
    [InlineData("{box: 1, taper: [0, 1], lean: [3, 0]}", 0.5)]
    [InlineData("{wedge: [1, 2, 3], turn: [10, 20, 30]}", 3)]
    [InlineData("{prism: [[0, 0], [0, 2], [1, 1], [2, 2], [2, 0]], depth: 2, axis: x}", 6)]
    [InlineData("{cylinder: [1, 2], sides: 90, axis: z}", 6.28)]
    [InlineData("{cone: [1, 3], sides: 90}", 3.14)]
    [InlineData("{lathe: [[1, 1], [1, 0]], sides: 4}", 2)]
    [InlineData("{sphere: 1, sides: 90, smooth: true}", 4.19)]
    [InlineData("{dome: [1, 2, 1], sides: 90, rings: 40}", 4.19)]
    [InlineData("{torus: [2, 0.5], sides: 90, rings: 60}", 9.87)]
    [InlineData("{tube: [[0, 0, 0], [1, 0, 0], [2, 0, 0]], radius: 1, sides: 4, rings: 3}", 4)]
    [InlineData("{scale: 2, shapes: [{box: 1, at: [3, 0], mirror: x}]}", 16)]
    public void SolidsAreClosedAndFaceOutward(string shape, double volume)
    {
        // The expected volumes follow from the measures. The prism's outline is a square of 4 less
        // a notch of 1, times depth 2, which is 6. A lathe with 4 sides has a square section of
        // area 2, and height 1. The last box doubles to a volume of 8 and is mirrored into two,
        // which is 16.
        var mesh = Build(shape);
        var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToList();

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of the
        // triple product; the parts outside the solid cancel out. One percent is allowed because
        // round shapes are built from flat faces.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6),
            volume / 100);
        // The stored normal must not point against the winding. The small negative limit lets
        // triangles without area pass.
        Assert.All(triangles, t =>
            Assert.True(
                Vector3.Dot(t[0].Normal, Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) > -1e-5f));
    }

    [Fact]
    public void ARoughShapeStaysJoinedAndRepeatsWithItsSeed()
    {
        var rock = Build("{rock: 1, rough: 0.1, seed: 3}");
        // Edges are compared by position and direction, not by index, as faces may have separate
        // vertices at one corner. In a closed surface the neighbour runs along each edge the other
        // way, so a corner moved differently in two faces leaves an edge without its reverse.
        var edges = rock.Indices.Select(index => rock.Vertices[index].Position).Chunk(3)
            .SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();

        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.Equal(rock.Vertices, Build("{rock: 1, rough: 0.1, seed: 3}").Vertices);
        Assert.NotEqual(rock.Max, Build("{rock: 1, rough: 0.1, seed: 4}").Max);
    }

    [Fact]
    public void MembersTakeTheirGroupsPaintUnlessTheyHaveTheirOwn()
    {
        var mesh = Build("{color: ff0000, top: 0000ff, shapes: [{quad: 2}, {quad: 2, color: 00ff00}]}");

        PackedColor red = new(255, 0, 0, 255), blue = new(0, 0, 255, 255), green = new(0, 255, 0, 255);
        // Each quad has four vertices. In the first the upper ones take the group's top colour and
        // the lower ones its base colour; the second's own colour replaces both.
        Assert.All(mesh.Vertices[..4], vertex => Assert.Equal(vertex.Position.Y > 0 ? blue : red, vertex.Color));
        Assert.All(mesh.Vertices[4..], vertex => Assert.Equal(green, vertex.Color));
    }

    [Theory]
    [InlineData("{color: ff0000}", "needs a kind")]
    [InlineData("{box: 1, sphere: 1}", "only one kind")]
    [InlineData("{shapes: [{cylinder: [1]}]}", "a cylinder is")]
    public void AMalformedShapeIsAFaultOnItsLine(string shape, string complaint)
    {
        var fault = Assert.Throws<ContentException>(() => Spawn($"Model:\n  shapes:\n    - {{box: 1}}\n    - {shape}"));

        Assert.Contains(".yaml:4", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    private MeshData Build(string shape) => Spawn($"Model: {{shapes: [{shape}]}}").Require<Model>().Mesh!.Data;
}
