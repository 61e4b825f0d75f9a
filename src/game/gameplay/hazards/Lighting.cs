/*
 * Runs one bolt from creation to destruction. ShowLighting makes the piece, fills it in and starts
 * it in Charging; OnFrame then moves it through Lighting to Destroy. Both phases are timed from
 * the same startTime, which the caller supplies. At the end of the strike onFinished tells the
 * caller that the bolt is over.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A bolt: it gathers above the player and follows them, then strikes where it stands and hurts at most once.</summary>
public class Lighting : Component
{
    public enum ActionState
    {
        None,
        Charging,
        Lighting,
        Destroy,
    }

    private const float HeightAboveMaker = 3.3f;

    public ActionState currentActionState;
    public SceneObject charging = null!;
    public SceneObject lighting = null!;
    public BoxCollider curCollider = null!;
    public int damage;
    public float startTime;

    /// <summary>The seconds after <see cref="startTime"/> at which the strike begins, and at which it ends.</summary>
    public float chargeTime = 2, lightingTime = 3;
    public float posY;
    public Action? onFinished;
    public bool damageIsDone;

    public static SceneObject ShowLighting(int damage, float startTime, Action onFinished, float posY)
    {
        var bolt = Placeholder.AddPiece(LevelManager.effectroot, "Lighting").Require<Lighting>();
        (bolt.damage, bolt.startTime, bolt.onFinished, bolt.posY) = (damage, startTime, onFinished, posY);
        bolt.currentActionState = ActionState.Charging;
        return bolt.Owner;
    }

    protected override void OnFrame()
    {
        // Checked before the switch, so a bolt without a hero goes in this same frame, and
        // onFinished is not called.
        if (!Hero.IsPlaced)
            currentActionState = ActionState.Destroy;

        switch (currentActionState)
        {
            case ActionState.Charging:
                Charge();
                break;
            case ActionState.Lighting:
                Strike();
                break;
            case ActionState.Destroy:
                Owner.Destroy();
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer() || damageIsDone)
            return;
        // The flag and the closed collider both keep the strike to one hit.
        curCollider.Enabled = false;
        damageIsDone = true;
        Hero.Hurt(damage);
    }

    private void Charge()
    {
        // Only charging moves the bolt. Its height comes from posY, not from the hero, so a jump
        // does not lift it; with posY 1 it hangs at 4.3.
        Owner.LocalPosition = Hero.Position.WithY(posY + HeightAboveMaker);
        charging.SetActive(true);
        if (Clock.Time - startTime >= chargeTime)
            currentActionState = ActionState.Lighting;
    }

    private void Strike()
    {
        // The inactive effect marks the first frame of the strike, so the collider is enabled once
        // and stays off after a hit.
        if (!lighting.ActiveSelf)
        {
            lighting.SetActive(true);
            curCollider.Enabled = true;
        }
        // Counted from startTime, not from the strike: with 2 and 3 the strike lasts one second.
        if (Clock.Time - startTime < lightingTime)
            return;
        onFinished?.Invoke();
        // The object is destroyed on the next frame, when OnFrame reaches the Destroy case.
        currentActionState = ActionState.Destroy;
    }
}
