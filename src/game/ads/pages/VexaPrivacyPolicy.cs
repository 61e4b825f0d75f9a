namespace Vexa;

/// <summary>The privacy policy, which scrolls.</summary>
public sealed class VexaPrivacyPolicy : VexaPanel
{
    public Widget maskView = null!;

    protected override Widget TextArea => maskView;
}
