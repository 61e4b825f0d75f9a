using System.Reflection;

namespace Tessik.Engine;

/// <summary>What a host tells the engine about one run.</summary>
public sealed record RuntimeOptions
{
    public IContentSource Content { get; init; } = new MemorySource();

    /// <summary>Where components, asset kinds and hooks are looked for, beside the engine itself.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The folder for saves and preferences.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The scene to open. Without one the run starts empty, and the start-up hooks are left to the caller.</summary>
    public string? FirstScene { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The source of the real date. Without one the date is <see cref="StartDate"/> plus the ticks run.</summary>
    public TimeProvider? Calendar { get; init; }

    public DateTime StartDate { get; init; } = new(2026, 6, 15, 12, 0, 0, DateTimeKind.Utc);
}
