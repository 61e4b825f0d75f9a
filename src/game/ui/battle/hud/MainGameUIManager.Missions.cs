using System.Globalization;

namespace Tessik.Game.UI;

// The three star missions. They stop changing once the game is over, so that the final state stays.
public sealed partial class MainGameUIManager
{
    private Routine? missionClock;

    public void UpdateTatget()
    {
        string[] texts = Missions.Describe(Level.stMap);
        for (int i = 0; i < texts.Length; i++)
            Set($"mission{i + 1}label", texts[i]);
    }

    public void UpdateTatget1() => ShowMission("mission1icon", false, "mission1num", "");

    public void UpdateTatget2(int seconds) =>
        ShowMission("mission2icon", seconds <= Level.stMap.star2, "mission2num", MyTools.FormatSecondsToMMSS(seconds));

    public void UpdateTatget3(float health)
    {
        // Rounded once more, or 0.57 would come out just short of a limit of 57.
        double percent = Math.Round(Math.Round((double)health, 2) * 100);
        string text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        ShowMission("mission3icon", percent >= Level.stMap.star3, "mission3num", text);
    }

    public void HideTargetUI(bool isShown) => Show("targetui", isShown);

    // A full dialogue hides the HUD, and that ends its routines.
    protected override void OnEnable()
    {
        if (missionClock is not null)
            StartMissionClock();
    }

    private void StartMissionClock()
    {
        StopAllRoutines();
        missionClock = StartRoutine(CountMissionTime());
    }

    private IEnumerator<Wait> CountMissionTime()
    {
        for (int shown = -1; ;)
        {
            yield return Wait.EndOfFrame;
            int seconds = (int)(Clock.Time - Level.StartTime);
            if (LevelManager.gameIsBegin && seconds != shown)
                UpdateTatget2(shown = seconds);
        }
    }

    private void ShowMission(string icon, bool isMet, string label, string text)
    {
        if (LevelManager.gameIsOver)
            return;
        Set(icon, Missions.StarColor(isMet));
        Set(label, text);
    }
}
