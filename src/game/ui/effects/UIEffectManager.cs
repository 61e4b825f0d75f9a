namespace Tessik.Game.UI;

/// <summary>Starts the menus' effects. Each effect's template ends itself.</summary>
public static class UIEffectManager
{
    /// <summary>The object under which the effects that fill the screen open.</summary>
    public const string PopupParentName = "PopupUIParent";

    /// <summary>How long a banner effect stays up.</summary>
    public const float BannerSeconds = 1.25f;

    public static string PathOf(string effect) => PathTool.GetPathByResType(Resource_Type_Enum.E_UIEffect, effect);

    public static SceneObject Play(string effect, SceneObject parent) =>
        Widgets.AddChild(parent, Assets.Require<Template>(PathOf(effect)));

    public static void ShowPurchaseSuccessEffect(ItemType itemType, int id) =>
        UIPurchaseEffect.ShowUIPurchaseEffect(itemType, id);
}
