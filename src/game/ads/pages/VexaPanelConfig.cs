namespace Vexa;

/// <summary>The colour of a store page's text.</summary>
public enum VexaWordColor { BLACK, WHITE }

/// <summary>A store page's text and artwork for one channel.</summary>
public class VexaPanelConfig : Asset
{
    public string content = "";

    /// <summary>Sprite names.</summary>
    public string close = "", panel = "";

    /// <summary>The text's margins within the panel.</summary>
    public int top, bottom, right, left;
    public VexaWordColor color;
}

public sealed class VexaPrivacyPolicyConfig : VexaPanelConfig;

public sealed class VexaAgeAppropriateConfig : VexaPanelConfig;
