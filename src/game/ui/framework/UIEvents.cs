namespace Tessik.Game.UI;

/// <summary>Event names for paging widgets.</summary>
public static class UIEvent
{
    public const string ChangePage = "Pager.ChangePage";
    public const string SlipPage = "Slipper.ChangePage";
}

/// <summary>Event names for the bag.</summary>
public static class InventoryEvent
{
    public const string UseItems = "InventoryEvent.UseItems";
}

/// <summary>Event names for the settings.</summary>
public static class SettingEvent
{
    public const string MotityMusicVolume = "SettingEvent.MotityMusicVolume";
}

/// <summary>Event names for the shop.</summary>
public static class MarketEvent
{
    public const string OpenBuy = "MarketEvent.OpenBuy";
}
