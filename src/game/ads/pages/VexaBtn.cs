using VexaType;

namespace Vexa;

/// <summary>What a button does. An accompanying one requests its ad whenever it is shown.</summary>
public enum BtnType { AGE, PRIVACY, AD_CLICK_EVENT, ACCOMPANYING, MORE_GAME }

/// <summary>Whether a button is a widget, or a thing in the world that is clicked through its collider.</summary>
public enum UseType { CANVAS, COLLISION }

/// <summary>Makes its object a button of the advertising layer, for one channel or for all.</summary>
public sealed class VexaBtn : Component
{
    /// <summary>NONE stands for every channel.</summary>
    public Channel channel;

    /// <summary>Whether the object shows, inert, on other channels.</summary>
    public bool isActive = true;
    public BtnType btnType;
    public UseType useType;
    public string key = "";

    /// <summary>The key to request when that of <see cref="key"/> is done.</summary>
    public string callBack = "";

    private bool IsForLiveChannel => channel == Channel.NONE || channel == VexaGlobal.GetChannel();

    protected override void OnEnable()
    {
        if (btnType == BtnType.ACCOMPANYING && IsForLiveChannel)
            RequestAd();
    }

    protected override void OnStart()
    {
        if (!IsForLiveChannel)
            Owner.SetActive(isActive);
        else if (useType == UseType.CANVAS)
            (Get<Button>() ?? Owner.Add<Button>()).Click += Click;
    }

    // A button in the world answers on every channel.
    protected override void OnFrame()
    {
        if (useType == UseType.COLLISION && Input.PointerPressed && IsUnderPointer())
            Click();
    }

    private bool IsUnderPointer()
    {
        if (Camera.Main is not { } camera)
            return false;
        var near = camera.ScreenToWorld(new Vector3(Input.Pointer, camera.Near));
        var ray = camera.ScreenToWorld(new Vector3(Input.Pointer, camera.Far)) - near;
        return Physics.Raycast(near, ray.Normalized(), out var hit, ray.Length()) && hit.Collider.Owner == Owner;
    }

    private void Click()
    {
        switch (btnType)
        {
            case BtnType.AGE: VexaTools.Instance?.ShowAgeAppropriateTips(); break;
            case BtnType.PRIVACY: VexaTools.Instance?.ShowPrivacyPolicy(); break;
            case BtnType.AD_CLICK_EVENT: RequestAd(); break;
            case BtnType.MORE_GAME: VexaGlobal.MoreGame(); break;
        }
    }

    private void RequestAd() => VexaGlobal.StartAds().CallAds(key, () =>
    {
        if (callBack != "")
            VexaGlobal.StartAds().CallAds(callBack);
    });
}
