using System.Text.Json;

namespace Vexa;

/// <summary>A report of the host about one ad unit. It travels as JSON.</summary>
public sealed record CallBackInfo(string type = "", string param = "", string msg = "")
{
    public const string Interstitial = "30";
    public const string RewardVideo = "40";
    public const string NativeBanner = "60";
    public const string NativeInterstitial = "61";
    public const string NativePatch = "80";
    public const string OtherNativeInterstitial = "120";
    public const string FallsRewardVideo = "140";

    /// <summary>A text that is no report reads as one without a type, which every handler passes over.</summary>
    public static CallBackInfo Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<CallBackInfo>(json) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
