namespace Kestrane;

/// <summary>The base of the configurations that dress a renderer, which they switch on once it is dressed.</summary>
public abstract class RenderBundleConfig<T> : IBaseBundleConfig where T : Renderer
{
    public bool isStartEnableRender = true;

    protected T? Target { get; private set; }

    public override void InitData() => Target = Get<T>();

    public void InitData(bool isScene)
    {
        InitData();
        Target?.Enabled = false;
    }

    public override void SetResourceToNull() => InitData();

    protected void Begin(int expectedLoads)
    {
        OnLoadResourceStart(expectedLoads);
        InitData();
        StartRoutine(ChangeHolderAsset());
    }

    protected void Reveal() => Target?.Enabled = isStartEnableRender;
}
