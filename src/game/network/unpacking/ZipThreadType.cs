namespace Tessik.Game.Network;

/// <summary>While any job is of kind <see cref="ONE"/>, only one worker runs.</summary>
public enum ZipThreadType
{
    ONE = 0,
    MULTI = 1,
    Queue = 2,
}
