/*
 * Saves the OpenGL state of a picture in progress and restores it on disposal. The constructor
 * reads framebuffer, viewport, blending, winding, depth mask and four switches, then turns the
 * scissor test off. Whatever is drawn before Dispose may change these freely.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>Lets something else be drawn in the middle of a picture: disposing of it puts the picture's settings back.</summary>
internal sealed unsafe class InterruptedDrawing : IDisposable
{
    private const uint SourceFactor = 0x80C9, DestinationFactor = 0x80C8, FrontFace = 0xB46, DepthMask = 0xB72;

    /// <summary>Scissor test, blending, depth test and culling.</summary>
    private static readonly uint[] Switches = [Gl.ScissorTest, 0xBE2, 0xB71, 0xB44];

    private readonly int[] viewport = new int[4];
    private readonly uint framebuffer, sourceFactor, destinationFactor, frontFace, depthMask;
    private readonly uint[] switchedOn;

    public InterruptedDrawing()
    {
        (framebuffer, frontFace, depthMask) = (Read(Gl.BoundFramebuffer), Read(FrontFace), Read(DepthMask));
        (sourceFactor, destinationFactor) = (Read(SourceFactor), Read(DestinationFactor));
        // Only the names of switches that are on are kept; it must run before the scissor test is
        // turned off below.
        switchedOn = Array.FindAll(Switches, name => Read(name) != 0);
        fixed (int* values = viewport)
            Gl.GetIntegerv(Gl.Viewport, values);
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Rlgl.Viewport(viewport[0], viewport[1], viewport[2], viewport[3]);
        Gl.BlendFunc(sourceFactor, destinationFactor);
        Gl.FrontFace(frontFace);
        Gl.DepthMask((byte)depthMask);
        // The active unit is not saved but set to the first.
        Gl.ActiveTexture(Gl.FirstTextureUnit);
        // Each switch is set either way, since the drawing in between may have turned on one that
        // was off.
        foreach (var name in Switches)
            (switchedOn.Contains(name) ? Gl.Enable : Gl.Disable)(name);
    }

    /// <summary>
    /// Fits only state that is a single number; the viewport writes four, so it is read separately.
    /// </summary>
    private static uint Read(uint name)
    {
        int value;
        Gl.GetIntegerv(name, &value);
        return (uint)value;
    }
}
