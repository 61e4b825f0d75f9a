using System.Diagnostics;
using System.Globalization;
using Tessik.Desktop;
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

/// <summary>The game's window at its starting size, worked by xdotool and seen on the screen's dump.</summary>
internal sealed class MenuWindow(VirtualScreen screen, string dumpFile)
{
    // Where the top bar puts the tabs, in the game's screen of 1920x1080 with the origin in the middle and y up.
    private const float Width = 1920, Height = 1080, FirstTabX = -556, TabPitch = 200, TabsY = 428;
    private const int MarkWidth = 120, MarkHeight = 40;

    private const float Scale = GameWindow.StartWidth / Width;

    private readonly string id = Xdotool(screen, "search --sync --onlyvisible --name ^Tessik$").Trim();
    private (int Left, int Top)? origin;

    public static Vector2 Tab(int tab) => new(FirstTabX + TabPitch * (tab - 1), TabsY);

    /// <summary>The selection's bright blue lies under this tab, where the others are dark.</summary>
    public bool IsMarked(int tab)
    {
        var (x, y) = WindowPixel(Tab(tab));
        var (left, top) = Origin();
        var mean = ScreenDump.Read(dumpFile).MeanColor(left + x - MarkWidth / 2, top + y - MarkHeight / 2, MarkWidth, MarkHeight);
        return mean.Z > 180 && mean.Z - mean.X > 100;
    }

    /// <summary>Rests the pointer on a point of the game's screen, then clicks with no time between press and release.</summary>
    public void Click(Vector2 point)
    {
        var (x, y) = WindowPixel(point);
        Xdotool(screen, $"mousemove --window {id} {x} {y} sleep 0.5 click 1");
    }

    /// <summary>The mean colour of a part of the window, between corners given as shares of its size from the top left.</summary>
    public Vector3 MeanColor(Vector2 from, Vector2 to)
    {
        var (left, top) = Origin();
        var size = new Vector2(GameWindow.StartWidth, GameWindow.StartHeight);
        var (start, end) = (from * size, to * size);
        return ScreenDump.Read(dumpFile).MeanColor(
            left + (int)start.X, top + (int)start.Y, (int)(end.X - start.X), (int)(end.Y - start.Y));
    }

    private static (int X, int Y) WindowPixel(Vector2 point) =>
        ((int)((Width / 2 + point.X) * Scale), (int)((Height / 2 - point.Y) * Scale));

    // Without a window manager the window stays where it opened.
    private (int Left, int Top) Origin() => origin ??= FindOrigin();

    private (int Left, int Top) FindOrigin()
    {
        var geometry = Xdotool(screen, $"getwindowgeometry --shell {id}").Split('\n');
        int Field(string name) =>
            int.Parse(geometry.Single(line => line.StartsWith(name + '='))[(name.Length + 1)..], CultureInfo.InvariantCulture);
        return (Field("X"), Field("Y"));
    }

    private static string Xdotool(VirtualScreen screen, string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = screen.Name },
            RedirectStandardOutput = true,
        };
        using var xdotool = Process.Start(start)!;
        var answer = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
        return answer;
    }
}
