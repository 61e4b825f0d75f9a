namespace Tessik.Game.UI;

public sealed partial class UIManager
{
    /// <summary>By quality − 1.</summary>
    public static readonly string[] UIQualityLabelList = ["普通", "优秀", "精良", "稀有"];

    /// <summary>Guns index it by their quality, everything else by quality − 1.</summary>
    public static readonly Color[] QualityColorList =
        [Rgb(205, 216, 216), Rgb(103, 255, 0), Rgb(0, 182, 255), Rgb(213, 0, 255), Rgb(255, 139, 0)];

    public static readonly Color[] nameColorList = [Rgb(105, 255, 127), Rgb(142, 224, 245), Rgb(235, 189, 255), Rgb(253, 249, 168)];
    public static readonly Color[] titleColorList = [Rgb(55, 132, 53), Rgb(34, 105, 176), Rgb(113, 26, 113), Rgb(224, 98, 5)];

    public static readonly Color[] bgColorList =
        [Rgb(231, 226, 193, 180), Rgb(231, 226, 193, 180), Rgb(207, 165, 214, 180), Rgb(255, 241, 88)];

    public static readonly Color difficultyEasyColor = Rgb(97, 236, 127);
    public static readonly Color difficultyNormalColor = Rgb(97, 179, 236);
    public static readonly Color difficultyHardColor = Rgb(236, 97, 97);

    /// <summary>The tint of a button's face: grey while what it offers is out of reach.</summary>
    public static Color ButtonTint(bool available) => available ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);

    public static Color Rgb(int red, int green, int blue, int alpha = 255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);
}
