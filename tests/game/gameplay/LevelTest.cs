namespace Tessik.Tests;

/// <summary>A real level, written in the test, with the real hero, HUD and pools.</summary>
public abstract class LevelTest : EngineTest
{
    protected const string Floor = "{use: level/Ground, at: [-30, 0], w: 130}";

    protected static LevelManager Level => LevelManager.Instance;

    protected static PlayerController Hero => PlayerController.curPlayer;

    /// <summary>
    /// Opens a level made of <paramref name="pieces"/> (items of a YAML list) and runs it until the battle begins.
    /// </summary>
    /// <param name="map">Whose row of the map table applies: its kind, boss, numbers and dialogue.</param>
    /// <param name="arguments">Further arguments of the level part, such as "start: [5, 0]".</param>
    protected void OpenLevel(string pieces = Floor, int map = 3, int hero = 1, int seed = 1, string arguments = "")
    {
        AddFile($"scenes/scene_map_{map:00}.yaml",
            $"{{use: level/Level, pieces: [{pieces.ReplaceLineEndings(" ")}{EndOf(map, pieces)}], {arguments}}}");
        OpenMap(map, hero, seed);
    }

    /// <summary>
    /// The end that the map's row wants, far to the right, so that a level that is left and entered again through the loading
    /// screen is one that the game lets in. Tests of ends, bosses and rides give their own.
    /// </summary>
    private static string EndOf(int map, string pieces) => WholeScenes.Ends.Any(pieces.Contains) || pieces.Contains("arenas/")
        ? ""
        : LocalDataService.GetStMapById(map)?.gameType switch
        {
            Game_Type_Enum.Escape => ", {use: level/Extraction, at: [92, 0]}",
            Game_Type_Enum.Clear or Game_Type_Enum.Destroy => ", {use: level/Terminal, at: [95, 0]}",
            _ => "",
        };

    /// <summary>Opens a map of the campaign and runs it until the battle begins.</summary>
    protected void OpenMap(int map, int hero = 1, int seed = 1)
    {
        Restart(seed: seed);
        Tools.MapLaunch.Open(map, hero);
        RunUntil(() => SkipDialogue() && LevelManager.gameIsBegin);
    }

    /// <summary>Closes the open dialogue, if any. Always true, to sit in a condition.</summary>
    protected static bool SkipDialogue()
    {
        if (Scenes.FindComponent<TalkingUIManager>() is { Owner.IsDoomed: false } dialogue)
            dialogue.Close();
        return true;
    }

    protected static void Hold(Key key, float seconds)
    {
        Input.SetKey(key, true);
        Run(seconds);
        Input.SetKey(key, false);
    }

    protected static void Tap(Key key) => Hold(key, 0.05f);

    /// <summary>Gives the hero hit points enough to be hurt for minutes.</summary>
    protected static void Toughen() => Hero.Data.Hp = Hero.Data.MaxHp = 10_000_000;
}
