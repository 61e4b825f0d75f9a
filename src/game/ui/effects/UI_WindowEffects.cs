/*
 * Plays alpha tweens on four keyed objects of one overlay, which callers reach through Instance.
 * Each effect switches its object on and restarts the tween there. The flashes run with the
 * tween's own settings, while the two banners have theirs set by FadeIn first.
 */
namespace Tessik.Game.UI;

/// <summary>Flashes over the whole screen, and the slowly appearing victory and defeat banners.</summary>
public sealed class UI_WindowEffects : GameCtrlBase
{
    private const float BannerFadeSeconds = 6;

    private static UI_WindowEffects? _instance;

    /// <summary>
    /// Null until OnCreate has run, and again after a runtime reset, so callers must check it.
    /// </summary>
    public static UI_WindowEffects? Instance => _instance;

    public void ShowWhiteBlink() => Play("white");

    public void ShowRedBlick() => Play("red");

    public void ShowVectory() => FadeIn("vectory");

    public void ShowDefeated() => FadeIn("defeated");

    public void HideVectory() => Hide("vectory");

    public void HideDefeated() => Hide("defeated");

    public void HideAll()
    {
        HideVectory();
        HideDefeated();
    }

    protected override void OnCreate() => _instance = this;

    private void FadeIn(string key)
    {
        var fade = ComponentOf<AlphaTween>(key);
        (fade.From, fade.To, fade.Duration) = (0, 1, BannerFadeSeconds);
        Play(key);
    }

    private void Play(string key)
    {
        Show(key);
        ComponentOf<AlphaTween>(key).Restart();
    }

    [OnRuntimeReset]
    private static void Forget() => _instance = null;
}
