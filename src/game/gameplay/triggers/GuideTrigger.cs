namespace Tessik.Game.Gameplay;

/// <summary>
/// Plays one step of the tutorial, once for each save. A "CameraPos" beside it is shown first, and a "GuideSign"
/// marks the spot that ends the step.
/// </summary>
public class GuideTrigger : SceneObjectScriptableBase
{
    private const int FirstStep = 1;

    public BoxCollider trigger = null!;
    public int index;
    public SceneObject? cameraFollowPos;
    public SceneObject? guideSign;
    public SceneObject arrow = null!;

    public override void Build(List<string> properties)
    {
        index = properties.Int(0);
        if (UIManager.playerInfo.gameguidestep >= index)
            Remove();
        cameraFollowPos = this.Sibling("CameraPos");
        guideSign = this.Sibling("GuideSign");
        arrow.SetActive(index != FirstStep);
    }

    // Not on entry: the player may already stand here when the battle begins.
    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer() || !LevelManager.gameIsBegin)
            return;

        GuideSign.CloseGuide();
        UIManager.playerInfo.gameguidestep++;
        LocalDataService.UpdatePlayerInfo(UIManager.playerInfo);
        ShowStep();
        if (guideSign != null)
            Placeholder.AddPiece(guideSign, "GuideSign");
        Remove();
    }

    private void ShowStep()
    {
        if (cameraFollowPos == null)
        {
            GameGuideManager.OpenGuidePanel(index);
            return;
        }
        GameGuideManager.isGuiding = true;
        LevelManager.Instance.guideObjectPos = cameraFollowPos;
        PlayerController.curPlayer.CameraFollowAnimByGuide(index);
    }

    private void Remove()
    {
        trigger.Enabled = false;
        Owner.Destroy();
    }
}
