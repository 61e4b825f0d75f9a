namespace Tessik.Game.Data;

/// <summary>The size of the loot that an enemy kind leaves.</summary>
public enum Enemy_Drop_Type
{
    Nothing,
    Normal,
    Large,
}
