namespace Tessik.Engine;

/// <summary>Fades the first tinted component on or under its object.</summary>
public sealed class AlphaTween : Tween
{
    public float From = 1;
    public float To = 1;

    private ITinted? tinted;

    protected override void Apply(float amount)
    {
        tinted ??= Owner.GetInChildren<ITinted>();
        if (tinted != null)
            tinted.Color = tinted.Color with { A = Maths.Lerp(From, To, amount) };
    }
}
