/*
 * Displays one part of the selected recipe and plays its result during an assembly. UpdateUI
 * replaces the slot's type label with the part and keeps its stock record, which the assembly
 * later reduces. ComposeAnimation fills the bar and reveals success or failure; Clear removes
 * those marks but leaves the part shown.
 */
namespace Tessik.Game.UI;

/// <summary>One of the four part slots of the assembly bench.</summary>
public sealed class MaterialInfoItem : GameCtrlBase
{
    private const int BarWidth = 168, FramesToFill = 30;
    private const float ResultSeconds = 0.5f;

    public int index;
    public StMaterial? stMaterial;
    public DyMaterial? dyMaterial;
    public string[] typeList = ["瞄准器", "控制器", "枪管", "弹匣", "枪身"];

    public bool IsOutOfStock => dyMaterial is null or { num: 0 };

    public static MaterialInfoItem ShowMaterial(SceneObject parent, int index) =>
        Open<MaterialInfoItem>(UIManager.MenuFolder + "MaterialInfoItem", parent, cell => cell.index = index);

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    /// <summary>
    /// The index must lie within typeList, from 0 to 4.
    /// </summary>
    public void InitUI() => Set("typebase", typeList[index]);

    public void UpdateUI(StMaterial part, DyMaterial? stock)
    {
        (stMaterial, dyMaterial) = (part, stock);
        Show("info");
        Hide("typebase");
        Goods.Of(part).ShowOn(this);
        Set("type", part.partType);
        Show("disable", IsOutOfStock);
    }

    public void Disable() => Show("disable");

    public void Clear()
    {
        Set("progress", 0);
        Hide("progressroot");
        Hide("successed");
        Hide("failed");
    }

    public IEnumerator<Wait> ComposeAnimation(bool success)
    {
        Show("progressroot");
        for (var frame = 1; frame <= FramesToFill; frame++)
        {
            // Multiplying first keeps the integer division accurate: frame 15 gives 84 and frame
            // 30 the full 168, whereas 168 / 30 taken first would end at 150.
            Set("progress", frame * BarWidth / FramesToFill);
            yield return Wait.EndOfFrame;
        }
        Show(success ? "successed" : "failed");
        UIEffectManager.Play(success ? "Effect_SuccessCompose" : "Effect_FailedCompose", Owner);
        // The bench waits for this routine, so the pause also delays the next slot.
        yield return Wait.Seconds(ResultSeconds);
    }
}
