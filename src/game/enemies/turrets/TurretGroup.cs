namespace Tessik.Game.Enemies;

/// <summary>On a scrolling map, a cluster of placeholders that is built after a delay, drifts past and is removed.</summary>
public class TurretGroup : Component
{
    public float delayTime;
    public ForceMovingSceneObject forceMovingSceneObject = null!;
    public float destroyTime;

    public void InitTurretGroupObjects()
    {
        foreach (var placeholder in Owner.Descendants().Where(each => each != Owner).ToList())
            Placeholder.Expand(placeholder);
    }

    protected override void OnStart() => CallAfter(delayTime, Appear);

    private void Appear()
    {
        InitTurretGroupObjects();
        Owner.Position = Owner.Position.WithY(LevelManager.Instance.sceneManager.movingTerrain!.GetSecondRoadPositionY());
        forceMovingSceneObject.Enabled = true;
        Owner.Destroy(destroyTime);
    }
}
