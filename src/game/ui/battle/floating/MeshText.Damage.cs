/*
 * Sets up a pooled label for one damage number and plays its life of about one second.
 * BuildDamageLabel builds the glyphs, finds them a free place and then starts three motions that
 * run side by side: a rise, a pop in scale and a fade. An earlier use may have left the label
 * faded, so alpha and render queue are set anew each time.
 */
using System.Globalization;
using static Tessik.Game.UI.FONT_TYPE_ENUM;

namespace Tessik.Game.UI;

// A damage number: it pops up, rises and fades. Its template returns it to the pool.
public sealed partial class MeshText
{
    private const string Tint = "_TintColor";
    private const float FullAlpha = 128 / 255f;
    private const float RiseSeconds = 1, RiseHeight = 0.5f, FadeDelay = 0.5f;
    private const int FrontQueue = 10000;

    private static readonly Vector3 AboveTarget = new(-0.5f, 1.1f, 0);

    /// <summary>The scale as the number pops up.</summary>
    public Curve curve = null!;

    public void BuildDamageLabel(int number, FONT_TYPE_ENUM kind, SceneObject target)
    {
        // The order of the next steps counts: setting Text builds the mesh with the two colours,
        // MeasureRoom reads that mesh, and ClearSpotNear needs the measured room.
        var scatter = Rng.InsideUnitSphere;
        (color1, color2) = Gradient(kind);
        Text = (kind == font_type_playerCriticalDamageNumber ? "c" : "") + number.ToString(CultureInfo.InvariantCulture);
        MeasureRoom();
        Owner.Position = ClearSpotNear(target.Position + AboveTarget + new Vector3(scatter.X * Widening, scatter.Y, 0));
        if (!Shown.Contains(this))
            Shown.Add(this);
        SetAlpha(FullAlpha);
        material.RenderQueue = FrontQueue;
        PositionTween.Run(Owner, Owner.Position + Vector3.Up * RiseHeight, RiseSeconds, null);
        Pop();
        StartRoutine(Fade());
    }

    // Combos and misses keep the colours of the label's last use.
    private (Color Top, Color Bottom) Gradient(FONT_TYPE_ENUM kind) => kind switch
    {
        font_type_playerTakeDamageNumber => (Color.White, Color.White),
        font_type_playerNormalDamageNumber => (new(1, 0, 0), new(1, 0, 0)),
        font_type_playerCriticalDamageNumber => (new(1, 216 / 255f, 2 / 255f), new(1, 102 / 255f, 0)),
        font_type_playerSkillDamageNumber => (new(216 / 255f, 0, 1), new(216 / 255f, 0, 1)),
        font_type_playerPoisonDamageNumber => (new(1, 0, 1), new(1, 0, 1)),
        font_type_playerRegenerationNumber => (new(0, 1, 0), new(0, 1, 0)),
        _ => (color1, color2),
    };

    private void Pop()
    {
        var pop = Owner.Add<ScaleTween>();
        (pop.From, pop.To, pop.Duration, pop.Curve) = (Vector3.Zero, Vector3.One, RiseSeconds, curve);
        // Each use adds a new tween, so each must remove itself, or a reused label would gather
        // them.
        pop.Finished = () => pop.Destroy();
        pop.Restart();
    }

    // The queue falls with the alpha, so that younger numbers draw over older ones.
    private IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(FadeDelay);
        // Alpha falls by 1 per second from about 0.5. After the delay of 0.5 seconds, the fade
        // therefore ends about when the rise does.
        for (float alpha = FullAlpha; alpha > 0;)
        {
            yield return Wait.EndOfFrame;
            alpha -= Clock.DeltaTime;
            // A frame of 0.016 seconds lowers the queue by 16; the cast drops any fraction.
            material.RenderQueue -= (int)(Clock.DeltaTime * 1000);
            SetAlpha(Math.Max(0, alpha));
        }
    }

    private void SetAlpha(float alpha) => material.SetColor(Tint, material.GetColor(Tint) with { A = alpha });
}
