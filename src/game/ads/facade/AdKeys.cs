namespace Vexa;

/// <summary>The keys by which screens request advertisements. A channel that shows any gives each of them a show slot.</summary>
public static class AdKeys
{
    public const string Video = "video";
    public const string Break = "ins1";
    public const string AfterBreak = "sp";
    public const string TopBar = "ins2";
    public const string Confirm = "cp";
    public const string LeaveLevel = "cf";
    public const string InBattle = "sf";
    public const string Banner = "banner";

    /// <summary>Not a slot but a keyed timer: the one that requests <see cref="InBattle"/>.</summary>
    public const string BattleTimer = "start";
}
