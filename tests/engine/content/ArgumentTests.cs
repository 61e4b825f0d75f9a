/*
 * Gives parts good and bad arguments and checks the values that arrive in a Probe or the one fault
 * that is reported. The constructor adds Piece, its kit and Outer before each test; a test then
 * uses them from a short User text. Accepted values go through Spawn, refused ones through Check,
 * which sets two lines before the text. The line numbers in the expected faults count on those two
 * lines.
 */
using Tessik.Tests.Core;

namespace Tessik.Tests.Content;

/// <summary>What a part's <c>takes</c> declares of its parameters, and where a value that it refuses is named.</summary>
public class ArgumentTests : EngineTest
{
    private const string Piece = """
        # A piece with one parameter of each form.
        params: {w: 2, count: 3, way: Left, deck: '', look: ~, at: [0, 0], kit: ~, on: true, items: []}
        takes: {w: 0.1..600, count: whole 1..16, way: one of Left Right, deck: "one of '' Wide", look: place -10..10,
          at: place -10..10, kit: text}
        Probe: {number: $w, text: $way$deck-$count}
        children: [{when: $kit, use: kits/$kit/Ground}]
        """;

    public ArgumentTests()
    {
        AddFile("parts/Piece.yaml", Piece);
        AddFile("parts/kits/jungle/Ground.yaml", "name: Ground");
        // Passes its own parameters on, whole, through a formula and within a text.
        AddFile("parts/Outer.yaml", """
            params: {size: 4, way: Left}
            children: [{use: Piece, w: =size*2, way: $way}]
            """);
    }

    [Theory]
    [InlineData("w: -3", "w is \"-3\", and Piece takes a number from 0.1 to 600")]
    [InlineData("w: 2030000", "a number from 0.1 to 600")]
    [InlineData("w: 1e30", "a number from 0.1 to 600")]
    [InlineData("w: NaN", "a number from 0.1 to 600")]
    [InlineData("w: wide", "w is \"wide\"")]
    [InlineData("w: [1, 2]", "w is ['1','2']")]
    [InlineData("w: =600+1", "w is \"601\"")]
    [InlineData("count: 2.5", "a whole number from 1 to 16")]
    [InlineData("count: -1", "a whole number from 1 to 16")]
    [InlineData("way: Up", "one of Left, Right")]
    [InlineData("deck: wide", "one of '', Wide")]
    [InlineData("at: [1, 20]", "a place whose numbers are from -10 to 10")]
    [InlineData("at: 3", "a place whose numbers")]
    [InlineData("kit: [jungle]", "a single value")]
    [InlineData("on: maybe", "true or false")]
    [InlineData("items: 3", "a list")]
    public void AValueOutsideItsFormIsRefusedAtItsLine(string argument, string message)
    {
        var fault = Assert.Single(Check($"use: Piece\n{argument}"));
        Assert.StartsWith("resources/User.yaml:4: ", fault);
        Assert.Contains(message, fault);
    }

    /// <summary>
    /// The limits themselves are allowed: 4*150 gives 600, the count may be 16, and a place may
    /// hold -10 and 10. A quoted '5' still counts as a number, a place may have three numbers where
    /// its default has two, and arguments may also come under with.
    /// </summary>
    [Theory]
    [InlineData("w: '5'", 5, "Left-3")]
    [InlineData("w: =4*150", 600, "Left-3")]
    [InlineData("count: 16\ndeck: Wide", 2, "LeftWide-16")]
    [InlineData("look: ~\nat: [-10, 10, 0]\non: =1>0\nkit: jungle", 2, "Left-3")]
    [InlineData("with: {w: 0.1, way: Right}", 0.1f, "Right-3")]
    public void AValueWithinItsFormIsTaken(string arguments, float number, string text)
    {
        var probe = Spawn($"use: Piece\n{arguments}").Require<Probe>();
        Assert.Equal((number, text), (probe.number, probe.text));
    }

    /// <summary>
    /// Outer declares no takes of its own, so the refusal comes from Piece. With size 400, =size*2
    /// gives 800, above the limit of 600, and the fault names w but points to the line of size.
    /// </summary>
    [Theory]
    // Whole, the value is the very one written here.
    [InlineData("size: 2\nway: Up", "resources/User.yaml:5: through parts/Outer.yaml:2, way is \"Up\"")]
    // Worked out from it, it is named here and through the formula.
    [InlineData("size: 400", "resources/User.yaml:4: through parts/Outer.yaml:2, w is \"800\"")]
    public void AValuePassedOnIsNamedWhereItWasWritten(string arguments, string fault) =>
        Assert.StartsWith(fault, Assert.Single(Check($"use: Outer\n{arguments}")));

    [Fact]
    public void AValueFilledIntoATextIsNamedWhereItWasWritten()
    {
        var fault = Assert.Single(Check("share: {kit: jungel}\nchildren: [{use: Piece}]"));
        Assert.Equal("resources/User.yaml:3: through parts/Piece.yaml:6, there is no part \"kits/jungel/Ground\"", fault);
    }

    [Theory]
    [InlineData("takes: {width: 1..2}", "\"width\" is not among the params")]
    [InlineData("takes: {w: 1...2}", "\"1...2\" is no form of argument")]
    [InlineData("takes: {w: 5..1}", "\"5..1\" is no form of argument")]
    [InlineData("takes: {w: one of}", "\"one of\" is no form of argument")]
    [InlineData("takes: {w: [1, 2]}", "\"\" is no form of argument")]
    public void AMalformedDeclarationIsAFaultAtItsLine(string takes, string message)
    {
        AddFile("parts/Bad.yaml", $"params: {{w: 2}}\n{takes}\nname: Bad");
        var fault = Assert.Single(Check("use: Bad"));
        Assert.StartsWith("parts/Bad.yaml:2: ", fault);
        Assert.Contains(message, fault);
    }

    [Fact]
    public void ADeclarationWithoutParamsIsAFault()
    {
        AddFile("parts/Bad.yaml", "takes: {w: 1..2}\nname: Bad");
        Assert.StartsWith("parts/Bad.yaml:1: \"takes\" declares", Assert.Single(Check("use: Bad")));
    }

    [Fact]
    public void AMegabyteValueIsEchoedCutShort()
    {
        // Four letters 250000 times make the 1000000 characters that the message counts; the echo
        // itself must keep the whole fault under 200.
        var value = string.Concat(Enumerable.Repeat("many", 250_000));
        var fault = Assert.Single(Check($"Probe: {{number: {value}}}"));
        Assert.StartsWith("resources/User.yaml:3: \"manymany", fault);
        Assert.EndsWith("... (1000000 characters)\" is not a number", fault);
        Assert.True(fault.Length < 200, fault);
    }

    private List<string> Check(string user)
    {
        AddFile("resources/User.yaml", $"# A comment.\ntag: Fine\n{user}\n");
        var report = new ContentReport();
        report.CheckLibrary(Assets.Library, path => path == "User");
        return [.. report.Faults];
    }
}
