namespace Tessik.Game.Network;

/// <summary>One job of the unpacker. Two jobs are equal when they name the same pack and entry.</summary>
public sealed class UnZipPckInfo(string pckName, string? entryName, ZipThreadType zipThreadType)
{
    /// <summary>The pack's file name, or its path. A job named by path does not wait its turn in the queue.</summary>
    public string pckName { get; } = pckName;

    public string? entryName { get; } = entryName;
    public ZipThreadType zipThreadType { get; } = zipThreadType;
    public DateTime startTime { get; internal set; }

    internal Action<object>? Completed { get; init; }
    internal Action? Failed { get; init; }

    public TimeSpan GetUnZipTimeSpan() => Clock.Now - startTime;

    public override bool Equals(object? obj) =>
        obj is UnZipPckInfo other && (pckName, entryName) == (other.pckName, other.entryName);

    public override int GetHashCode() => HashCode.Combine(pckName, entryName);
}
