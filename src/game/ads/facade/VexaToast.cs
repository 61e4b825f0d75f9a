namespace Vexa;

/// <summary>A passing message. Its template calls <see cref="DestroySelf"/> when it has faded.</summary>
public sealed class VexaToast : Component
{
    public void DestroySelf() => Owner.Destroy();
}
