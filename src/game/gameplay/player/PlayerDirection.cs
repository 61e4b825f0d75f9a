namespace Tessik.Game.Gameplay;

/// <summary>Where the hero faces. The value is the sign of x.</summary>
public enum PlayerDirection { left = -1, right = 1 }
