namespace Tessik.Game.Gameplay;

/// <summary>A lift that turns a corner, along the template's path. Argument: seconds one way.</summary>
public class Lift_L : Lift
{
    public override void Build(List<string> properties) =>
        Travel([.. tweenPath.Points.Select(point => Anchor + point.WithZ(0))], properties.Float(0));
}
