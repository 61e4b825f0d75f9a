namespace Tessik.Game.Gameplay;

/// <summary>Steps a repeating texture through the frames of a sheet. The material's tiling gives a frame's size.</summary>
public sealed class UVAnim : Component
{
    /// <summary>Frames a second.</summary>
    public int scrollSpeed = 50;

    public int countX = 1;
    public int countY = 1;
    public float offsetX, offsetY;
    public Renderer render = null!;

    protected override void OnCreate() => render = Require<Renderer>();

    protected override void OnFrame()
    {
        var frame = MathF.Floor(Clock.Time * scrollSpeed);
        offsetX = frame / countX;
        offsetY = -MathF.Floor(frame / countX) / countY;
        render.Material.SetTextureOffset(PropertyId.MainTexture, new Vector2(offsetX, offsetY));
    }
}
