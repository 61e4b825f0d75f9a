/*
 * Builds the tour command, whose run walks a Tour through a TourWindow, prints the result on
 * standard output and turns the outcome into an exit code. A stop goes to standard error instead,
 * and the finally block stops Runtime and saves the pictures on either path.
 */
using System.CommandLine;
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>Plays from the logo through map 1 and back in the real window, by xdotool alone, and prints the map's line.</summary>
public static class TourVerb
{
    private static readonly Option<string?> Data = new("--data") { Description = "An empty folder in which to leave the save." };
    private static readonly Option<string?> Out = new("--out") { Description = "A PNG file for a picture of every stop." };

    public static Command Create()
    {
        var command = new Command("tour", "Play the first round of a new game in the real window.") { Data, Out };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        // Counts errors logged from here on, so even a clean result exits with 1 if one was
        // written.
        var errors = 0;
        ConsoleLog.Attach();
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        using var scratch = new ScratchFolder();
        using var window = new TourWindow();
        var tour = new Tour(window, line.GetValue(Data) ?? scratch.Path);
        MapResult result;
        try
        {
            result = tour.Walk();
        }
        catch (TourStopped stopped)
        {
            Console.Error.WriteLine($"tour: {stopped.Message}");
            return 1;
        }
        finally
        {
            // Comes before the return below reads the count, so an error logged while stopping
            // still counts.
            Runtime.Stop();
            if (line.GetValue(Out) is { } file)
                tour.Pictures.Save(file);
        }
        Console.WriteLine(result);
        return result.IsClean && errors == 0 ? 0 : 1;
    }
}
