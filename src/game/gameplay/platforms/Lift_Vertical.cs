namespace Tessik.Game.Gameplay;

/// <summary>A lift that starts at the foot of an upright rail. The template's two path points give its x offsets.</summary>
public class Lift_Vertical : RailLift
{
    protected override (Vector3 Start, Vector3 End) Ends(float halfLength) =>
        (new Vector3(tweenPath.Points[0].X, -halfLength, 0), new Vector3(tweenPath.Points[1].X, halfLength, 0));
}
