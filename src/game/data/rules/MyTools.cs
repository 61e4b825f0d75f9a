using System.Globalization;

namespace Tessik.Game.Data;

/// <summary>The stat formulas, and small helpers for names, time texts and re-parenting.</summary>
public static partial class MyTools
{
    /// <summary>A list cell's name. Sorting by it puts the best quality first, then the highest id.</summary>
    public static string FormatWeaponName(StGun gun) => SortName(gun.quality, gun.id);

    public static string FormatMaterialName(StMaterial material) => SortName(material.quality, material.id);

    public static string FormatMaterialName(int id) => Invariant($"{(100 - id > 9 ? "0" : "00")}{100 - id}");

    /// <summary>A balance or a stock after a gain. It stops at the largest that it can hold instead of turning negative.</summary>
    public static int Gain(int amount, int gain) => (int)Math.Clamp((long)amount + gain, int.MinValue, int.MaxValue);

    public static string FormatSecondsToMMSS(int seconds) => Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    public static string ParseSecondsToHHMMSS(int seconds) =>
        Invariant($"{seconds / 3600:00}:{FormatSecondsToMMSS(seconds % 3600)}");

    /// <summary>Reads "r,g,b", each from 0 to 255.</summary>
    public static Color ParseStringToColor(string s)
    {
        var channels = ParseStringToVector3(s) / 255f;
        return new Color(channels.X, channels.Y, channels.Z, 1f);
    }

    public static Vector3 ParseStringToVector3(string s)
    {
        var parts = s.Split(',');
        return new Vector3(Part(0), Part(1), Part(2));

        float Part(int index) => float.Parse(parts[index], CultureInfo.InvariantCulture);
    }

    /// <summary>Rounds halves upward.</summary>
    public static double Round(double value, int digit)
    {
        var scale = Math.Pow(10, digit);
        return Math.Floor(value * scale + 0.5) / scale;
    }

    /// <summary>Makes a map from alternating keys and values.</summary>
    public static Dictionary<string, object?> CreateHash(params object?[] parmList) =>
        parmList.Chunk(2).ToDictionary(pair => TreeMapper.TextOf(pair[0]), pair => pair[1]);

    public static string GetDeviceID() => Platform.DeviceId;

    private static string SortName(int quality, int id) => Invariant($"{5 - quality}{FormatMaterialName(id)}");

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
