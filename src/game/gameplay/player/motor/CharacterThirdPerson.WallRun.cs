/*
 * Keeps a weight from 0 to 1 for how far the body leans, which rises while CanWallRun holds and
 * the rest is over, and falls otherwise. MoveFixed calls WallRun before it sets the velocity, and
 * Rotate turns the body afterwards. While the weight is above zero LeanOnWall poses the rotation,
 * and the step on which it reaches zero stands the body upright again.
 */
namespace Tessik.Game.Gameplay;

// For a moment after a running jump, the body leans back against a wall ahead of it.
public partial class CharacterThirdPerson
{
    private const float WallReach = 3;
    private const float WallRunRest = 0.5f;

    public LayerMask wallRunLayers = LayerMask.Default;
    public float wallRunMaxLength = 1, wallRunMinMoveMag = 0.6f, wallRunMinVelocityY = -1;
    public float wallRunRotationSpeed = 1.5f, wallRunMaxRotationAngle = 70, wallRunWeightSpeed = 5;

    private Vector3 wallNormal = Vector3.Up;
    private float wallRunWeight, lastWallRunWeight, wallRunEndTime;

    /// <summary>
    /// Taking TakeOffTime off jumpEndTime gives the moment of the last leap, so a double jump opens
    /// the window anew.
    /// </summary>
    private bool CanWallRun => Clock.Time - (jumpEndTime - TakeOffTime) is >= 0 and var sinceJump && sinceJump <= wallRunMaxLength
        && velocityY >= wallRunMinVelocityY && Wanted.move.Length() >= wallRunMinMoveMag;

    private void WallRun()
    {
        var canRun = CanWallRun;
        // Renewed on each step of the fade, so the rest is counted from its end.
        if (!canRun && wallRunWeight > 0)
            wallRunEndTime = Clock.Time;
        var goal = canRun && Clock.Time >= wallRunEndTime + WallRunRest ? 1 : 0;
        wallRunWeight = Maths.MoveTowards(wallRunWeight, goal, Clock.DeltaTime * wallRunWeightSpeed);

        var up = -gravity.Normalized();
        var ahead = Owner.Forward.Across(up);
        if (wallRunWeight > 0)
            LeanOnWall(ahead, up);
        else if (lastWallRunWeight > 0)
            (Owner.Rotation, wallNormal) = (Quaternion.LookRotation(ahead, up), up);
        lastWallRunWeight = wallRunWeight;
    }

    private void LeanOnWall(Vector3 ahead, Vector3 up)
    {
        if (onGround && velocityY < 0)
            r.Velocity = r.Velocity.Across(up);
        var from = onGround ? Owner.Position : capsule.Bounds.Center;
        // With no wall in reach, up stands in for the surface, which eases the lean back out.
        var surface = Physics.Raycast(from, ahead, out var wall, WallReach, wallRunLayers) ? wall.Normal : up;
        wallNormal = Maths.Lerp(wallNormal, surface, Clock.DeltaTime * wallRunRotationSpeed);
        // A vertical wall lies 90 degrees from up, so the cap of 70 stops the lean short of it,
        // and the normal is rebuilt at the capped angle.
        var lean = MathF.Min(up.AngleTo(wallNormal), wallRunMaxRotationAngle);
        wallNormal = Quaternion.AngleAxis(lean, Vector3.Cross(up, wallNormal)) * up;
        var leaning = Quaternion.LookRotation(Owner.Forward.Across(wallNormal), wallNormal);
        Owner.Rotation = Maths.Slerp(Quaternion.LookRotation(ahead, up), leaning, wallRunWeight);
    }
}
