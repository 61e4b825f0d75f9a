namespace Tessik.Game.UI;

/// <summary>Base of every screen, popup and list cell. Its template holds the widgets; code reaches them by key.</summary>
public partial class GameCtrlBase : Component
{
    private const float BringInDistance = 900;

    public List<MyDictionay> onSceneItems = [];

    /// <summary>Runs once, in <see cref="Init"/>.</summary>
    public Action? extraInit;

    /// <summary>Runs when the bring-in slide ends.</summary>
    public Action? onReopen;

    /// <summary>Runs once, in <see cref="Close"/>; a screen that goes with its scene runs nothing.</summary>
    public Action? onClose;

    public PositionTween? tweenPos;
    public ScaleTween? tweenScale;
    public AlphaTween? tweenAlpha;

    public virtual void Init() => RunOnce(ref extraInit);

    public virtual void Close()
    {
        RunOnce(ref onClose);
        GameAudioManager.PlayBGM("ui_back");
        Owner.Destroy();
    }

    public virtual void UIBringInAnimation(int direction)
    {
        if (tweenPos == null)
            return;
        tweenPos.From = new Vector3(direction >= 0 ? BringInDistance : -BringInDistance, 0, 0);
        tweenPos.Restart();
        if (onReopen != null)
            tweenPos.Finished = () => onReopen?.Invoke();
        tweenScale?.Restart();
        tweenAlpha?.Restart();
    }

    /// <summary>Adds a template under a parent, names it after its file, lets the caller fill it in and runs its Init.</summary>
    protected static T Open<T>(string path, SceneObject parent, Action<T>? setUp = null) where T : GameCtrlBase
    {
        var screen = AddChild(parent, path).Require<T>();
        screen.Owner.Name = path[(path.LastIndexOf('/') + 1)..];
        setUp?.Invoke(screen);
        screen.Init();
        return screen;
    }

    protected static SceneObject AddChild(SceneObject parent, string path) =>
        Widgets.AddChild(parent, Assets.Require<Template>(path));

    protected static SceneObject FindRoot(string name) =>
        Scenes.Find(name) ?? throw new InvalidOperationException($"The scene has no object named {name}.");

    protected static void PlayClick() => GameAudioManager.PlayBGM("ui_click");

    private static void RunOnce(ref Action? slot)
    {
        var action = slot;
        slot = null;
        action?.Invoke();
    }
}
