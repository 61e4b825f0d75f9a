namespace Kestrane.Resource;

/// <summary>The version of the resources: three numbers, written "1.2.3".</summary>
public sealed class ResVersion
{
    public const string RES_VERSION = "ResVersion";

    /// <summary>The text as last parsed or upgraded to.</summary>
    public string? Ver { get; private set; }

    public int MajorVerNo { get; private set; }
    public int SubVerNo { get; private set; }
    public int SubResVerNo { get; private set; }

    private (int, int, int) Numbers => (MajorVerNo, SubVerNo, SubResVerNo);

    /// <summary>
    /// Stores each number as it is read, so a failure may leave the version half changed: see <see cref="Adopt"/>.
    /// </summary>
    public bool Parse(string? text)
    {
        if (text?.Split('.') is not [var major, var sub, var subRes])
            return false;
        var parsed = Read(major, n => MajorVerNo = n) && Read(sub, n => SubVerNo = n) && Read(subRes, n => SubResVerNo = n);
        if (parsed)
            Ver = text.Trim();
        return parsed;
    }

    /// <summary>Parses the text whole or not at all.</summary>
    public bool Adopt(string? text) => From(text) != null && Parse(text);

    public bool Load(string? filePath) => !string.IsNullOrEmpty(filePath) && Parse(File.ReadLines(filePath).FirstOrDefault());

    public bool Save(string filePath)
    {
        FileToolkit.Replace(filePath, Encoding.GetBytes($"{this}\n"));
        return true;
    }

    public override string ToString() => FormattableString.Invariant($"{MajorVerNo}.{SubVerNo}.{SubResVerNo}");

    public bool Equals(string? ver) => Ver == ver;

    public bool LessThan(ResVersion ver) => Numbers.CompareTo(ver.Numbers) < 0;

    public bool LessThan(string? ver) => From(ver) is { } other && LessThan(other);

    public bool EqualsMajor(string? ver) => From(ver)?.MajorVerNo == MajorVerNo;

    public void Upgrade(string? ver)
    {
        if (From(ver) is { } other && LessThan(other))
            Parse(other.ToString());
    }

    /// <summary>Despite its name, it raises the middle number.</summary>
    public void UpgradeSubResVerNo(int val) => SubVerNo = Math.Max(SubVerNo, val);

    public void Clear() => (Ver, MajorVerNo, SubVerNo, SubResVerNo) = ("", 0, 0, 0);

    private static ResVersion? From(string? text) => new ResVersion() is var version && version.Parse(text) ? version : null;

    private static bool Read(string digits, Action<int> store)
    {
        var parsed = Invariant.TryParse(digits, out int number);
        if (parsed)
            store(number);
        return parsed;
    }
}
