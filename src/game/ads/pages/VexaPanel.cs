using VexaType;

namespace Vexa;

/// <summary>A page that a store requires. When first shown it takes its channel's looks and fits the screen.</summary>
public abstract class VexaPanel : Component
{
    private const float LandscapeHeightShare = 0.85f, PortraitWidthShare = 0.8f;

    private static readonly Channel[] ConfigOrder = [Channel.HUAWEI, Channel.XIAOMI, Channel.VIVO, Channel.OPPO, Channel.P_4399];

    /// <summary>One for each of HUAWEI, XIAOMI, VIVO, OPPO and P_4399; other channels keep <see cref="config"/>.</summary>
    public List<VexaPanelConfig> configs = [];
    public VexaPanelConfig config = null!;
    public Label content = null!;
    public Sprite panel = null!;
    public Sprite close = null!;

    /// <summary>The widget that keeps the configured margins.</summary>
    protected abstract Widget TextArea { get; }

    public void ClosePanel()
    {
        Log.Info("ccc");
        Scenes.Find("CommonPanel")?.Find("Mask")?.SetActive(false);
        Owner.SetActive(false);
    }

    public void Adapt()
    {
        if (Array.IndexOf(ConfigOrder, VexaGlobal.GetChannel()) is >= 0 and int entry)
            config = configs[entry];
        ShowAtNativeSize(panel, config.panel);
        ShowAtNativeSize(close, config.close);
        FillScreen();
        content.Color = config.color == VexaWordColor.WHITE ? Color.White : Color.Black;
        content.Text = config.content;
    }

    protected override void OnStart()
    {
        Adapt();
        TextArea.Stretch(config.left, config.bottom, config.right, config.top);
    }

    private static void ShowAtNativeSize(Sprite image, string spriteName)
    {
        image.SpriteName = spriteName;
        image.UseNativeSize();
    }

    // A panel that is larger already is not shrunk.
    private void FillScreen()
    {
        var root = Require<Widget>().Size;
        float scale = root.Y < root.X ? LandscapeHeightShare * root.Y / panel.Size.Y : PortraitWidthShare * root.X / panel.Size.X;
        if (scale > 1)
            panel.Owner.LocalScale = new Vector3(scale, scale, 1);
    }
}
