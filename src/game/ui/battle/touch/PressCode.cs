namespace Tessik.Game.UI;

/// <summary>What a press event of a touch widget reports.</summary>
public static class PressCode
{
    public const int Down = 0, Up = 1, DownMoving = 2, UpMoving = 3;

    public static bool IsRelease(int code) => code is Up or UpMoving;
}
