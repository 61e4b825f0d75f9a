/*
 * Runs the shot command. One Darkroom and one sheet serve the whole run, while Shoot starts and
 * stops the game anew for each pairing of animator state and yaw. Open finds out whether a name is
 * a map, a scene or a template; Photograph and ClickThrough then advance the game and add pictures
 * to the sheet, which is saved after the last name. Errors logged on the way are counted, and a
 * single one makes the exit code 1 although the sheet is still written.
 */
using System.CommandLine;
using System.Diagnostics;
using Tessik.Desktop;
using Tessik.Game;
using Tessik.Game.Gameplay;

namespace Tessik.Tools;

/// <summary>Saves the real renderer's pictures of scenes, screens and templates. Fails if the game logs an error.</summary>
public sealed class ShotVerb
{
    /// <summary>
    /// The made-up resource name under which Open adds the requested template to the content in
    /// memory.
    /// </summary>
    private const string Subject = "ShotSubject";
    private const float UsualTime = 0.1f;
    private const int TicksAfterClick = 45;

    private readonly ParseResult line;
    private readonly Darkroom darkroom;
    private readonly ContactSheet sheet = new();
    /// <summary>
    /// Set only while a map is open; Photograph then advances the game through it, so that the
    /// pilot plays.
    /// </summary>
    private MapPlay? play;
    private int errors;

    private ShotVerb(ParseResult line, Darkroom darkroom) => (this.line, this.darkroom) = (line, darkroom);

    public static Command Create()
    {
        var command =
            new Command("shot", "Draw scenes, screens or templates; several make a contact sheet.") { ShotOptions.Names };
        foreach (var option in ShotOptions.All)
            command.Add(option);
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var width = line.GetValue(ShotOptions.Width);
        // Multiplied before dividing, because these are whole numbers and the proportion alone
        // would be cut to 0 for a wide screen.
        using var darkroom = new Darkroom(width, width * Display.Height / Display.Width);
        darkroom.Frames.SmoothEdges = !line.GetValue(ShotOptions.Plain);
        var verb = new ShotVerb(line, darkroom);
        ConsoleLog.Attach();
        Log.Written += verb.CountErrors;
        try
        {
            foreach (var name in line.GetRequiredValue(ShotOptions.Names))
                verb.Shoot(name);
        }
        catch (ContentException fault)
        {
            // A content fault ends the run at once: later names are not drawn and no sheet is
            // written.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        verb.sheet.Save(line.GetRequiredValue(ShotOptions.Out));
        return verb.errors == 0 ? 0 : 1;
    }

    private void Shoot(string request)
    {
        var name = request.Split('{')[0];
        // "NAME{w: 8}" gives the keys "w: 8". A rest that is not enclosed in braces counts as no
        // keys.
        var keys = request[name.Length..].Trim() is ['{', .. var inner, '}'] ? inner : "";
        // Without --play there is one pass with an empty state, which Animate takes as leave
        // alone.
        foreach (var state in line.GetValue(ShotOptions.Play) is { Length: > 0 } states ? states : [""])
        {
            foreach (var yaw in Each(ShotOptions.Yaw))
            {
                // A new folder for each pass keeps what one pass saves out of the next.
                using var save = new ScratchFolder();
                foreach (var file in line.GetValue(ShotOptions.Data) is { } data ? Directory.GetFiles(data) : [])
                    File.Copy(file, Path.Combine(save.Path, Path.GetFileName(file)));
                var stage = Open(name, keys, save.Path, state, yaw);
                Photograph($"{Path.GetFileName(name)} {state} {yaw}", stage);
                ClickThrough(line.GetValue(ShotOptions.Click) ?? []);
                // Cleared as well as disposed, or the next pass would step a finished map instead
                // of the runtime.
                play?.Dispose();
                play = null;
                Runtime.Stop();
            }
        }
    }

    /// <summary>
    /// Tries the name as a map, then as a scene, then as a template. Only a template yields a
    /// stage; for the others null tells Photograph that there is nothing to frame.
    /// </summary>
    private TemplateStage? Open(string name, string keys, string dataFolder, string state, float? yaw)
    {
        var options = GameRun.Options(dataFolder);
        var content = new MemorySource(options.Content);
        Runtime.Start(options with { Content = content, FirstScene = null });
        // The copy of a player's save is held to the game's own start check, and named as the folder it came from.
        if (line.GetValue(ShotOptions.Data) is { } given && SaveCheck.FindProblem() is { } problem)
            throw new ToolRefusal(problem.Replace(dataFolder, given, StringComparison.Ordinal));
        if (MapLaunch.MapOf(name) is { } map)
        {
            MapLaunch.GiveGearFor(map);
            MapLaunch.Open(map, line.GetValue(ShotOptions.Hero));
            play = new MapPlay(Runtime.Tick);
            return null;
        }

        if (content.Read($"scenes/{name}.yaml") is not null)
        {
            Runtime.RunStartUpHooks();
            Loading.NextScene = "scene_ui";
            Scenes.Load(name);
            Runtime.Tick();
            return null;
        }

        // "NAME{w: 8}" becomes "{use: NAME, w: 8}". With no keys a trailing comma is left, which
        // YAML allows here.
        content.Add($"resources/{Subject}.yaml", $"{{use: {name}, {keys}}}");
        var stage =
            TemplateStage.Show(Assets.Load(Subject)!, yaw, line.GetValue(ShotOptions.Live), line.GetValue(ShotOptions.Span));
        stage.Animate(state, line.GetValue(ShotOptions.Trigger) ?? []);
        return stage;
    }

    private void Photograph(string caption, TemplateStage? stage)
    {
        // Sorted because the game only runs forward: each picture continues from the one before.
        foreach (var time in Each(ShotOptions.At).Order())
        {
            // Half a step of slack absorbs rounding. If a step were 0.02 s, a wait for 0.1 s would
            // end at 0.0999 and not run one tick more.
            while (Clock.UnscaledTime + Clock.Step / 2 < (time ?? UsualTime))
                (play is null ? Runtime.Tick : (Action)play.Step)();
            stage?.Frame();
            foreach (var x in Each(ShotOptions.X))
            {
                if (Camera.Main?.Owner is { } camera)
                    MoveCamera(camera, x);
                // Values that were not given leave double spaces in the caption, which are removed
                // here.
                var full = string.Join(' ', $"{caption} {time} {x}".Split(' ', StringSplitOptions.RemoveEmptyEntries));
                sheet.Add(full, darkroom.Photograph());
                if (line.GetValue(ShotOptions.Time))
                    PrintCost(full);
            }
        }
    }

    private void MoveCamera(SceneObject camera, float? x)
    {
        // A coordinate that is not given keeps its present value, and the depth is never changed.
        camera.Position =
            new Vector3(x ?? camera.Position.X, line.GetValue(ShotOptions.Y) ?? camera.Position.Y, camera.Position.Z);
        // What follows the camera has settled for where it was, in a late step before it moved.
        foreach (var piece in Scenes.FindComponents<IFollowsCamera>())
            piece.FollowCamera();
    }

    /// <summary>
    /// Goes on from where the last timed picture left the game. The clicks act on one another's
    /// results, so their order matters; time passes by plain ticks here, without the pilot.
    /// </summary>
    private void ClickThrough(string[] widgets)
    {
        var pointer = new PointerDriver(Runtime.Tick);
        foreach (var widget in widgets)
        {
            pointer.Click(widget);
            pointer.Wait(TicksAfterClick);
            sheet.Add(widget, darkroom.Photograph());
            if (line.GetValue(ShotOptions.Time))
                PrintCost(widget);
        }
    }

    /// <summary>
    /// Draws the same moment 40 times without ticking the game, so the figures are for drawing
    /// alone.
    /// </summary>
    private void PrintCost(string caption)
    {
        const int pictures = 40;
        var (before, times) = (Environment.CpuUsage.TotalTime, new double[pictures]);
        for (var i = 0; i < pictures; i++)
        {
            var start = Stopwatch.GetTimestamp();
            darkroom.Draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Processor time is that of the whole process, over all its threads, so it can exceed the
        // time on the clock.
        var processor = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / pictures;
        Array.Sort(times);
        Console.WriteLine($"{caption}: median {times[pictures / 2]:0.0} ms, best {times[0]:0.0} ms, "
            + $"processor {processor:0.0} ms, {Gpu.DrawCalls} calls, {Gpu.Triangles} triangles");
    }

    /// <summary>
    /// An option that was not given yields a single null, so the loops over it still run once.
    /// </summary>
    private IEnumerable<float?> Each(Option<float[]> option) => (line.GetValue(option) ?? []).Cast<float?>().DefaultIfEmpty();

    private void CountErrors(LogLevel level, string text) => errors += level == LogLevel.Error ? 1 : 0;
}
