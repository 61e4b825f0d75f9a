namespace Tessik.Game.Gameplay;

/// <summary>Thins a blast's shell by raising its power. <see cref="Speed"/> is the seconds that one unit takes.</summary>
public sealed class AutoBoom : Component
{
    private const float FullPower = 8;

    private static readonly PropertyId PowerName = "_Power";

    public float Power;
    public float Speed;
    public Model mr = null!;

    protected override void OnCreate()
    {
        mr = Require<Model>();
        Power = mr.Material.GetFloat(PowerName);
    }

    protected override void OnFrame()
    {
        if (Power >= FullPower)
            return;
        Power += Clock.DeltaTime / Speed;
        mr.Material.SetFloat(PowerName, Power);
    }
}
