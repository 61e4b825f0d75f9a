namespace Tessik.Engine;

/// <summary>What a finger did during the tick.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
