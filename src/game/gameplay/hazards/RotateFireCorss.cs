using System.Globalization;

namespace Tessik.Game.Gameplay;

/// <summary>A turning cross of flames. Arguments: the number of arms, and the whole seconds that a turn takes.</summary>
public class RotateFireCorss : SceneObjectScriptableBase
{
    public List<SceneObject> fires = [];
    public RotationTween tr = null!;

    public override string? Refuse(IReadOnlyList<string> properties) =>
        int.TryParse(properties.ElementAtOrDefault(0), CultureInfo.InvariantCulture, out var arms) && arms >= 1 && arms <= fires.Count
            ? null
            : $"the cross has 1 to {fires.Count} arms, not {properties.ElementAtOrDefault(0)}";

    public override void Build(List<string> properties)
    {
        foreach (var arm in fires[..properties.Int(0)])
            arm.SetActive(true);
        tr.Duration = properties.Int(1);
    }
}
