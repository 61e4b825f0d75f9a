namespace Tessik.Game.UI;

/// <summary>The kinds of goods that the purchase effect can show.</summary>
public enum ItemType
{
    material,
    money,
    head,
}
