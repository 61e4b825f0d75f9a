using System.Text.Json;

namespace Tessik.Tools;

/// <summary>The tools' output: one record to a line, with snake-case names.</summary>
public static class JsonLine
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static string Of<T>(T record) => JsonSerializer.Serialize(record, Options);
}
