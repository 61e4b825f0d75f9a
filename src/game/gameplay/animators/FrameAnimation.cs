/*
 * Cuts the texture into tileX by tileY cells and moves its offset from one to the next, in a
 * routine started on creation. The sheet's size and framerate are read once as Play begins, but
 * loop and delaytime after each pass.
 */
namespace Tessik.Game.Gameplay;

/// <summary>Shows the frames of a sprite sheet in turn, top row first.</summary>
public sealed class FrameAnimation : Component
{
    public int tileX = 1;
    public int tileY = 1;
    public float framerate = 12;

    /// <summary>The pause before it starts again.</summary>
    public float delaytime;

    public bool loop;
    public List<Vector2> offsetArray = [];
    public float secPerFrame;
    public int count;

    public IEnumerator<Wait> Play()
    {
        var material = Require<Renderer>().Material;
        var tiles = new Vector2(tileX, tileY);
        secPerFrame = 1 / framerate;
        material.Tiling = Vector2.One / tiles;
        // Offsets count rows from the bottom, hence the flip: in a 4 by 2 sheet frame 0 is at (0,
        // 0.5) and frame 5 at (0.25, 0).
        offsetArray = [.. Enumerable.Range(0, tileX * tileY).Select(i => new Vector2(i % tileX, tileY - 1 - i / tileX) / tiles)];
        while (true)
        {
            for (count = 0; count < offsetArray.Count; count++)
            {
                material.SetTextureOffset(PropertyId.MainTexture, offsetArray[count]);
                yield return Wait.Seconds(secPerFrame);
            }
            if (!loop)
                yield break;
            yield return Wait.Seconds(delaytime);
        }
    }

    protected override void OnCreate() => StartRoutine(Play());
}
