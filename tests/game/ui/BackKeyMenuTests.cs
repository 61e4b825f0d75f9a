namespace Tessik.Tests.UI;

/// <summary>Over the menus, Esc closes the newest window that is open, and asks to quit only over a bare tab.</summary>
public sealed class BackKeyMenuTests : MenuTest
{
    private const string Home = "StartGame", Map = "btn_enter";

    private static bool IsAskingToQuit => Scenes.FindComponent<QuitQuestion>() is { Owner.IsActive: true };

    /// <summary>
    /// How each window is opened: the widgets clicked in turn, or code for the first map's sweep and for the windows that no
    /// screen opens today. What stays is the tab's own widget, or the window that lies under the one that closes.
    /// </summary>
    [Theory]
    [InlineData("Gift1 Claim", "RewardPanel", Home)]
    [InlineData("Gift1 Claim RewardPanel/Close Gift1 Claim", "MessageBox", "Gift1Popup")]
    [InlineData("Gift1", "Gift1Popup", Home)]
    [InlineData("Gift3", "Gift3Popup", Home)]
    [InlineData("gift2", "Gift2Popup", Home)]
    [InlineData("Settings", "SettingsPanel", Home)]
    [InlineData("Previous btn_buy", "MessageBox", Home)]
    [InlineData("Policy", "Privacy/Sheet", Home)]
    [InlineData("Age", "Age/Sheet", Home)]
    [InlineData("sign-in", "prefab_ui_sign", Home)]
    [InlineData("sign-up", "SignUpPanel", Home)]
    [InlineData("first-map reward1", "MapPanel/tip/Catch", Map)]
    [InlineData("first-map btn_clear", "MapPanel/clear", Map)]
    public void EscClosesTheNewestWindowAndLeavesTheOneUnder(string opens, string closes, string stays)
    {
        UnlockMapsUpTo(2);
        GiveMoney(diamonds: 20);
        OpenMenu();
        Open(opens);
        Run(0.5f);
        Assert.True(Shows(closes), $"{closes} did not open.");

        Tap(Key.Escape);
        Assert.False(Shows(closes), $"Esc left {closes} open.");
        Assert.True(Shows(stays), $"Esc closed {stays} as well.");
        Assert.False(IsAskingToQuit);

        Tap(Key.Escape);
        Assert.Equal(stays is Home or Map, IsAskingToQuit);
        Assert.Equal(stays is Home or Map, Shows(stays));
    }

    private void Open(string how)
    {
        var clicks = how.Split(' ');
        switch (clicks[0])
        {
            case "gift2": Gift2Popup.OpenGift2Popup(false); return;
            case "sign-in": SignUIManager.ShowSignUI(null); return;
            case "sign-up": SignUpUIManager.OpenSignUpPanel(); return;
            case "first-map":
                Click("Tab2");
                Pointer.Click(Screen<MapUIManager>().mapList[0].Owner);
                Click(clicks[1..]);
                return;
            default: Click(clicks); return;
        }
    }

    private static void Tap(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
        Tick(2);
    }
}
