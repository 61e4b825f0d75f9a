/*
 * Keeps two fractions of health: the shown rate, and the targetRate that it drains toward.
 * ShowHpBar creates the bar full, UpdateHp sets the target, and OnLateFrame moves the bar frame by
 * frame. An enemy's bar also follows root and shakes at each update. Disabling hides the visible
 * part, so the short delay of Appear applies again at the next enabling.
 */
namespace Tessik.Game.UI;

/// <summary>The health bar over a fighter. It drains smoothly and refills only to full: a partial heal does not show.</summary>
public sealed class HpBar : Component
{
    private const string FillProperty = "_HP";
    private const float HitShakeSeconds = 0.15f, HitShakeRadius = 0.1f;
    private const float ShowDelay = 0.1f;

    private static readonly Vector3 Rest = new(0, 0, -0.8f);

    public SceneObject? root;

    /// <summary>The visible part.</summary>
    public SceneObject child = null!;
    public HpBar_Type hpBar_Type;
    public Material hpBarMat = null!;
    public float targetRate;
    public float rate;
    public bool isShake;
    public float shakeFactor;
    public Vector3 tempShakeFactor;
    public float shakeTime;
    public float tempShakeTime;

    public enum HpBar_Type { Nothing, Player, Enemy }

    public static HpBar ShowHpBar(SceneObject parent, SceneObject? root, HpBar_Type hpBarType)
    {
        string path = hpBarType == HpBar_Type.Player ? "New/SceneObject/HpBar_Player" : "New/SceneObject/HpBar_Enemy";
        var bar = Widgets.AddChild(parent, Assets.Require<Template>(path)).Require<HpBar>();
        bar.Owner.Name = "HpBar";
        bar.root = root;
        bar.hpBar_Type = hpBarType;
        bar.InitHpBar();
        return bar;
    }

    public void InitHpBar()
    {
        // Fill writes to this material, so it must be found first. A template without a part named
        // "hpbar" throws here.
        hpBarMat = Owner.Descendants().First(part => part.Name == "hpbar").Require<Renderer>().Material;
        Fill(targetRate = 1);
    }

    public void UpdateHp(float rate)
    {
        targetRate = rate;
        // Full health is filled at once, because OnLateFrame only lowers the bar. A rise from 0.3
        // to 0.5 leaves it at 0.3.
        if (rate == 1)
            Fill(1);
        if (hpBar_Type == HpBar_Type.Enemy)
            StartShake(HitShakeSeconds, HitShakeRadius);
    }

    public void StartShake(float time, float shakeFactor)
    {
        isShake = true;
        shakeTime = tempShakeTime = time;
        this.shakeFactor = shakeFactor;
    }

    public void StopShake() => isShake = false;

    protected override void OnEnable() => StartRoutine(Appear());

    protected override void OnDisable() => child.SetActive(false);

    protected override void OnLateFrame()
    {
        // Whichever way its owner turns, the bar faces the camera and drains toward the left.
        Owner.Rotation = Quaternion.Identity;
        if (hpBar_Type == HpBar_Type.Enemy && root.Exists())
            Owner.Position = root.Position;
        Shake();
        // Drains one whole bar per second, so 1 to 0.4 takes about 0.6 seconds. The last step may
        // pass the target by less than one frame's time.
        if (targetRate < rate)
            Fill(rate - Clock.DeltaTime);
    }

    private void Fill(float fraction) => hpBarMat.SetFloat(FillProperty, rate = fraction);

    private void Shake()
    {
        // When the time runs out, this same call puts the child back at Rest. Zeroing z below
        // keeps the shake from changing the bar's depth.
        if (isShake)
            isShake = (tempShakeTime -= Clock.DeltaTime) > 0;
        tempShakeFactor = isShake ? (Rng.InsideUnitSphere * shakeFactor).WithZ(0) : Vector3.Zero;
        child.LocalPosition = Rest + tempShakeFactor;
    }

    private IEnumerator<Wait> Appear()
    {
        yield return Wait.Seconds(ShowDelay);
        child.LocalPosition = Rest;
        child.SetActive(true);
    }
}
