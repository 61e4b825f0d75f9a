/*
 * Changes which object serves as the level's left bound, once, when the player enters. Build picks
 * the action from the first property, and OnTriggerEnter carries it out and then switches the
 * collider off. Both actions write to the bounds held by the shared scene manager, and stop or
 * restart the trailing wall to match.
 */
namespace Tessik.Game.Gameplay;

/// <summary>Fixes the level's left bound at the "LeftBoundPos" beside it, or hands it back to the trailing wall.</summary>
public class LeftBoundTrigger : SceneObjectScriptableBase
{
    public enum LeftBoundTriggerType
    {
        Nothing,
        Create,
        Destroy,
    }

    public LeftBoundTriggerType leftBoundTriggerType;
    public BoxCollider trigger = null!;
    public SceneObject? leftBound;
    public SceneObject? leftBoundPos;

    private static MapManager Anchors => LevelManager.Instance.sceneManager;

    /// <summary>
    /// Any first argument other than "Create" means Destroy, and an empty list throws.
    /// </summary>
    public override void Build(List<string> properties) =>
        leftBoundTriggerType = properties[0] == "Create" ? LeftBoundTriggerType.Create : LeftBoundTriggerType.Destroy;

    public void CreateLeftBound()
    {
        leftBoundPos = this.RequireSibling("LeftBoundPos");
        Anchors.leftBound = leftBound = Placeholder.AddPiece(leftBoundPos, "LeftBound");
        Anchors.leftAirWall.DisableFollowing();
    }

    public void DestroyLeftBound()
    {
        var trailingWall = Anchors.leftAirWall;
        // The trailing wall may already be the bound, and it must survive because it takes over
        // below.
        if (Anchors.leftBound != trailingWall.Owner)
            Anchors.leftBound.Destroy();
        Anchors.leftBound = trailingWall.Owner;
        Anchors.rightBound = Anchors.rightAirWall;
        trailingWall.EnableFollowing();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        if (leftBoundTriggerType == LeftBoundTriggerType.Create)
            CreateLeftBound();
        else if (leftBoundTriggerType == LeftBoundTriggerType.Destroy)
            DestroyLeftBound();
        trigger.Enabled = false;
    }
}
