/*
 * Checks how YAML content turns into objects: parameters, overlays, edits, loops, references
 * between objects, and the faults for content that is wrong or too large. Short texts go straight
 * through Spawn, while tests of copies add a resource and instantiate its template. Fault tests
 * write a resource whose third line is the bad one, run a ContentReport on it alone and expect
 * exactly one fault at that line.
 */
using Tessik.Tests.Core;

namespace Tessik.Tests.Content;

public class LoaderTests : EngineTest
{
    [Fact]
    public void AUsedPartTakesArgumentsOverlaysAndEdits()
    {
        AddFile("parts/Base.yaml", """
            params: {width: 2, label: plain}
            let: {half: =width/2}
            Probe: {number: $half, text: $label-$(width*10), list: [1]}
            children: [{name: Arm, children: [{name: Hand}, {name: Ring}]}]
            """);
        // The width of 5 replaces the default before let is worked out, so half is 2.5 and the
        // text ends in 5*10. The key list+ appends to the part's list instead of replacing it, and
        // an edit finds its object by name at any depth or by path, with ~ removing it.
        var root = Spawn("""
            use: Base
            width: 5
            Probe: {list+: [2]}
            children: [{name: Hat}]
            edit: {Hand: {at: [0, 3]}, Arm/Ring: ~}
            """);
        var probe = root.Require<Probe>();
        Assert.Equal((2.5f, "plain-50"), (probe.number, probe.text));
        Assert.Equal([1, 2], probe.list);
        // Descendants begins with the root itself, hence the Skip. Ring is gone, and the user's
        // own child follows those of the part.
        Assert.Equal(["Arm", "Hand", "Hat"], root.Descendants().Skip(1).Select(child => child.Name));
        Assert.Equal(3, root.Find("Arm/Hand")!.Position.Y);
    }

    /// <summary>
    /// The copies of the first case stand at 1, 3 and 5, and unless drops the one where i is 1. In
    /// the second, max(-1;0) puts b at 0. A mirror makes two copies, the L one with its x negated,
    /// and a defined list used as a part gives all its items.
    /// </summary>
    [Theory]
    [InlineData("{repeat: 3, step: [2, 0], name: P$i, at: [1, 0], unless: =i==1}", "P0@1 P2@5")]
    [InlineData("{each: [{id: a, x: 4}, {id: b, x: -1}], name: $id, at: [=max(x;0), 0]}", "a@4 b@0")]
    [InlineData("{mirror: x, name: Arm$side, at: [3, 0]}", "ArmR@3 ArmL@-3")]
    [InlineData("{define: {Pair: [{name: A}, {name: B}]}, use: Pair}", "A@0 B@0")]
    public void ListItemsMultiply(string item, string expected) => Assert.Equal(
        expected,
        string.Join(' ', Spawn($"children: [{item}]").Children.Select(child => $"{child.Name}@{(int)child.Position.X}")));

    [Fact]
    public void ScatterIsSpreadOutAndTheSameEveryRun()
    {
        AddFile("resources/Wood.yaml", "children: [{scatter: {count: 8, to: [8, 0, 3], size: [1, 2]}}]");
        var first = Trees();
        // Another seed for the run must not move anything: the places depend on the content, not
        // on the game's random numbers.
        Restart(seed: 2);
        Assert.Equal(first, Trees());
        // Eight trees over a width of 8 leave one in each unit of x, in rising order, so the whole
        // parts run from 0 to 7.
        Assert.Equal(Enumerable.Range(0, 8), first.Select(tree => (int)tree.X));

        static List<Vector3> Trees() => [.. Assets.Require<Template>("Wood").Prototype.Children.Select(tree => tree.Position)];
    }

    [Fact]
    public void EachCopyHasItsOwnReferencesHandlersAndLists()
    {
        AddFile("resources/Pair.yaml", """
            children:
              - {name: A, Probe: {target: Tip, other: B, onPoke: B.Poke(3), list: [1]}}
              - {name: B, Probe: {}, children: [{name: Tip}]}
            """);
        var template = Assets.Require<Template>("Pair");
        // GetInChildren finds the Probe of A first, in each copy. A refers to B and Tip, which are
        // written after it, so references can only be bound once all the objects exist.
        var (one, two) = (template.Instantiate().GetInChildren<Probe>()!, template.Instantiate().GetInChildren<Probe>()!);
        // The handler carries its argument 3 and must reach the B of its own copy, leaving the
        // first copy's B untouched.
        two.onPoke!();
        Assert.Equal("Pair(Clone)/B/Tip", two.target!.Path);
        Assert.Same(two.Owner.Root, two.target.Root);
        Assert.Contains("poke 3", two.other!.Seen);
        Assert.DoesNotContain("poke 3", one.other!.Seen);
        Assert.NotSame(one.list, two.list);
    }

    [Theory]
    [InlineData("Probe: {numbr: 1}", "no field \"numbr\"")]
    [InlineData("Prob: {}", "unknown component \"Prob\"")]
    [InlineData("postion: [1, 2]", "unknown key \"postion\"")]
    [InlineData("Probe: {onPoke: Pok}", "handler \"Pok\"")]
    [InlineData("Probe: {target: Nowhere}", "no object \"Nowhere\"")]
    [InlineData("Probe: {number: many}", "not a number")]
    [InlineData("Probe: {number: $size}", "unknown parameter \"size\"")]
    [InlineData("use: Missing", "no part \"Missing\"")]
    [InlineData("use: Faulty", "uses itself")]
    public void AFaultNamesItsFileAndLine(string line, string message)
    {
        AddFile("resources/Faulty.yaml", $"# A comment.\ntag: Fine\n{line}");
        var report = new ContentReport();
        report.CheckLibrary(Assets.Library, path => path == "Faulty");
        Assert.StartsWith("resources/Faulty.yaml:3: ", Assert.Single(report.Faults));
        Assert.Contains(message, report.Faults[0]);
    }

    /// <summary>
    /// The last value tells whether the count can be judged from the text alone. Plain numbers can,
    /// even nested ones such as 200 times 200, but =1/0 has to be worked out. The 2000 uses of Wide
    /// make 200000 children, whose values pass the limit only when they are added up across the
    /// part.
    /// </summary>
    [Theory]
    [InlineData("children: [{repeat: 3000000000, name: A}]", "repeat would make 3000000000 copies;", true)]
    [InlineData("children: [{scatter: {count: 1e12}, name: A}]", "scatter would make 1000000000000 copies;", true)]
    [InlineData("children: [{repeat: =1/0, name: A}]", "repeat would make an endless number of copies;", false)]
    [InlineData("children: [{repeat: 200, children: [{repeat: 200, name: A}]}]", "inside loops that make 200 of each;", true)]
    [InlineData("children: [{repeat: 2000, use: Wide, name: W$i}]", "more than 1000000 values", false)]
    public void ACountBeyondTheLimitsIsRefusedBeforeAnythingIsMade(string line, string message, bool written)
    {
        AddFile("parts/Wide.yaml", "children: [{repeat: 100, name: W$i, at: [$i, 0]}]");
        var text = $"# A comment.\ntag: Fine\n{line}\n";
        AddFile("resources/Runaway.yaml", text);
        var report = new ContentReport();
        report.CheckLibrary(Assets.Library, path => path == "Runaway");
        Assert.StartsWith("resources/Runaway.yaml:3: ", Assert.Single(report.Faults));
        Assert.Contains(message, report.Faults[0]);
        // Those written as numbers are found without expanding, as at the start of the game, in the same words.
        var found = ContentLimits.WrittenFaults(YamlReader.Parse("resources/Runaway.yaml", text));
        // The whole lists are compared, so both ways of checking must give the same line and
        // wording.
        Assert.Equal(written ? report.Faults : [], found);
    }
}
