namespace Tessik.Game.Gameplay;

/// <summary>A lift that starts at the left end of a level rail.</summary>
public class Lift_Horizontal : RailLift
{
    protected override (Vector3 Start, Vector3 End) Ends(float halfLength) =>
        (Vector3.Left * halfLength, Vector3.Right * halfLength);
}
