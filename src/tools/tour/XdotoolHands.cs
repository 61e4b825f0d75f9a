/*
 * Turns key, pointer, button and wheel calls into xdotool commands, which queue up in order until
 * Act joins them into one run. The set of held keys drops repeated presses and releases, and tells
 * ReleaseAll what to let go; those releases also wait for the next Act.
 */
using System.Diagnostics;
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>Works the game's window from outside, through the X server, as a keyboard and a mouse would.</summary>
internal sealed class XdotoolHands(string display) : Hands
{
    private const int WheelUp = 4, WheelDown = 5;

    private readonly HashSet<Key> held = [];
    private readonly List<string> waiting = [];

    /// <summary>
    /// Searched for at the first pointer move, so the window must be visible by then, and kept
    /// afterwards.
    /// </summary>
    private string Window => field ??= Run("search --onlyvisible --name ^Tessik$").Trim();

    public override void SetKey(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            waiting.Add($"{(down ? "keydown" : "keyup")} --delay 0 {NameOf(key)}");
    }

    public override void SetPointer(Vector2 point)
    {
        // Flips y, as the window counts from the top: with a Display.Height of 1080, a point at
        // 1080 becomes row 0.
        var pixel = new Vector2(point.X, Display.Height - point.Y) * GameWindow.StartWidth / Display.Width;
        waiting.Add($"mousemove --window {Window} {(int)pixel.X} {(int)pixel.Y}");
    }

    public override void SetButton(bool down) => waiting.Add(down ? "mousedown 1" : "mouseup 1");

    public override void Scroll(float notches) => waiting.Add($"click --delay 0 {(notches > 0 ? WheelUp : WheelDown)}");

    public override void ReleaseAll()
    {
        // Loops over a copy, since SetKey removes from the set.
        foreach (var key in held.ToList())
            SetKey(key, false);
    }

    /// <summary>Does what was asked since the last time, in one run of xdotool, and returns when the server has it.</summary>
    public void Act()
    {
        if (waiting.Count > 0)
            Run(string.Join(' ', waiting));
        waiting.Clear();
    }

    private static string NameOf(Key key) => key is <= Key.Z or Key.Space ? key.ToString().ToLowerInvariant() : key.ToString();

    private string Run(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var xdotool = Process.Start(start)!;
        // Read to the end before waiting, or a full pipe could block both processes.
        var answer = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? answer : throw new InvalidOperationException($"xdotool {arguments} failed.");
    }
}
