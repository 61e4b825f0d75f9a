namespace Kestrane.Resource;

/// <summary>The names of the map files, any of which may be left empty, and the locator's settings.</summary>
public sealed class ResMgrConfig
{
    public ResLoaderConfig loaderConf = new();
    public string asset_map_file = "";
    public string bundle_map_file = "";
    public string bundle_met_file = "";
    public string atlas_met_file = "";
}
