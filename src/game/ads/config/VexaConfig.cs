namespace VexaConfig;

/// <summary>The version of the advertising layer.</summary>
public sealed class VexaConfig : Component
{
    public static readonly string Version = "Version-3.1.2";
}
