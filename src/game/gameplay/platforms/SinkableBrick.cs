/*
 * Runs a brick through the states Normal, Touching and Sinking and back to Normal. The player's
 * contact starts and ends the touch, while OnFrame compares the clock with the stored start times
 * to paint, drop and finally restore the brick. Build has to run first, because it records the
 * position, colour and times that the later steps use.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A brick that turns red and falls when stood on too long, and returns later. Argument: the seconds it holds.</summary>
public class SinkableBrick : SceneObjectScriptableBase
{
    public enum BrickState
    {
        Nothing,
        Normal,
        Touching,
        Sinking,
    }

    private static readonly Color Warning = new(1, 0, 0, 1);

    public BrickState curBrickState;
    public List<Model> bricks = [];
    public float touchStartTime;
    public float touchToChangeColorTime;
    public float touchToSinkTime;
    public float restoreStartTime;
    public float restoreTotalTime;
    public Body curRigidbody = null!;
    public Vector3 originalPos;
    public Color originalColor;
    public bool isColorChanged;
    public bool isSinked;

    public override void Build(List<string> properties)
    {
        curBrickState = BrickState.Normal;
        touchToSinkTime = properties.Float(0);
        // The warning comes halfway: an argument of 3 seconds paints the brick at 1.5 and drops it
        // at 3.
        touchToChangeColorTime = touchToSinkTime / 2;
        originalPos = Owner.Position;
        // The first brick's colour stands for the whole group when it is restored, so the list
        // must not be empty here.
        originalColor = bricks[0].Material.Color;
    }

    public void ChangeBrickColor()
    {
        Paint(Warning);
        isColorChanged = true;
    }

    public void BrickSinking()
    {
        curBrickState = BrickState.Sinking;
        isSinked = true;
        restoreStartTime = Clock.Time;
        curRigidbody.Drop();
    }

    public void Restore()
    {
        curBrickState = BrickState.Normal;
        curRigidbody.Hold();
        Owner.Rotation = Quaternion.Identity;
        Owner.Position = originalPos;
        Paint(originalColor);
        touchStartTime = restoreStartTime = 0;
        isColorChanged = isSinked = false;
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        // Contact with a brick that is already touched or sinking must not restart its clock.
        if (!collision.IsPlayer() || curBrickState != BrickState.Normal)
            return;
        curBrickState = BrickState.Touching;
        touchStartTime = Clock.Time;
    }

    protected override void OnCollisionEnd(Collision collision)
    {
        // Stepping off in time resets the brick at once; after the drop has begun, leaving no
        // longer stops it.
        if (collision.IsPlayer() && curBrickState == BrickState.Touching)
            Restore();
    }

    protected override void OnFrame()
    {
        if (curBrickState == BrickState.Touching)
        {
            var stoodOn = Clock.Time - touchStartTime;
            if (stoodOn >= touchToChangeColorTime && !isColorChanged)
                ChangeBrickColor();
            // Tested separately from the colour, so one long frame can both paint and drop the
            // brick.
            if (stoodOn >= touchToSinkTime)
                BrickSinking();
        }
        else if (curBrickState == BrickState.Sinking && Clock.Time - restoreStartTime >= restoreTotalTime)
        {
            Restore();
        }
    }

    private void Paint(Color color)
    {
        foreach (var brick in bricks)
            brick.Material.Color = color;
    }
}
