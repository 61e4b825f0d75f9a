/*
 * Starts a rock fall when the player enters the trigger. Build must have read the arguments and
 * found the launch point before that. Trigger then throws a single rock, or keeps throwing at
 * intervals and gives each rock its own timed removal.
 */
namespace Tessik.Game.Gameplay;

/// <summary>
/// Throws rocks from the "RockPos" beside it once the player has walked in.
/// Arguments: the direction, the impulse, "Once" or "Loop", and the seconds between rocks.
/// </summary>
public class RockTrigger : SceneObjectScriptableBase
{
    public enum Rock_Style
    {
        Nothing,
        Once,
        Loop,
    }

    private const float LoopedRockSeconds = 15;

    public Rock_Style style;
    public float cdTime;
    public BoxCollider trigger = null!;
    public SceneObject rockPos = null!;
    public Rock? rock;
    public Rock.Direction direction;
    public float force;

    public override void Build(List<string> properties)
    {
        // The match is exact, including case. An unknown name yields Nothing, and the rock then
        // gets no push.
        direction = Enum.GetValues<Rock.Direction>().FirstOrDefault(each => each.ToString() == properties[0]);
        force = properties.Float(1);
        // Any word other than "Once" loops.
        style = properties[2] == "Once" ? Rock_Style.Once : Rock_Style.Loop;
        cdTime = properties.Float(3);
        rockPos = this.RequireSibling("RockPos");
    }

    public IEnumerator<Wait> Trigger()
    {
        if (style == Rock_Style.Once)
            Throw();
        while (style == Rock_Style.Loop)
        {
            // The routine holds this very rock, since the rock field is overwritten by the next
            // throw. With cdTime 5, about three rocks exist at a time.
            StartRoutine(DestroyRock(Throw()));
            yield return Wait.Seconds(cdTime);
        }
    }

    public static IEnumerator<Wait> DestroyRock(SceneObject rock)
    {
        yield return Wait.Seconds(LoopedRockSeconds);
        rock.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        StartRoutine(Trigger());
        // Keeps a second entry from starting another routine beside the first.
        trigger.Enabled = false;
    }

    private SceneObject Throw()
    {
        rock = Placeholder.AddPiece(rockPos, "Rock").Require<Rock>();
        rock.Build(direction, force);
        rock.Fire();
        return rock.Owner;
    }
}
