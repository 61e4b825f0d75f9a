/*
 * Starts its routine on the first frame, waits for Delay, sets a run of random local offsets and
 * ends at local zero.
 */
namespace Tessik.Game.Gameplay;

#pragma warning disable CS8981 // Templates know the component by this all-lower-case name.

/// <summary>Jolts its object about the parent's origin once, less and less the longer it has existed.</summary>
public sealed class autoshake : Component
{
    public float Delay, PowerX, PowerY, DurTime;
    public float RangeX, RangeY;
    public float atime;
    public bool t = true;

    public IEnumerator<Wait> shake()
    {
        yield return Wait.Seconds(Delay);
        // A DurTime of 1 gives ten jolts with waits of 0.01 seconds, so the shaking itself is far
        // shorter than DurTime.
        for (var jolts = (int)MathF.Round(DurTime * 10); jolts > 0; jolts--)
        {
            // Counted from creation, so Delay uses it up: DurTime 1 and Delay 0.3 leave about 0.7
            // for the first jolt.
            var strength = DurTime - (Clock.Time - atime);
            RangeX = Rng.Range(-PowerX / 2, PowerX / 2) * strength;
            RangeY = Rng.Range(-PowerY / 2, PowerY / 2) * strength;
            Owner.LocalPosition = new Vector3(RangeX, RangeY, 0);
            yield return Wait.Seconds(DurTime / 100);
        }
        Owner.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreate() => atime = Clock.Time;

    protected override void OnFrame()
    {
        if (t)
            StartRoutine(shake());
        t = false;
    }
}
