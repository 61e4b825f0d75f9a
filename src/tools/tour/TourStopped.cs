namespace Tessik.Tools;

/// <summary>The tour could not go on: a stop that was not reached, or a map that the game refused.</summary>
internal sealed class TourStopped(string message) : Exception(message);
