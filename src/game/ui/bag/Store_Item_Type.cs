namespace Tessik.Game.UI;

/// <summary>What a cell of the bag holds.</summary>
public enum Store_Item_Type
{
    Nothing = -1,
    Weapon,
    Material,
}
