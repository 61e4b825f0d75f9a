namespace Tessik.Engine;

/// <summary>Recolours the first tinted component on or under its object.</summary>
public sealed class ColorTween : Tween
{
    public Color From = Color.White;
    public Color To = Color.White;

    private ITinted? tinted;

    protected override void Apply(float amount)
    {
        tinted ??= Owner.GetInChildren<ITinted>();
        if (tinted != null)
            tinted.Color = Color.Lerp(From, To, amount);
    }
}
