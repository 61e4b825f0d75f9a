namespace Tessik.Game.UI;

/// <summary>Pops damage numbers up over the fighters. Each level has one.</summary>
public sealed class FontCreate : Component
{
    private const string LabelPath = "New/InGameUI/DamageLabel";

    private static FontCreate? _instance;

    public Camera? m_MainCamera;
    public Camera? m_UICamera;

    public static FontCreate Instance => _instance!;

    public void ShowNumber(int number, FONT_TYPE_ENUM kind, SceneObject target) =>
        PlayerController.playerSpawnPool.Spawn("DamageLabel").Require<MeshText>().BuildDamageLabel(number, kind, target);

    /// <summary>To the main camera's viewport.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => m_MainCamera!.WorldToViewport(point);

    /// <summary>From the UI camera's viewport.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) => m_UICamera!.ViewportToWorld(point);

    protected override void OnCreate()
    {
        _instance = this;
        // Packed now, as the level opens, and not at the first hit.
        _ = Assets.Require<Template>(LabelPath).Prototype.Get<MeshText>()?.uiAtlas.Texture;
        m_MainCamera = Scenes.Find("Main Camera")?.Get<Camera>();
        m_UICamera = Scenes.Find(UIManager.UIRootName)?.Find("2DCamera")?.Get<Camera>();
    }

    [OnRuntimeReset]
    private static void Forget() => _instance = null;
}
