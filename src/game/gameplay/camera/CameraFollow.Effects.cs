/*
 * Gives the rig its shake, its death close-up and its loss of colour. StartShake, Die and Reborn
 * set state or start a tween, while Shake and FadeColours do their work a step at a time from
 * OnPhysicsStep.
 */
namespace Tessik.Game.Gameplay;

public sealed partial class CameraFollow
{
    private const float DeathMoveTime = 2.5f;
    private const float RevivalMoveTime = 0.25f;
    private const float FadeRate = 2;
    private const float LowestSaturation = -2;

    private static readonly Vector3 DeathCloseUp = new(-0.3f, 0.85f, -3.7f);

    public SceneObject shakeRoot = null!;
    public bool isShake;
    public float shakeFactor, shakeTime, tempShakeTime;
    public Vector3 tempShakeFactor;
    public ScreenFade? screenFade;
    public Curve? animationCurve;
    public bool isDead;

    private PositionTween? tp;
    private ColorGrade grade = null!;

    /// <summary>Replaces any running shake.</summary>
    public void StartShake(float time, float _shakeFactor) =>
        (shakeTime, tempShakeTime, isShake, shakeFactor) = (time, time, true, _shakeFactor);

    public void StopShake() => isShake = false;

    /// <summary>Moves in on the hero, at full speed though the game runs slow, and drains the colours.</summary>
    public void Die()
    {
        // Made once, so From stays where the dolly was at the first death, including any standing
        // back done in OnStart. Reborn returns it there.
        tp ??= Dolly.Add(
            new PositionTween { From = Dolly.LocalPosition, To = DeathCloseUp, Unscaled = true, Curve = animationCurve });
        tp.Duration = DeathMoveTime;
        tp.PlayForward();
        isDead = true;
    }

    public void Reborn()
    {
        // Without an earlier Die there is no tween, and only the flag is cleared.
        tp?.Duration = RevivalMoveTime;
        tp?.PlayReverse();
        isDead = false;
    }

    private void Shake()
    {
        if (isShake)
        {
            tempShakeTime -= Clock.DeltaTime;
            isShake = tempShakeTime > 0;
            tempShakeFactor = Rng.InsideUnitSphere * shakeFactor;
        }
        // The step in which the time runs out already puts the root back at zero, dropping the
        // offset just drawn.
        shakeRoot.LocalPosition = isShake ? tempShakeFactor.WithZ(0) : Vector3.Zero;
    }

    /// <summary>
    /// From 1 down to -2 at 2 a second takes 1.5 seconds, and as long back.
    /// </summary>
    private void FadeColours() =>
        grade.Saturation = Maths.MoveTowards(grade.Saturation, isDead ? LowestSaturation : 1, FadeRate * Clock.DeltaTime);
}
