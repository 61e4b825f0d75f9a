namespace Tessik.Engine;

/// <summary>The numbers reach the game as error codes.</summary>
public enum HttpCallState
{
    Unsent = 0,
    Running = 2,
    Finished = 3,
    Error = 4,
    Aborted = 5,
    ConnectionTimedOut = 6,
    TimedOut = 7,
}
