using System.Text.Json.Serialization;

namespace Tessik.Tools;

/// <summary>How one map went. The hash covers the positions and hit points of the whole run.</summary>
public sealed record MapResult(
    int Map, bool Won, int Stars, double Seconds, int Deaths, int Kills, int DamageTaken, int HpPercent, int Errors, string Hash)
{
    /// <summary>Known only in a campaign, where the gear is earned.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Gear? Gear { get; init; }

    /// <summary>What ended each life: an enemy kind, the boss, a hazard by name, or "fall".</summary>
    public IReadOnlyList<string> KilledBy { get; init; } = [];

    [JsonIgnore]
    public bool IsClean => Won && Errors == 0;

    public override string ToString() => JsonLine.Of(this);
}
