/*
 * Ties seven sliders and a tick to the fields of one lens effect. Open makes the panel from a
 * template and hands it the lens while the copy is being prepared, before OnFrame needs it. In
 * each frame a held slider writes its field, and one that isn't held is moved to the field's
 * value, so a change made elsewhere shows here too.
 */
using static System.FormattableString;

namespace Tessik.Game.Gameplay;

/// <summary>The panel for tuning a <see cref="LensDirtinessVolmer"/> while it runs.</summary>
public sealed class LensControls : Component
{
    private const float HighestSetting = 10;

    public Slider gain = null!, threshold = null!, bloomSize = null!, dirtiness = null!, red = null!, green = null!, blue = null!;
    public SceneObject tick = null!;

    private LensDirtinessVolmer lens = null!;

    public static SceneObject Open(LensDirtinessVolmer lens) =>
        Assets.Require<Template>("New/Effect/Screen/LensControls")
            .Instantiate(prepare: copy => copy.Require<LensControls>().lens = lens);

    public void ToggleColors() => lens.SceneColorsBloom = !lens.SceneColorsBloom;

    protected override void OnFrame()
    {
        Setting(gain, "Gain= ", ref lens.gain);
        Setting(threshold, "Threshold= ", ref lens.threshold);
        Setting(bloomSize, "Bloom Size= ", ref lens.bloomSize);
        Setting(dirtiness, "Dirtiness= ", ref lens.dirtiness);
        // The colour is taken apart and rebuilt in each frame; alpha has no slider and passes
        // through unchanged.
        var (r, g, b, a) = lens.bloomColor;
        lens.bloomColor = new Color(
            Channel(red, "R= ", r, Color.Red), Channel(green, "G= ", g, Color.Green), Channel(blue, "B= ", b, Color.Blue), a);
        tick.SetActive(lens.sceneColorsBloom);
    }

    private static void Setting(Slider slider, string caption, ref float value)
    {
        if (slider.IsHeld)
            value = slider.Value * HighestSetting;
        // The slider holds a tenth of the setting: a threshold of 0.7 puts it at 0.07 and reads
        // "Threshold= 0.7".
        Show(slider, value / HighestSetting, Invariant($"{caption}{value:0.0}"));
    }

    private static float Channel(Slider slider, string caption, float value, Color pure)
    {
        if (slider.IsHeld)
            value = slider.Value;
        // The caption counts to 255 while the field stays a fraction, so 0.2 reads as 51.
        Show(slider, value, Invariant($"{caption}{value * 255:0.}"));
        slider.Require<Widget>().Color = (pure * value).WithAlpha(1);
        return value;
    }

    private static void Show(Slider slider, float share, string text)
    {
        slider.Value = share;
        slider.Owner.Find("Caption")!.Require<Label>().Text = text;
    }
}
