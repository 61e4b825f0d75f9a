/*
 * Keeps one canvas object as Instance and hangs toasts and the two pages under it. OnCreate makes
 * the first component the instance and destroys the object of a later one. A page is built from
 * its template when first shown and then kept in its field, while each toast is a new object.
 */
namespace Vexa;

/// <summary>The advertising layer's canvas. It outlives the scenes and carries toasts, store pages and timers.</summary>
public sealed partial class VexaTools : Component
{
    private const string ObjectName = "VexaTools";
    private const float ReferenceWidth = 1920;

    public Template privacyPolicy = null!;
    public SceneObject? privacyPolicyObj;
    public Template AgeAppropriateTips = null!;
    public SceneObject? AgeAppropriateTipsObj;
    public Template Toast = null!;

    public static VexaTools? Instance { get => field.Exists() ? field : null; private set; }

    public void ShowToast(string text, int fontSize)
    {
        var label = Widgets.AddChild(Owner, Toast).GetInChildren<Label>()!;
        label.Text = text;
        label.FontSize = fontSize;
    }

    public void ShowPrivacyPolicy() => ShowPage(ref privacyPolicyObj, privacyPolicy);

    public void ShowAgeAppropriateTips() => ShowPage(ref AgeAppropriateTipsObj, AgeAppropriateTips);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.Name = ObjectName;
        // Taken from the longer side, so turning the screen does not change it: 1920 gives 0, and
        // 3840 gives 1 - 0.5 = 0.5.
        Require<Canvas>().Match = 1 - ReferenceWidth / Math.Max(Display.Width, Display.Height);
        Owner.KeepAcrossScenes();
    }

    private void ShowPage(ref SceneObject? page, Template template)
    {
        // Also true when an earlier page has been destroyed, so it is then built afresh.
        if (!page.Exists())
        {
            page = Widgets.AddChild(Owner, template);
            page.Require<Widget>().Stretch();
        }
        page.LocalScale = Vector3.One;
        page.SetActive(true);
    }

    [OnRuntimeReset]
    private static void Forget() => Instance = null;
}
