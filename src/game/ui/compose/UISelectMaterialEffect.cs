namespace Tessik.Game.UI;

/// <summary>A part flying to its slot; where it ends, it sparks and reports the part.</summary>
public sealed class UISelectMaterialEffect : Component
{
    public StMaterial stMaterial = null!;
    public DyMaterial? dyMaterial;
    public Action<StMaterial, DyMaterial?>? onFinished;

    public void Build(StMaterial part, DyMaterial? stock, Action<StMaterial, DyMaterial?> finished) =>
        (stMaterial, dyMaterial, onFinished) = (part, stock, finished);

    public void OnFinished()
    {
        UIEffectManager.Play("Effect_SelectedMaterial", UIManager.uiRoot).LocalPosition = Owner.LocalPosition;
        onFinished?.Invoke(stMaterial, dyMaterial);
    }
}
