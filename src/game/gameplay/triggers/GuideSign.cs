namespace Tessik.Game.Gameplay;

/// <summary>The spot that a tutorial step sends the player to. Reaching it closes the step's panel.</summary>
public class GuideSign : SceneObjectScriptableBase
{
    internal static void CloseGuide()
    {
        if (GameGuideManager.instance.Exists())
            GameGuideManager.instance.Close();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        CloseGuide();
        Owner.Destroy();
    }
}
