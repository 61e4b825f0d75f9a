using Tessik.Tools;

namespace Tessik.Tests.UI;

/// <summary>The real menu scene, worked by the pointer. Change the save first, then call <see cref="OpenMenu"/>.</summary>
public abstract class MenuTest : EngineTest
{
    protected PointerDriver Pointer { get; } = new(Runtime.Tick);

    /// <summary>The player's record as the save file has it.</summary>
    protected static PlayerInfo Saved => LocalDataService.GetPlayerInfo();

    /// <summary>The text of the message box, or null while none is up.</summary>
    protected static string? Message => PointerDriver.Find("MessageBox/messagelb") is Label label ? label.Text : null;

    protected static void GiveMoney(int coins = 0, int diamonds = 0, int badges = 0)
    {
        var player = Saved;
        (player.coin, player.diamond, player.weaponpiece) = (coins, diamonds, badges);
        LocalDataService.UpdatePlayerInfo(player);
    }

    protected static void UnlockMapsUpTo(int last)
    {
        for (var id = LocalDataService.GetLastDyMap().id + 1; id <= last; id++)
            LocalDataService.InsertDyMap(new DyMap { id = id });
    }

    protected static int Stock(int material) => LocalDataService.GetDyMaterialByStId(material)?.num ?? 0;

    protected static bool Shows(string path) => PointerDriver.Find(path) != null;

    protected static string TextOf(string path) => Assert.IsType<Label>(PointerDriver.Find(path)).Text;

    protected static T Screen<T>() where T : Component => Assert.IsType<T>(Scenes.FindComponent<T>());

    /// <summary>Starts the game afresh on the same save, skipping the logo, and goes to a tab.</summary>
    protected void OpenMenu(int tab = 1, int seed = 1)
    {
        Restart("scene_ui", seed);
        Tick();
        Click($"Tab{tab}");
    }

    /// <summary>Clicks each widget in turn, as soon as it can be reached.</summary>
    protected void Click(params string[] paths)
    {
        foreach (var path in paths)
            Pointer.Click(path);
    }

    protected void Dismiss(string message)
    {
        Assert.Equal(message, Message);
        Click("OkBtn");
    }
}
