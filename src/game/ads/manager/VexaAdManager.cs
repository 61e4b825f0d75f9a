/*
 * Brings up the advertising layer on creation and then advances its timers every frame. The first
 * instance takes its settings from adEditor, creates the bridge to the host and the tools that
 * show toasts, and only then starts the ad parameters and the scene banners. A toast goes either
 * straight to the tools or into msgArr, which OnCreate plays back.
 */
using System.Globalization;
using VexaType;

namespace Vexa;

/// <summary>
/// Serves every advertisement of the game by key and outlives the scenes. Screens reach it through <see cref="VexaGlobal"/>.
/// </summary>
public sealed partial class VexaAdManager : Component
{
    private const int ToastFontSize = 70;

    public Channel channel;
    public bool isLoad;
    public bool isTest;
    public bool testAds;
    public bool isLog;
    public VexaAdEditor adEditor = null!;
    public VexaBridge vexaBridge = null!;
    public SceneObject? vexaToolsObj;

    /// <summary>Toasts that were asked for before the canvas existed.</summary>
    public List<string> msgArr = [];

    public static VexaAdManager? Instance { get; private set; }

    public void ShowToast(string text)
    {
        if (vexaToolsObj.Exists())
            vexaToolsObj.Require<VexaTools>().ShowToast(text, ToastFontSize);
        else
            msgArr.Add(text);
    }

    public void ShowMoreGame() => vexaBridge.MoreGame();

    public void ShowLog(string text)
    {
        if (isLog)
            Log.Info("vexa:::" + text);
    }

    public void ShowLog(int number) => ShowLog(Format(number));

    public void ShowLog(float number) => ShowLog(Format(number));

    protected override void OnCreate()
    {
        // A further manager removes itself before it touches the bridge, the events or Instance,
        // so the surviving one stays in charge.
        if (isLoad || Instance.Exists())
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        isLoad = true;
        Instance = this;
        Owner.KeepAcrossScenes();
        CopySettings();

        vexaBridge = Assets.Require<Template>("VexaAdBridge").Instantiate().Require<VexaBridge>();
        // Subscribed before the tools exist: a toast raised in between lands in msgArr and is
        // shown below.
        vexaBridge.ShowToast += ShowToast;
        vexaToolsObj = Assets.Require<Template>("VexaTools").Instantiate();
        // ShowToast adds nothing to msgArr once the tools exist; adding during ForEach would
        // throw.
        msgArr.ForEach(ShowToast);

        ListenToHost();
        InitAdParam();
        Scenes.Loaded += ShowSceneBanners;
    }

    protected override void OnFrame()
    {
        // Unscaled, because a pause holds Clock.Scale at 0 and scaled time would then stop these
        // timers.
        float elapsed = Clock.UnscaledDeltaTime;
        CountCoolDowns(elapsed);
        if (isPause)
            Clock.Scale = 0;
        CountRefreshes(elapsed);
        // The host's question to quit would lie over a dialog that is open, which the key closes instead.
        if (BackKey.WasPressed && !BackShortcut.AnswerOnTop())
            vexaBridge.OnQuitGame();
        CountBanner(elapsed);
    }

    protected override void OnDestroy() => Scenes.Loaded -= ShowSceneBanners;

    private void CopySettings()
    {
        channel = adEditor.channel;
        isRefresh = adEditor.isRefresh;
        setBannerIntervalTime = adEditor.setBannerIntervalTime;
        isTest = adEditor.isTest;
        testAds = adEditor.testAds;
        isLog = adEditor.isLog;
    }

    /// <summary>
    /// Gives 1.5 as "1.5" whatever the device's language.
    /// </summary>
    private static string Format(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    [OnRuntimeReset]
    private static void Forget() => Instance = null;
}
