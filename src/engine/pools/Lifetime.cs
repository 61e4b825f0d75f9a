namespace Tessik.Engine;

/// <summary>Ends its object a while after each activation: back into its pool, or destroyed if it has none.</summary>
public sealed class Lifetime : Component
{
    public float Seconds = 1;

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        if (age < Seconds)
            return;

        if (Get<PoolMember>() is { } member)
            member.Return();
        else
            Owner.Destroy();
    }
}
