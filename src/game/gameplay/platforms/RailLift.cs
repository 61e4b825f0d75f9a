namespace Tessik.Game.Gameplay;

/// <summary>A lift on a straight rail that is centred on its placeholder. Arguments: the length, and seconds one way.</summary>
public abstract class RailLift : Lift
{
    /// <summary>The rail's model, stretched along its z axis.</summary>
    public SceneObject Line = null!;

    public override void Build(List<string> properties)
    {
        Line.LocalScale = new Vector3(0.2f, 0.1f, properties.Float(0));
        var rail = Line.Require<Model>().Mesh!.Data;
        var railLength = (rail.Max.Z - rail.Min.Z) * Line.WorldScale.Z;
        var (start, end) = Ends(railLength / 2);
        platform.Position = Anchor + start;
        Travel([Anchor + start, Anchor + end], properties.Float(1));
    }

    /// <summary>The two ends of the journey, relative to the placeholder.</summary>
    protected abstract (Vector3 Start, Vector3 End) Ends(float halfLength);
}
