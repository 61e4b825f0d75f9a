/*
 * Gives the battle screen tests a pointer, short ways to the HUD, the hero's orders and the save,
 * and helpers that raise a dialogue or kill the hero. The static properties look their object up
 * at each use, so they follow a reloaded level. Widgets are found by path, and one that isn't
 * found counts as not shown.
 */
using Tessik.Tools;

namespace Tessik.Tests.BattleUI;

/// <summary>A level whose screens are worked with the real pointer and keys.</summary>
public abstract class BattleScreenTest : LevelTest
{
    protected PointerDriver Pointer { get; } = new(Runtime.Tick);

    protected static MainGameUIManager Hud => MainGameUIManager.Instance;

    protected static UserControlThirdPerson.State Orders => Hero.userControlThirdPerson.state;

    protected static PlayerInfo Saved => LocalDataService.GetPlayerInfo();

    protected static string TextOf(string path) => ((Label)PointerDriver.Find(path)!).Text;

    protected static bool IsShown(string path) => PointerDriver.Find(path) != null;

    protected static void Talk(int position, params string[] lines) => TalkingUIManager.OpenTalkingPanel(
        [.. lines.Select((line, i) => new StTalking { id = 9000 + i, position = position, icon = "head_hero", content = line })],
        null);

    protected static void Die()
    {
        Hero.invincible = false;
        // Hits again on each poll until the level enters the revive state.
        RunUntil(() =>
        {
            Hero.TakeDamage(Hero.Data.MaxHp * 100, DAMAGE_TYPE_ENUM.damage_type_normal);
            return Level.GameState == Game_State_Enum.S_Revice;
        });
    }
}
