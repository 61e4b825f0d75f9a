using System.Globalization;

namespace Tessik.Game.Enemies;

/// <summary>A ring of mines. Arguments: their number, the radius, degrees a second, and seconds between starts.</summary>
public class FuguBombQueue : SceneObjectScriptableBase
{
    /// <summary>More would crowd the ring into one blast, and a count a few zeros too long would fill the machine.</summary>
    public const int MostMines = 16;

    public override string? Refuse(IReadOnlyList<string> properties) =>
        int.TryParse(properties.ElementAtOrDefault(0), CultureInfo.InvariantCulture, out var count) && count is >= 1 and <= MostMines
            ? null
            : $"a ring has 1 to {MostMines} mines, not {properties.ElementAtOrDefault(0)}";

    public override void Build(List<string> properties)
    {
        if (Refuse(properties) is { } fault)
            throw new InvalidOperationException($"{Owner.Path}: {fault}");
        for (var i = 0; i < properties.Int(0); i++)
        {
            var mine = Placeholder.AddPiece(Owner, "FuguBomb").Require<FuguBomb>();
            StartRoutine(mine.Build(properties.Float(1), properties.Float(2), properties.Float(3) * i));
        }
    }
}
