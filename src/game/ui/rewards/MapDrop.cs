using System.Globalization;

namespace Tessik.Game.UI;

/// <summary>
/// One of a map's drops, written "id,count": a gun part up to id 100, above that 100 plus an experience card's id.
/// </summary>
public readonly record struct MapDrop(int Id, int Count)
{
    private const int LastPart = 100;

    public int RewardId => Id + Goods.MaterialBase;
    public Goods Goods => Goods.OfReward(RewardId)!;

    public static List<string> TextsOf(StMap map) => [map.drop1, map.drop2, map.drop3, map.drop4, map.drop5, map.drop6];

    /// <summary>Null for an empty slot.</summary>
    public static MapDrop? Parse(string? text)
    {
        if (text is null or "" or "null")
            return null;
        var numbers = Array.ConvertAll(text.Split(','), number => int.Parse(number, CultureInfo.InvariantCulture));
        return new MapDrop(numbers[0], numbers[1]);
    }

    public void Grant()
    {
        if (Id <= LastPart)
            Inventory.AddMaterial(Id, Count);
        else
            Inventory.AddExpCard(Id - LastPart, Count);
    }

    /// <summary>Opens a screen's tip about this drop at the cell that shows it.</summary>
    public void ShowTip(GameCtrlBase screen, SceneObject cell)
    {
        var goods = Goods;
        screen.Show("tip");
        screen.ObjectOf("tip").Position = cell.Position;
        screen.Set("tipicon", goods.Icon);
        screen.Set("tipname", goods.Name);
        screen.Set("tipqualitybgcolor", goods.Color);
        screen.Set("tipqualitycolor", goods.Color);
        screen.Set("tipquality", goods.Quality);
        screen.Set("tiptype", goods.Kind);
    }
}
