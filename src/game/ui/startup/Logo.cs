/*
 * Runs one start-up routine that records the display's size, applies the saved resolution, waits
 * and loads the menu. The order matters: the full size must be recorded before Resolutions takes
 * its shares of it, and before the display is changed, because the settings popup later restores
 * that size as the high one.
 */
namespace Tessik.Game.UI;

/// <summary>The first screen: applies the saved resolution, shows the logo for a moment and opens the menu.</summary>
public sealed class Logo : Component
{
    private const float ShowSeconds = 2;

    /// <summary>The resolution at start-up, which the settings call high.</summary>
    public static int currentResolutionWidth, currentResolutionHeight;

    public int mideumResolutionWidth, mideumResolutionHeight, lowResolutionWidth, lowResolutionHeight;

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        (currentResolutionWidth, currentResolutionHeight) = (Display.Width, Display.Height);
        (mideumResolutionWidth, mideumResolutionHeight) = Resolutions.MediumSize;
        (lowResolutionWidth, lowResolutionHeight) = Resolutions.LowSize;
        Platform.KeepAwake = true;
        // The high setting matches no case, so the display keeps its start-up size.
        switch (LocalDataService.GetPlayerInfo().resolution)
        {
            case Resolutions.Medium:
                Display.SetResolution(mideumResolutionWidth, mideumResolutionHeight);
                break;
            case Resolutions.Low:
                Display.SetResolution(lowResolutionWidth, lowResolutionHeight);
                break;
        }
        yield return Wait.Seconds(ShowSeconds);
        Scenes.Load("scene_ui");
    }

    /// <summary>
    /// Resets to the display's present size, so that shares taken before the routine runs still
    /// have a real size to work from.
    /// </summary>
    [OnRuntimeReset]
    private static void Forget() => (currentResolutionWidth, currentResolutionHeight) = (Display.Width, Display.Height);
}
