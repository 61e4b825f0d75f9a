/*
 * Has the base panel stretch the text label itself to the margins.
 */
namespace Vexa;

/// <summary>The age-rating notice.</summary>
public sealed class VexaAgeAppropriate : VexaPanel
{
    protected override Widget TextArea => content;
}
