using System.Text.Json;

namespace Tessik.Tools;

/// <summary>How one map went. The hash covers the positions and hit points of the whole run.</summary>
public sealed record MapResult(int Map, bool Won, int Stars, double Seconds, int Deaths, int Kills, int DamageTaken, int HpPercent, int Errors, string Hash)
{
    public bool IsClean => Won && Errors == 0;

    public override string ToString() => JsonLine.Of(this);
}

/// <summary>The tools' output: one record to a line, with snake-case names.</summary>
public static class JsonLine
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static string Of<T>(T record) => JsonSerializer.Serialize(record, Options);
}
