namespace Tessik.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> and an ended routine lasts a tick at least.</summary>
public readonly record struct Wait
{
    internal enum Kinds { Frame, Seconds, RealSeconds, EndOfFrame, Routine }

    internal Kinds Kind { get; private init; }

    internal float Duration { get; private init; }

    internal Routine? Other { get; private init; }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Kind = Kinds.Seconds, Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealSeconds, Duration = seconds };

    public static implicit operator Wait(Routine other) => new() { Kind = Kinds.Routine, Other = other };
}
