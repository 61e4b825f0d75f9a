namespace Tessik.Game.Ads;

/// <summary>
/// The hooks that screens call around advertisements and at turning points of a game. The advertisement has been shown by
/// the time they call, so a reward is granted at once; no host listens to the turning points.
/// </summary>
public sealed class AndroidInterface : Component
{
    public static Action? onAdPlayed;

    public static void PlayAd(Action? reward)
    {
        onAdPlayed = reward;
        reward?.Invoke();
    }

    public static void GameStart() { }

    public static void GameFinish() { }

    public static void Pause() { }

    public static void Quit() { }

    /// <summary>A message of the host. It grants the last reward again.</summary>
    public void OnAdPlayed() => onAdPlayed?.Invoke();

    [OnRuntimeReset]
    private static void Forget() => onAdPlayed = null;
}
