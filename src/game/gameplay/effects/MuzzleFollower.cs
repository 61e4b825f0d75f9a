namespace Tessik.Game.Gameplay;

/// <summary>
/// Keeps a shot's flash on the muzzle that fired it for as long as it is out, so that it rides with a gun that runs, jumps
/// or falls on instead of hanging where the shot left. Its smoke, once given off, stays in the air where it was.
/// </summary>
public class MuzzleFollower : Component
{
    private SceneObject? muzzle;
    private Vector3 offset;

    /// <summary>Follows <paramref name="shotFrom"/> from where the effect now stands beside it.</summary>
    public void Follow(SceneObject shotFrom)
    {
        (muzzle, offset) = (shotFrom, Owner.Position - shotFrom.Position);
        StartRoutine(KeepUp());
    }

    protected override void OnDisable() => muzzle = null;

    // At the frame's end, when the gun has its final pose, as the shot itself leaves then.
    private IEnumerator<Wait> KeepUp()
    {
        while (muzzle is { IsActive: true } followed)
        {
            yield return Wait.EndOfFrame;
            if (muzzle == followed && followed.IsActive)
                Owner.Position = followed.Position + offset;
        }
    }
}
