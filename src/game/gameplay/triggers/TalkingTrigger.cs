namespace Tessik.Game.Gameplay;

/// <summary>Plays the dialogue lines with the ids from its first argument to its second, once for each save.</summary>
public class TalkingTrigger : SceneObjectScriptableBase
{
    public BoxCollider trigger = null!;
    public List<StTalking> stTalking = [];

    public override void Build(List<string> properties)
    {
        stTalking = LocalDataService.GetStTalkingsByMapIds(properties.Int(0), properties.Int(1));
        if (stTalking.Count == 0 || LocalDataService.GetDyTalkingByStId(stTalking[0].id) is { shown: true })
            Owner.Destroy();
    }

    public void StartTalking() => TalkingUIManager.OpenTalkingPanel(stTalking, () =>
    {
        PlayerController.curPlayer.inputBlock = false;
        Owner.Destroy();
    });

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        StartTalking();
        trigger.Enabled = false;
    }
}
