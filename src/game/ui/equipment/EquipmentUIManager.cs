/*
 * Draws the equipment tab from the four slot levels held in the role that Inventory.Loadout
 * returns. InitUI collects the star rows and then calls ShowEquipments, which copies the levels
 * into equipInfos, and ShowEquipmentDetail, which reads the selected one from there; that order
 * must be kept. Selecting another slot redraws the detail alone, while an upgrade redraws both.
 * Below the highest level the detail also calls ShowUpgrade, which prepares the purchase.
 */
namespace Tessik.Game.UI;

/// <summary>The equipment tab: the four slots that all heroes share, and the selected slot's detail.</summary>
public sealed partial class EquipmentUIManager : GameCtrlBase
{
    /// <summary>
    /// A slot at level 9 can still show the reminder; from level 10 it stays off, however much the
    /// player owns.
    /// </summary>
    private const int LastLevelWithReminder = 9;

    /// <summary>
    /// Slots are numbered from 1, as in the item keys, so list lookups subtract 1.
    /// </summary>
    public int curEquipIndex = 1;
    public int curCharacterIndex;
    public DyRole curDyRole = null!;

    /// <summary>The four slots' levels.</summary>
    public List<int> equipInfos = [];

    /// <summary>The four slots' rows of stars.</summary>
    public List<SceneObject> stars = [];
    public Camera? camera3d;

    private EquipmentSlot Selected => new(curEquipIndex, equipInfos[curEquipIndex - 1]);

    public static EquipmentUIManager OpenEquipmentPanel() =>
        Open<EquipmentUIManager>(UIManager.MenuFolder + "EquipmentPanel", UIManager.uiRoot);

    public override void Init()
    {
        // Kept so that OnDestroy can release it; Release accepts null if Init has not run.
        camera3d = ComponentOf<Camera>("camera");
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        curDyRole = Inventory.Loadout();
        curCharacterIndex = UIManager.playerInfo.character;
        stars = [.. Enumerable.Range(1, EquipmentSlot.Count).Select(slot => ObjectOf($"equip{slot}stars"))];
        UIPlayerCtrl.ShowUIPlayer(ObjectOf("character"), curCharacterIndex, UIPlayerCtrl.MenuLayer);
        ShowEquipments();
        ShowEquipmentDetail();
    }

    public void ShowEquipments()
    {
        equipInfos = [curDyRole.equipment1, curDyRole.equipment2, curDyRole.equipment3, curDyRole.equipment4];
        for (var number = 1; number <= EquipmentSlot.Count; number++)
        {
            var slot = new EquipmentSlot(number, equipInfos[number - 1]);
            // Slot 2 at level 7 shows piece 6 / 5 + 1 + 3 = 5 with two stars. Level 5 is still the
            // slot's first piece, with all five stars lit.
            var piece = slot.Piece;
            ShowPiece($"equip{number}", piece);
            Set($"equip{number}qualitybg", ColorOf(piece));
            LightStars(stars[number - 1], slot.Stars);
            Set($"equip{number}stars", true);
            Show($"equip{number}reminder", slot.Level <= LastLevelWithReminder && slot.CanAffordUpgrade());
        }
    }

    public void ShowEquipmentDetail()
    {
        var slot = Selected;
        var piece = slot.Piece;
        ShowPiece("", piece);
        Set("bg", ColorOf(piece));
        Set("type", piece.partType);
        // Level 0 has no star to light, so the black star takes the row's place.
        Show("blackstar", slot.Level == 0);
        Show("stars", slot.Level > 0);
        LightStars(ObjectOf("stars"), slot.Stars);
        ShowProperties(piece, slot.Level);
        Show("upgrade", !slot.IsAtMax);
        Show("max", slot.IsAtMax);
        // Level 15 is the last, so there is no next upgrade to read.
        if (!slot.IsAtMax)
            ShowUpgrade(slot.NextUpgrade);
    }

    public void SelectEquipment(string index)
    {
        PlayClick();
        // The text must be a whole number, or parsing throws.
        var slot = ParseNumber(index);
        // Numbers above 4 bring up a message and leave the selection as it is.
        if (slot > EquipmentSlot.Count)
        {
            MessageBoxCtrl.ShowUp("马上!", null);
            return;
        }
        if (slot == curEquipIndex)
            return;
        // The old marker's key is built from curEquipIndex, so it must be hidden before the index
        // changes.
        Hide($"equip{curEquipIndex}select");
        curEquipIndex = slot;
        Show($"equip{slot}select");
        ShowEquipmentDetail();
    }

    protected override void OnDestroy() => Release(camera3d);

    /// <summary>
    /// The prefix chooses the target: "equip3" fills equip3name and its fellows, an empty one fills
    /// the detail's own items.
    /// </summary>
    private void ShowPiece(string prefix, StEquipment piece)
    {
        Set($"{prefix}name", piece.name_cn);
        Set($"{prefix}quality", piece.qualityType);
        Set($"{prefix}qualitycolor", ColorOf(piece));
        Set($"{prefix}icon", $"equipment{piece.id}");
    }

    private void ShowProperties(StEquipment piece, int level)
    {
        // The names are separated by commas, and values must hold at least one entry for each. A
        // piece with a single name hides the second row.
        var names = piece.propertyType.Split(',');
        var values = MyTools.CalcEquipmentProperty(piece.part, level);
        Show("property2", names.Length > 1);
        for (var row = 1; row <= names.Length; row++)
        {
            Set($"property{row}name", names[row - 1]);
            Set($"property{row}value", values[row - 1]);
        }
    }

    // Children past the stars are level-up effects.
    private static void LightStars(SceneObject row, int lit)
    {
        for (var star = 0; star < EquipmentSlot.StarsPerPiece; star++)
            row.Children[star].SetActive(star < lit);
    }

    /// <summary>
    /// Qualities count from 1, the colour list from 0.
    /// </summary>
    private static Color ColorOf(StEquipment piece) => UIManager.QualityColorList[piece.quality - 1];
}
