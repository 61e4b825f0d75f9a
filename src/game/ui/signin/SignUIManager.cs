namespace Tessik.Game.UI;

/// <summary>The sign-in sheet: marks one of seven days each day. It grants nothing itself and never starts over.</summary>
public sealed class SignUIManager : GameCtrlBase
{
    private const string CountKey = "sign", LastDayKey = "signDay";
    private const int Days = 7;

    private static int Signed => RewardMarks.Count(Prefs.GetInt(CountKey), Days, $"the preference {CountKey}");

    // Only the day of the month is kept.
    private static bool SignedToday => Prefs.GetInt(LastDayKey) == Clock.Now.Day;

    public static void ShowSignUI(Action? onGain)
    {
        Open<SignUIManager>(
            UIManager.MenuFolder + "prefab_ui_sign", FindRoot(UIManager.UIRootName), sheet => sheet.onClose = onGain);
        GameAudioManager.PlayAudio("ui_window");
    }

    public override void Init()
    {
        base.Init();
        UpdateUI();
    }

    public void UpdateUI()
    {
        var today = SignedToday ? Signed - 1 : Signed;
        foreach (var (day, cell) in ObjectOf("rewards").Children.Index())
        {
            cell.Find("gained")!.SetActive(day < Signed);
            cell.Find("reward")!.SetActive(day >= Signed);
            cell.Find("dayselect")!.SetActive(day == today);
        }
    }

    public void Gain()
    {
        if (Signed >= Days || SignedToday)
            return;
        // One write: a crash between two would leave a day counted but not dated, to be counted again.
        Prefs.SetInts((CountKey, Signed + 1), (LastDayKey, Clock.Now.Day));
        UpdateUI();
    }

    public void GainX3() => AdManager.PlaySignRewardedAd(Gain);
}
