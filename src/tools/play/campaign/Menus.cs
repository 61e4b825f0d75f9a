/*
 * Works the game's menu screens by clicking, and ticks the game itself while it waits. A screen is
 * reached by clicking its tab and then taking that tab's panel from UIManager. WaitForMenu has to
 * return before the first tab is clicked, which is why LeaveResult ends with it.
 */
namespace Tessik.Tools;

/// <summary>Finds the way through the menus with the pointer.</summary>
/// <param name="tick">Advances the game by one tick.</param>
internal sealed class Menus(Action tick)
{
    private const int MapTab = 2, WeaponTab = 3, AssemblyTab = 4, EquipmentTab = 6;
    private const int PatienceTicks = 1200;

    public PointerDriver Pointer { get; } = new(tick);

    public WeaponUIManager OpenWeapons() => OpenTab<WeaponUIManager>(WeaponTab);

    public ComposeUIManager OpenAssembly() => OpenTab<ComposeUIManager>(AssemblyTab);

    public EquipmentUIManager OpenEquipment() => OpenTab<EquipmentUIManager>(EquipmentTab);

    public void WaitForMenu() => WaitUntil(() => PointerDriver.Find($"Tab{MapTab}") != null, "the menu");

    public void Enter(int map)
    {
        Select(map);
        Pointer.Click("btn_enter");
        WaitUntil(() => Scenes.ActiveName == MapLaunch.SceneOf(map), $"map {map}");
    }

    public void Sweep(int map)
    {
        Select(map);
        Pointer.Click("btn_clear");
        Pointer.Click("btn_closeclear");
    }

    /// <summary>
    /// Needs the result screen to be open, so the campaign calls it only after a win.
    /// </summary>
    public void LeaveResult()
    {
        Press(Scenes.FindComponent<MainGameResultUIManager>()!, nameof(MainGameResultUIManager.BackToMenu));
        WaitForMenu();
    }

    /// <summary>Clicks the screen's button that calls this method.</summary>
    public void Press(GameCtrlBase screen, string handler) =>
        Pointer.Click(screen.Owner.GetAllInChildren<Button>().First(button => button.Click?.Method.Name == handler).Owner);

    public void WaitUntil(Func<bool> isThere, string what)
    {
        // The condition is tested before the first tick, so one that already holds costs no game
        // time. After 1200 ticks in vain it throws instead of looping for ever.
        for (var waited = 0; !isThere(); waited++, tick())
        {
            if (waited == PatienceTicks)
                throw new InvalidOperationException($"The pilot waited in vain for {what}.");
        }
    }

    /// <summary>
    /// Maps are numbered from 1 and the list from 0.
    /// </summary>
    private void Select(int map) => Pointer.Click(OpenTab<MapUIManager>(MapTab).mapList[map - 1].Owner);

    private TScreen OpenTab<TScreen>(int tab) where TScreen : GameCtrlBase
    {
        Pointer.Click($"Tab{tab}");
        return (TScreen)UIManager.uiPanelDic[tab];
    }
}
