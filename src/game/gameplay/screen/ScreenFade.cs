/*
 * Draws a flat colour over the camera's picture and moves its alpha over time. FadeIn and FadeOut
 * are routines that the caller has to run; both set isFading, which makes Cover return the
 * material, and step through Blend. They share that flag and the material, so two fades at once
 * would overwrite each other.
 */
namespace Tessik.Game.Gameplay;

/// <summary>Fades its camera's picture from or to a flat colour.</summary>
public sealed class ScreenFade : CameraOverlay
{
    private const float HoldBeforeFadeIn = 1, HoldAfterFadeOut = 0.5f;

    public float fadeTime = 1;
    public Color fadeColor = new(0.01f, 0.01f, 0.01f);
    public Material fadeMaterial = new(Shader.Overlay);
    public bool isFading;

    private readonly Wait fadeInstruction = Wait.EndOfFrame;

    public override Material? Cover => isFading ? fadeMaterial : null;

    public IEnumerator<Wait> FadeIn(Action? onFadeIn = null)
    {
        (fadeMaterial.Color, isFading) = (fadeColor, true);
        yield return Wait.Seconds(HoldBeforeFadeIn);
        foreach (var wait in Blend(1, 0))
            yield return wait;
        isFading = false;
        onFadeIn?.Invoke();
    }

    /// <summary>Without an action to follow it, the screen stays covered.</summary>
    public IEnumerator<Wait> FadeOut(Action? onFadeOut = null)
    {
        (fadeMaterial.Color, isFading) = (fadeColor, true);
        foreach (var wait in Blend(0, 1))
            yield return wait;
        yield return Wait.Seconds(HoldAfterFadeOut);
        if (onFadeOut == null)
            yield break;
        // The cover is lifted before the action runs, so an action that starts another fade can
        // set the flag again.
        isFading = false;
        onFadeOut();
    }

    private IEnumerable<Wait> Blend(float fromAlpha, float toAlpha)
    {
        for (var elapsed = 0f; elapsed < fadeTime;)
        {
            yield return fadeInstruction;
            elapsed += Clock.DeltaTime;
            // The clamp makes the last step land on the end value even when a frame overshoots.
            // Fading in over 1 second with frames of 0.4 gives 0.6, 0.2 and 0.
            fadeMaterial.Color = fadeColor.WithAlpha(float.Lerp(fromAlpha, toAlpha, Maths.Clamp01(elapsed / fadeTime)));
        }
    }
}
