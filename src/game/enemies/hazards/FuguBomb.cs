namespace Tessik.Game.Enemies;

/// <summary>A spiked mine that rests at the centre of its orbit for a while, and then circles it.</summary>
public class FuguBomb : ContactBomb
{
    public float radius;

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float speed;
    public float delayTime;
    public float tempAngle;
    public Vector3 posNew;
    public Vector3 center;
    public bool isStart;

    public IEnumerator<Wait> Build(float radius, float speed, float delay)
    {
        (this.radius, this.speed, delayTime) = (radius, speed, delay);
        Owner.LocalEuler = new Vector3(0, 180, 0);
        center = Owner.LocalPosition;
        yield return Wait.Seconds(delayTime);
        isStart = true;
    }

    protected override void OnFrame()
    {
        if (!isStart)
            return;
        tempAngle += speed * Maths.Deg2Rad * Clock.DeltaTime;
        posNew = center + new Vector3(MathF.Cos(tempAngle), MathF.Sin(tempAngle), 0) * radius;
        Owner.LocalPosition = posNew;
    }
}
