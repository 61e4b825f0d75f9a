using System.Text.Json;

namespace Tessik.Engine;

/// <summary>What a bundle offers: assets by resource path, scenes by name, and which asset is the main one.</summary>
internal sealed record BundleManifest(List<string> Assets, List<string> Scenes, string? Main)
{
    public const string FileName = "manifest.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static BundleManifest Parse(byte[]? bytes) =>
        JsonSerializer.Deserialize<BundleManifest>(bytes ?? [], Format) ?? throw new JsonException("The manifest is empty.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format);
}
