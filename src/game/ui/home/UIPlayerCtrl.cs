namespace Tessik.Game.UI;

/// <summary>A hero's model in a menu, holding the equipped gun.</summary>
public sealed class UIPlayerCtrl : Component
{
    public const string MenuLayer = "3DUI";
    public const int HeroCount = 6;

    /// <summary>Models are parked out of their camera's view instead of being switched off.</summary>
    public static readonly Vector3 ParkedBelow = new(0, -10, 0), ParkedAside = new(-10, 0, 0);

    public int curWeaponIndex;
    public string layer = "";
    public Animator animator = null!;

    /// <summary>One child for each gun, in the order of their ids.</summary>
    public SceneObject weapons = null!;
    public StGun primarygun = null!;

    public static UIPlayerCtrl ShowUIPlayer(SceneObject parent, int character, string layer)
    {
        var template = Assets.Require<Template>(PathTool.GetPathOfHeroInMenus(character));
        var player = Widgets.AddChild(parent, template).Require<UIPlayerCtrl>();
        player.layer = layer;
        player.Init();
        return player;
    }

    /// <summary>Every hero, parked, in the order of their numbers.</summary>
    public static List<UIPlayerCtrl> ShowAll(SceneObject parent, Vector3 parkedAt)
    {
        List<UIPlayerCtrl> players = [.. Enumerable.Range(1, HeroCount).Select(hero => ShowUIPlayer(parent, hero, MenuLayer))];
        foreach (var player in players)
            player.Owner.LocalPosition = parkedAt;
        UIManager.uIPlayerCtrls.AddRange(players);
        return players;
    }

    /// <summary>Puts a model and all its parts on a layer.</summary>
    public static void MoveToLayer(SceneObject model, string layer)
    {
        foreach (var part in model.Descendants().Append(model))
            part.Layer = Layers.Index(layer);
    }

    public void Init()
    {
        ShowWeapon();
        MoveToLayer(Owner, layer);
    }

    public void ShowWeapon()
    {
        var loadout = Inventory.Loadout();
        var gun = LocalDataService.GetDyGunById(loadout.primarygun_id > 0 ? loadout.primarygun_id : loadout.assistantgun_id)!;
        primarygun = LocalDataService.GetStGunById(gun.stgun_id);
        weapons.Children[curWeaponIndex].SetActive(false);
        curWeaponIndex = primarygun.id - 1;
        weapons.Children[curWeaponIndex].SetActive(true);
    }
}
