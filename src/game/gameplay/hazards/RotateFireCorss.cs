namespace Tessik.Game.Gameplay;

/// <summary>A turning cross of flames. Arguments: the number of arms, and the whole seconds that a turn takes.</summary>
public class RotateFireCorss : SceneObjectScriptableBase
{
    public List<SceneObject> fires = [];
    public RotationTween tr = null!;

    public override void Build(List<string> properties)
    {
        foreach (var arm in fires[..properties.Int(0)])
            arm.SetActive(true);
        tr.Duration = properties.Int(1);
    }
}
