/*
 * Writes a fixed render queue into the renderer's shared material, at the start and then on each
 * frame unless runOnlyOnce is set.
 */
namespace Tessik.Game.UI;

/// <summary>Forces the draw order of its object's renderer.</summary>
public sealed class WqUIRenderQueue : Component
{
    public int renderQueue = 3000;
    public bool runOnlyOnce;
    public Renderer? render;

    protected override void OnStart()
    {
        render = Get<Renderer>();
        Apply();
    }

    protected override void OnFrame() => Apply();

    private void Apply()
    {
        // Returning before the switch-off below lets runOnlyOnce wait until there is a material.
        if (render?.SharedMaterial is not { } material)
            return;
        material.RenderQueue = renderQueue;
        if (runOnlyOnce)
            Enabled = false;
    }
}
