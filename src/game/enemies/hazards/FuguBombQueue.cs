namespace Tessik.Game.Enemies;

/// <summary>A ring of mines. Arguments: their number, the radius, degrees a second, and seconds between starts.</summary>
public class FuguBombQueue : SceneObjectScriptableBase
{
    public override void Build(List<string> properties)
    {
        for (var i = 0; i < properties.Int(0); i++)
        {
            var mine = Placeholder.AddPiece(Owner, "FuguBomb").Require<FuguBomb>();
            StartRoutine(mine.Build(properties.Float(1), properties.Float(2), properties.Float(3) * i));
        }
    }
}
