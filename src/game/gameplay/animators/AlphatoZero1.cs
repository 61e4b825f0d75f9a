/*
 * Lowers the tint's alpha by speed each second and writes it to the material every frame,
 * beginning at 1 on each enabling.
 */
namespace Tessik.Game.Gameplay;

/// <summary>Fades a model's tint out, over and over.</summary>
public sealed class AlphatoZero1 : Component
{
    public Model render = null!;
    public float alpha = 1;
    public float speed = 1;

    public void ChangeAlpha() =>
        render.Material.SetColor(PropertyId.TintColor, render.Material.GetColor(PropertyId.TintColor).WithAlpha(alpha));

    protected override void OnCreate() => render = Require<Model>();

    protected override void OnEnable()
    {
        alpha = 1;
        ChangeAlpha();
    }

    protected override void OnFrame()
    {
        if (alpha > 0)
        {
            alpha -= Clock.DeltaTime * speed;
            // Zero is not drawn: the step that reaches it returns to 1 before ChangeAlpha runs.
            if (alpha <= 0)
                alpha = 1;
        }
        ChangeAlpha();
    }
}
