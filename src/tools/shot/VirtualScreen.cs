using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessik.Tools;

/// <summary>An X server without a monitor, on a display number that is free.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <param name="dumpFolder">Where the server keeps the screen's pixels as a file, if anywhere.</param>
    public VirtualScreen(string? dumpFolder = null)
    {
        // With -terminate the server ends with its last client, even one that crashes.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (dumpFolder is not null)
            start.Arguments += $" -fbdir \"{dumpFolder}\"";
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Makes this process open its windows here. Native libraries do not see the runtime's own variables.</summary>
    public void MakeCurrent() => SetVariable("DISPLAY", Name, 1);

    /// <summary>Stops the server. A process that made it current leaves it to end by itself instead.</summary>
    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);
}
