using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>The switches of the graphics card that the renderer sets. All colour is premultiplied by its alpha.</summary>
public static unsafe class Gpu
{
    /// <summary>Counted up by every draw; the frame renderer clears them.</summary>
    public static int DrawCalls { get; set; }
    public static int Triangles { get; set; }

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringAnsi(Gl.GetString(Gl.RendererName)) is { } name
            && (name.Contains("pipe") || name.Contains("Software"));

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public static void Finish() => Gl.Finish();

    /// <summary>Starts the driver on what it has been given, without waiting for it.</summary>
    public static void Flush() => Gl.Flush();

    /// <summary>
    /// Lets the driver free what it keeps for compiling shaders, some 6 MB of a software driver's; it loads that again for
    /// the next program, should one come.
    /// </summary>
    public static void ReleaseShaderCompiler() => Gl.ReleaseShaderCompiler();

    internal static void Clear(uint buffers, Color color = default)
    {
        var packed = PackedColor.From(new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A));
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(packed.R, packed.G, packed.B, packed.A);
        Gl.Clear(buffers);
    }

    internal static void SetSolid()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    internal static void SetSeeThrough(bool testDepth, bool bothSides)
    {
        Rlgl.EnableColorBlend();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.DisableDepthMask();
        if (testDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (bothSides)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws the fronts of triangles, or their backs.</summary>
    internal static void ShowSide(bool back) => Gl.FrontFace(back ? Gl.CounterClockwise : Gl.Clockwise);

    /// <summary>Leaves everything as the window library's own 2D drawing expects to find it.</summary>
    internal static void HandBack()
    {
        SetSeeThrough(testDepth: false, bothSides: false);
        Rlgl.EnableDepthMask();
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.ActiveTexture(Gl.FirstTextureUnit);
        Rlgl.DisableVertexArray();
    }

    internal static void BindTexture(uint unit, uint texture)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + unit);
        Gl.BindTexture(Gl.Texture2D, texture);
    }
}
