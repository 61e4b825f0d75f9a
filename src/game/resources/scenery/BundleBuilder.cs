namespace Tessik.Game.Resources;

/// <summary>Lists a map's lightmaps and scenery configurations for the scene builder.</summary>
public sealed class BundleBuilder : Component
{
    public List<string> m_LightmapsColor = [];
    public List<string> m_LightmapsColorEditorPath = [];
    public List<BundleConfig> m_BundleConfigs = [];
}
