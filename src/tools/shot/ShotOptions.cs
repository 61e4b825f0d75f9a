/*
 * Holds the argument and options as shared objects that serve twice: ShotVerb.Create adds them to
 * the command, and the running verb hands the same objects to GetValue to read what was typed.
 * Names is added by itself, being an argument, while the options go in through All. An option left
 * out of All is unknown to the command.
 */
using System.CommandLine;

namespace Tessik.Tools;

/// <summary>The command line of the shot verb.</summary>
internal static class ShotOptions
{
    public static readonly Argument<string[]> Names = new("names")
    {
        Description = "Scenes, resources or parts. 'NAME{w: 8}' gives arguments, or keys to lay over it.",
        Arity = ArgumentArity.OneOrMore,
    };

    public static readonly Option<string> Out = new("--out") { Description = "The PNG file to write.", Required = true };
    /// <summary>
    /// Pictures are taken in rising order of time, whatever order is typed here.
    /// </summary>
    public static readonly Option<float[]> At =
        Several<float>("--at", "Seconds to run before each picture; the pilot plays a map meanwhile.");
    public static readonly Option<float[]> Yaw = Several<float>("--yaw", "Turns of a template; 90 faces right, 180 the viewer.");
    public static readonly Option<float[]> X = Several<float>("--x", "Places along a scene to put its camera at.");
    public static readonly Option<int?> Hero = new("--hero") { Description = "Who the pilot plays a map with." };
    public static readonly Option<float?> Y = new("--y") { Description = "The height to put a scene's camera at." };
    public static readonly Option<string[]> Play =
        Several<string>("--play", "Animator states to start in, each in its own pictures.");
    public static readonly Option<string[]> Trigger = Several<string>("--trigger", "Animator triggers to set.");
    /// <summary>
    /// Without it the stage chooses a distance that fits the whole subject; with it the subject may
    /// be cut off or small.
    /// </summary>
    public static readonly Option<float?> Span =
        new("--span") { Description = "Units of width to show of a template; the game shows 18." };
    public static readonly Option<bool> Live =
        new("--live") { Description = "Leave a template's game scripts and bodies running." };
    /// <summary>
    /// Only the width is asked for, as the verb derives the height from the game's own proportions.
    /// </summary>
    public static readonly Option<int> Width = new("--width") { Description = "In pixels.", DefaultValueFactory = _ => 1280 };
    public static readonly Option<bool> Plain = new("--plain") { Description = "No edge smoothing, as on a software driver." };
    public static readonly Option<bool> Time = new("--time") { Description = "Print what each picture costs to draw." };
    public static readonly Option<string[]> Click =
        Several<string>("--click", "Widgets of a scene to click in turn, with a picture after each.");
    public static readonly Option<string> Data = new("--data") { Description = "A save folder to start from a copy of." };

    public static Option[] All => [Out, At, Click, Data, Yaw, X, Y, Hero, Play, Trigger, Span, Live, Width, Plain, Time];

    /// <summary>
    /// Lets one option take a run of values, as in "--yaw 0 90 180". Scene names are best typed
    /// before such an option, which would otherwise take them for its own.
    /// </summary>
    private static Option<T[]> Several<T>(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };
}
