/*
 * Works the bag tab of the menu with clicks and drags, and checks what the detail pane shows. Each
 * test stocks the inventory before opening the tab, then switches between List1, the guns, and
 * List2, the parts. Cells are reached through the lists of the StoreUIManager on screen, while
 * names and counts are read back from the labels.
 */
namespace Tessik.Tests.UI;

public sealed class BagTests : MenuTest
{
    private const int BagTab = 7;

    private static StoreUIManager Bag => Screen<StoreUIManager>();

    [Fact]
    public void EachListKeepsItsOwnSelection()
    {
        Inventory.AddMaterial(3, 12);
        OpenMenu(BagTab);
        var (gun, part) = (Bag.weaponList[1], Bag.materialList.Single(cell => cell.stMaterial!.id == 3));
        Pointer.Click(gun.Owner);
        Click("List2");
        Assert.Equal(("", ""), (TextOf("Detail/name"), TextOf("Detail/description")));

        Pointer.Click(part.Owner);
        Assert.Equal((part.stMaterial!.name, $"{Stock(3)}"), (TextOf("Detail/name"), part.num.Text));
        Click("List1");
        Assert.Equal(gun.stGun!.name, TextOf("Detail/name"));
    }

    [Fact]
    public void TheLongPartListScrollsWithoutSelectingAndOpensAtItsStart()
    {
        for (int id = 1; id <= 24; id++)
            Inventory.AddMaterial(id, 1);
        OpenMenu(BagTab);
        Click("List2");
        Run(0.5f);
        var list = Bag.ObjectOf("grid2").Parent!.Require<Panel>();
        var middle = list.ScreenBounds.Center;
        Pointer.Drag(middle, middle + new Vector2(0, 200));
        Assert.True(list.ClipOffset.Y < -150);
        // The drag starts over the cells, yet it may only scroll and must not pick the cell
        // beneath it.
        Assert.Null(Bag.selectedStoreItemList[1]);

        // Leaving the list and coming back has to undo the scroll.
        Click("List1", "List2");
        Run(1);
        Assert.Equal(0, list.ClipOffset.Y, 10f);
    }

    [Fact]
    public void RemovingTheSelectedPartBlanksTheDetail()
    {
        Inventory.AddMaterial(3, 1);
        OpenMenu(BagTab);
        Click("List2");
        var cell = Bag.materialList[0];
        Pointer.Click(cell.Owner);
        Bag.UpdateMaterial(cell.stMaterial!, cell.dyMaterial!, true);
        Tick();

        Assert.Equal(("", false), (TextOf("Detail/name"), cell.Exists()));
    }
}
