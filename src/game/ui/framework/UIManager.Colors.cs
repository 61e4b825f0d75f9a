using static Tessik.Engine.Color;

namespace Tessik.Game.UI;

public sealed partial class UIManager
{
    /// <summary>By quality − 1.</summary>
    public static readonly string[] UIQualityLabelList = ["普通", "优秀", "精良", "稀有"];

    /// <summary>Guns index it by their quality, everything else by quality − 1.</summary>
    public static readonly Color[] QualityColorList =
        [FromBytes(205, 216, 216), FromBytes(103, 255, 0), FromBytes(0, 182, 255), FromBytes(213, 0, 255),
            FromBytes(255, 139, 0)];

    public static readonly Color[] nameColorList =
        [FromBytes(105, 255, 127), FromBytes(142, 224, 245), FromBytes(235, 189, 255), FromBytes(253, 249, 168)];
    public static readonly Color[] titleColorList =
        [FromBytes(55, 132, 53), FromBytes(34, 105, 176), FromBytes(113, 26, 113), FromBytes(224, 98, 5)];

    public static readonly Color[] bgColorList =
        [FromBytes(231, 226, 193, 180), FromBytes(231, 226, 193, 180), FromBytes(207, 165, 214, 180), FromBytes(255, 241, 88)];

    public static readonly Color difficultyEasyColor = FromBytes(97, 236, 127);
    public static readonly Color difficultyNormalColor = FromBytes(97, 179, 236);
    public static readonly Color difficultyHardColor = FromBytes(236, 97, 97);

    /// <summary>The tint of a button's face: grey while what it offers is out of reach.</summary>
    public static Color ButtonTint(bool available) => available ? Color.White : Color.Grey;
}
