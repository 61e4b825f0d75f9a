/*
 * Keeps all the hero models loaded and swaps them by position: the chosen one stands at zero, the
 * others stay parked. Init loads the roles and tweens, then InitUI selects hero 1; later
 * selections move the models and refill the texts the same way. Hero numbers start at 1 and the
 * lists at 0, and curCharacterIndex is 0 until the first selection.
 */
namespace Tessik.Game.UI;

/// <summary>The heroes' gallery. It only shows them; the played hero is chosen on the home tab.</summary>
public sealed class CharacterUIManager : GameCtrlBase
{
    public ScaleTween hexTs = null!;
    public int curCharacterIndex;
    public List<UIPlayerCtrl> players = [];
    public StRole[] stRoles = [];
    public List<ScaleTween> tweenScales = [];
    public Camera? camera3d;

    public static CharacterUIManager OpenCharacterPanel() =>
        Open<CharacterUIManager>(UIManager.MenuFolder + "CharacterPanel", UIManager.uiRoot);

    public override void Init()
    {
        // Roles and tweens come before InitUI, since its first selection already reads both.
        stRoles = LocalDataService.GetAllStRoles();
        tweenScales = [.. Enumerable.Range(1, UIPlayerCtrl.HeroCount).Select(hero => ComponentOf<ScaleTween>($"select{hero}"))];
        camera3d = ComponentOf<Camera>("camera");
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        players = UIPlayerCtrl.ShowAll(ObjectOf("character"), UIPlayerCtrl.ParkedBelow);
        SelectCharacter("1");
    }

    public void SelectCharacter(string character)
    {
        PlayClick();
        // Read before TurnPage, which takes the index by reference; 0 means that there is no
        // earlier model to park.
        var previous = curCharacterIndex;
        if (!TurnPage(ref curCharacterIndex, character, "select"))
            return;
        if (previous != 0)
            players[previous - 1].Owner.LocalPosition = UIPlayerCtrl.ParkedBelow;
        players[curCharacterIndex - 1].Owner.LocalPosition = Vector3.Zero;
        tweenScales[curCharacterIndex - 1].Restart();
        ShowCharacterDetail();
    }

    public void ShowCharacterDetail()
    {
        var hero = curCharacterIndex;
        // Counts on GetAllStRoles giving the roles in the order of the hero numbers: hero 3 reads
        // entry 2.
        var role = stRoles[hero - 1];
        Set("name2", role.name);
        Set("name", $"character_name{hero}");
        Set("quality", $"weaponrank_{role.quality}");
        Set("hex", Assets.Require<Texture>($"UIPrefabs/character_hex_{hero}"));
        Set("info", role.info);
        Set("talent", role.talent);
        Set("property", $"character_hex_{hero}");
        Set("skill1icon", $"tex_skillicon_{hero}");
        Set("skill1name", role.skill1name);
        hexTs.Restart();
    }

    protected override void OnDestroy() => Release(camera3d);
}
