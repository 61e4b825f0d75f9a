namespace Tessik.Game.UI;

/// <summary>How a map's three star missions are worded and marked, on the HUD and on the result screen alike.</summary>
public static class Missions
{
    private static readonly Color Lit = new(254 / 255f, 1, 150 / 255f), Unlit = new(0.5f, 0.5f, 0.5f);

    public static string[] Describe(StMap map) =>
        [map.star1, MyTools.FormatSecondsToMMSS(map.star2) + "任务完成", $"血量{map.star3}%+"];

    public static Color StarColor(bool isMet) => isMet ? Lit : Unlit;
}
