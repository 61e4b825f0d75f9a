namespace Tessik.Game.Gameplay;

/// <summary>Darkens a model's colour until a channel runs out, then leaves it clear.</summary>
public sealed class AutoBlack : Component
{
    public float speed;
    public Model? myauto;
    public Color col;

    protected override void OnEnable()
    {
        if (myauto != null)
            return;
        myauto = Require<Model>();
        col = myauto.Material.Color;
    }

    protected override void OnFrame()
    {
        myauto!.Material.Color = col;
        var channels = col.ToVector();
        col = Vector4.LessThanOrEqualAny(channels, Vector4.Zero)
            ? Color.Clear
            : Color.FromVector(channels - new Vector4(speed * Clock.DeltaTime));
    }
}
