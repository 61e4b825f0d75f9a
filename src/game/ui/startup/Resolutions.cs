namespace Tessik.Game.UI;

/// <summary>The three resolution settings as the save spells them, and their sizes.</summary>
public static class Resolutions
{
    public const string High = "高", Medium = "中", Low = "低";

    public static (int Width, int Height) MediumSize => Scaled(0.7f);
    public static (int Width, int Height) LowSize => Scaled(0.6f);

    private static (int, int) Scaled(float share) =>
        ((int)(Logo.currentResolutionWidth * share) + 1, (int)(Logo.currentResolutionHeight * share) + 1);
}
