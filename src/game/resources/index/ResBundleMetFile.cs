/*
 * A string table in which AddAssetBundle keeps an existing entry and SetAssetBundle overwrites it;
 * ResAssetMapFile builds on it to react to replaced values.
 */
namespace Kestrane.Resource;

/// <summary>A file of "name:value" lines.</summary>
public class ResBundleMetFile : ResTableFile
{
    public void AddAssetBundle(string name, string value) => Table.TryAdd(name, value);

    public void SetAssetBundle(string name, string value) => Table[name] = value;

    public string? GetAssetBundle(string name) => Table.GetValueOrDefault(name);

    public void RemoveAssetBundle(string name) => Table.Remove(name);
}
