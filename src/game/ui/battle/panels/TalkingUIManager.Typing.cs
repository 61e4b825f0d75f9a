/*
 * Runs the dialogue as a cycle driven by OnFrame: ShowNextLine loads a line, TypeCharacter adds
 * its characters one by one, and the full line stays for totalTime before the next. The flags
 * addCharIsFinished and isTyping change together and tell the two phases apart. After the last
 * line ShowNextLine calls Skip, whose isFinished stops the cycle.
 */
using System.Text;

namespace Tessik.Game.UI;

// Types the lines out, on real time so that it goes on while the level is paused.
public sealed partial class TalkingUIManager
{
    private const string DoctorHead = "head_MV", HostageHead = "head_Oskel";
    private const int HostageLeavesOnLine = 2;

    public int index = -1;
    /// <summary>
    /// Set when a line begins and again at its last character, so that the stay is counted from the
    /// end of the typing.
    /// </summary>
    public float startTime;

    /// <summary>How long a fully typed line stays.</summary>
    public float totalTime = 2;
    public char[] content = [];
    public StringBuilder sb = new();
    public float addCharStartTime;
    /// <summary>
    /// With a tick of 1/60 s, HasPassed is true from 0.025 s on: not after one tick (0.017), but
    /// after two (0.033).
    /// </summary>
    public float addCharTotalTime = 1 / 30f;
    public bool addCharIsFinished = true;
    public int charIndex;
    public bool isTyping;
    public string lastRole = "";
    public int hostageWordCount;

    protected override void OnFrame()
    {
        if (!isFinished && addCharIsFinished && (index < 0 || HasPassed(totalTime, since: startTime)))
            ShowNextLine();
        // Reads isFinished again, because ShowNextLine may just have closed the dialogue. After a
        // later line is loaded its first character follows in the same frame, as addCharStartTime
        // still dates from the line before.
        if (!isFinished && isTyping && HasPassed(addCharTotalTime, since: addCharStartTime))
            TypeCharacter();
    }

    // To the nearest tick: a character takes exactly two, and rounding must not make that three.
    private static bool HasPassed(float seconds, float since) => Clock.UnscaledTime - since >= seconds - Clock.Step / 2;

    private static void MarkShown(StTalking line) => LocalDataService.InOneWrite(() =>
    {
        // Looks for a record first, so that a dialogue seen again updates it and adds no second
        // one.
        if (LocalDataService.GetDyTalkingByStId(line.id) is { } record)
        {
            record.shown = true;
            LocalDataService.UpdateDyTalking(record);
        }
        else
        {
            LocalDataService.InsertDyTalking(new DyTalking { st_id = line.id, shown = true });
        }
    });

    private void ShowNextLine()
    {
        if (++index >= stTalkings.Count)
        {
            Skip();
            return;
        }
        var line = stTalkings[index];
        (startTime, charIndex, addCharIsFinished, isTyping) = (Clock.UnscaledTime, 0, false, true);
        content = line.content.ToCharArray();
        sb.Clear();

        DirectRescued(line.icon);
        Set("icon" + subPanelIndex, line.icon);
        headicon.UseNativeSize();
        Set("name" + subPanelIndex, line.name);
        MarkShown(line);
        // The portrait slides in only when the icon changes, not for each line of the same
        // speaker.
        if (line.icon != lastRole)
            roleinfoTP.Restart();
        lastRole = line.icon;
    }

    private void TypeCharacter()
    {
        addCharStartTime = Clock.UnscaledTime;
        // An empty line has nothing to add, but it still passes the test below (0 equals 0) and so
        // counts as typed.
        if (charIndex < content.Length)
            sb.Append(content[charIndex++]);
        Set("content" + subPanelIndex, sb.ToString());
        if (charIndex == content.Length)
            (startTime, addCharIsFinished, isTyping) = (Clock.UnscaledTime, true, false);
    }

    private void DirectRescued(string speaker)
    {
        if (speaker == DoctorHead)
            DrMarvoth?.Talk();
        else
            DrMarvoth?.Idle();
        // The count rises only on the hostage's own lines, and the equality lets Move run once:
        // for hostage, other, hostage it runs on the third line.
        if (hostage is not null && speaker == HostageHead && ++hostageWordCount == HostageLeavesOnLine)
            hostage.Move();
    }
}
