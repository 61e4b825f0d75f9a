namespace Tessik.Game.Gameplay;

/// <summary>Flickers a light for a moment after each enabling, then leaves it dark.</summary>
public sealed class AutoLight : Component
{
    private const float FirstIntensity = 8;

    public float IntensityMIN;
    public float IntensityMAX = 8;

    /// <summary>The seconds of one flicker.</summary>
    public float speed;

    public float time = 0.5f;
    public float startTime;
    public Light? autoLight;

    protected override void OnEnable()
    {
        autoLight ??= Require<Light>();
        autoLight.Intensity = FirstIntensity;
        startTime = Clock.Time;
    }

    protected override void OnFrame() => autoLight!.Intensity = Clock.Time - startTime <= time
        ? float.Lerp(IntensityMIN, IntensityMAX, (MathF.Sin(Clock.Time / speed * MathF.Tau) + 1) / 2)
        : 0;
}
