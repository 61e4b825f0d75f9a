/*
 * Turns a line of text into tests once, at construction, and then answers from the parameters'
 * current values. Take is both question and answer: a true result also calls Use on the parameters
 * behind it. Callers therefore ask only when they will act on a yes or mean to swallow it.
 */
namespace Tessik.Engine;

/// <summary>Tests of parameters, such as <c>not Crouch</c> or <c>speed &gt; 1</c>, joined by "and" and "or".</summary>
internal sealed class Condition(string text, AnimatorParameters parameters)
{
    /// <summary>
    /// "or" is split first, so "and" binds tighter: "a and b or c" becomes [a, b] and [c].
    /// </summary>
    private readonly Test[][] alternatives =
        [.. text.Split(" or ").Select(all => all.Split(" and ").Select(test => Parse(test, parameters)).ToArray())];

    /// <summary>Whether it holds. If so, the triggers that made it hold are used up.</summary>
    public bool Take()
    {
        foreach (var tests in alternatives)
        {
            // The whole group is tested before any Use, so a half-met group uses up nothing, and
            // groups after the first that holds are left alone.
            if (!Array.TrueForAll(tests, static test => test.Holds(test.Parameter.Value)))
                continue;

            foreach (var test in tests)
                test.Parameter.Use();
            return true;
        }

        return false;
    }

    /// <summary>
    /// Words are told apart by spaces, so a comparison needs them around its sign.
    /// </summary>
    private static Test Parse(string text, AnimatorParameters parameters) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var name] => new Test(parameters.Declare(name), value => value != 0),
            ["not", var name] => new Test(parameters.Declare(name), value => value == 0),
            [var name, ">", var limit] => new Test(parameters.Declare(name), Above(TrackNotation.Number(limit))),
            [var name, "<", var limit] => new Test(parameters.Declare(name), Below(TrackNotation.Number(limit))),
            _ => throw new FormatException($"'{text}' is not a condition"),
        };

    private static Predicate<float> Above(float limit) => value => value > limit;

    private static Predicate<float> Below(float limit) => value => value < limit;

    private sealed record Test(AnimatorParameters.Parameter Parameter, Predicate<float> Holds);
}
