using System.Diagnostics;
using System.Globalization;
using EngineLog = Tessik.Engine.Log;

namespace Kestrane;

/// <summary>Aids for a developer at work: log lines, breaks, lines drawn into the scene and a scratch file.</summary>
public static class DebugHelper
{
    private const float LineWidth = 0.03f;

    public static void Log(object? message) => EditorLog(message ?? "NULL");

    public static void LogWarning(object? message) => EditorLogWarning(message ?? "NULL");

    public static void LogError(object? message) => EditorLogError(message ?? "NULL");

    public static void EditorLog(object message) => EngineLog.Info(Invariant.Text(message));

    public static void EditorLogWarning(object message) => EngineLog.Warning(Invariant.Text(message));

    public static void EditorLogError(object message) => EngineLog.Error(Invariant.Text(message));

    /// <summary>Halts the game's clock, so that the scene can be looked at.</summary>
    public static void Break() => Clock.Scale = 0;

    public static void DebugBreak() => Debugger.Break();

    public static void ClearDeveloperConsole()
    {
        if (!Console.IsOutputRedirected)
            Console.Clear();
    }

    /// <summary>Shows a line for so many seconds, or for one frame.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true)
    {
        var line = new SceneObject("DebugLine").Add<Line>();
        line.Points = [start, end];
        line.Width = LineWidth;
        line.Color = color ?? Color.White;
        line.Shader = depthTest ? Shader.Alpha : Shader.Overlay;
        line.StartRoutine(FrameTasks.After(Wait.Seconds(duration), () => line.Owner.Destroy()));
    }

    public static void DrawRay(Vector3 start, Vector3 dir, Color? color = null, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);

    /// <summary>Appends the text, under the present time, to a file in the data folder.</summary>
    public static void _SaveFile(string name, string str) =>
        File.AppendAllText($"{Platform.DataFolder}/{name}", $"\n{Clock.Now.ToString(CultureInfo.CurrentCulture)}\n{str}");
}
