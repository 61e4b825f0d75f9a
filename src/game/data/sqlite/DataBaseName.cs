namespace Tessik.Game.Data;

/// <summary>The two database files: the design tables and the player's save.</summary>
public enum DataBaseName
{
    staticdb,
    dynamicdb,
}
