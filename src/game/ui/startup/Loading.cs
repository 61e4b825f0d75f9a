namespace Tessik.Game.UI;

/// <summary>The loading screen: loads <see cref="NextScene"/> behind a bar that runs on its own clock.</summary>
public sealed partial class Loading : GameCtrlBase
{
    public const string Scene = "scene_loading";

    private const int Full = 1300, SlowFrom = 1000, FastStep = 20, SlowStep = 5, MapsWithBriefing = 10;
    private const float Ready = 0.9f;
    private const string DamagedMap = "地图已损坏，无法进入";

    public static string NextScene = "";

    /// <summary>The line that the map screen shows when the map that it started could not be built, once.</summary>
    public static string? Refusal;

    private static Sound? nextMusic;

    public SceneLoad? async;

    /// <summary>The bar's width.</summary>
    public int progress;

    private int frames;

    public static void EnterLoadingScene() => Scenes.Load(Scene);

    protected override void OnStart()
    {
        GameAudioManager.PlayLoopBGM("ui_loading");
        async = LoadNextOrMap();
        async?.AllowActivation = false;
        Set("tips", tips[Rng.Range(0, tips.Length)]);
        Set("info", LocalDataService.GetStMapById(Rng.Range(1, MapsWithBriefing + 1)).target_cn);
    }

    protected override void OnFrame()
    {
        // Once the next scene has been read, which is when the heap is fullest.
        if (++frames == 2)
            RenderNextMusic();
        var finishing = async?.Progress >= Ready && progress >= SlowFrom;
        progress += finishing ? SlowStep : FastStep;
        if (finishing && progress >= Full)
            async!.AllowActivation = true;
        Set("loading", progress);
        progress = Math.Min(progress, Full);
        Set("loadinglabel", $"{(int)MathF.Round((float)progress / Full * 100)}%");
    }

    /// <summary>
    /// A damaged map would leave the bar full and the map never begun, or begin a map that cannot be won. Its faults go to
    /// the log with their places, the player gets a line, and the menu opens on the map screen instead.
    /// </summary>
    private static SceneLoad? LoadNextOrMap()
    {
        if (!NextScene.StartsWith(WholeScenes.MapPrefix, StringComparison.Ordinal))
            return Scenes.LoadAsync(NextScene);
        try
        {
            MapJudge.RequireFile(NextScene);
            return Scenes.LoadAsync(NextScene);
        }
        catch (ContentException damage)
        {
            TellDamaged(NextScene, damage.Faults);
        }
        NextScene = "scene_ui";
        return Scenes.LoadAsync(NextScene);
    }

    /// <summary>Logs why a map cannot be played, and has the map screen tell the player once it opens.</summary>
    public static void TellDamaged(string scene, IReadOnlyList<string> faults)
    {
        foreach (var fault in faults)
            Log.Error($"{scene} cannot be played: {fault}");
        (UIManager.isMap, Refusal) = (true, DamagedMap);
    }

    /// <summary>
    /// Music is let go of once it stops, and rendering it again takes a second or more. The next scene's is rendered while
    /// the bar runs, so that it starts with the scene.
    /// </summary>
    private static void RenderNextMusic()
    {
        var music = NextScene.StartsWith("scene_map", StringComparison.Ordinal) ? "bgm_game" : "bgm_ui";
        nextMusic = Mixer.Current != null ? Assets.Load<Sound>(GameAudioManager.Folder + music) : null;
        nextMusic?.Prepare();
    }

    /// <summary>
    /// What the next map shows that can be made while the bar runs: its dialogues' portraits, its result's icons, and the
    /// targets of its result's cameras.
    /// </summary>
    public static IReadOnlyList<Texture> NextPictures()
    {
        if (!NextScene.StartsWith("scene_map", StringComparison.Ordinal))
            return [];
        var level = LevelManager.LevelOf(NextScene);
        var result = Assets.Require<Template>(MainGameResultUIManager.Panel).Prototype;
        var cameras = result.GetAllInChildren<Camera>(includeInactive: true).Select(camera => camera.Target);
        return [.. PortraitsOf(level), .. ResultIconsOf(level, result), .. cameras.OfType<RenderTexture>()];
    }

    /// <summary>
    /// The templates whose models the next scene cannot show, and whose meshes need not be held while it runs: in a map,
    /// those of the heroes who are not playing it and of every boss but its own. The menu may show them all.
    /// </summary>
    public static IReadOnlySet<string> TemplatesNotShownNext()
    {
        if (!NextScene.StartsWith("scene_map", StringComparison.Ordinal))
            return new HashSet<string>();
        var (hero, boss) = (UIManager.playerInfo.character, LocalDataService.GetStMapById(LevelManager.LevelOf(NextScene)).bossID);
        var heroes = Enumerable.Range(1, UIPlayerCtrl.HeroCount).Where(other => other != hero)
            .SelectMany(other => (string[])[PathTool.GetPathOfHeroInBattle(other), PathTool.GetPathOfHeroInMenus(other)]);
        var bosses = Enumerable.Range(1, BossAIBase.Kinds).Where(other => other != boss).Select(PathTool.GetPathByBossType);
        return heroes.Concat(bosses).ToHashSet();
    }

    /// <summary>The portraits that a map's dialogues show.</summary>
    public static IReadOnlyList<Texture> PortraitsOf(int level)
    {
        var lines = LocalDataDAO.GetObjectInfosByFieldName<StTalking>("mapId", level) ?? [];
        return SnapshotsOf(lines.Select(line => line.icon));
    }

    /// <summary>The icons of the drops that a win of the map gives, and those that the result always shows.</summary>
    private static IReadOnlyList<Texture> ResultIconsOf(int level, SceneObject result)
    {
        var drops = MapDrop.TextsOf(LocalDataService.GetStMapById(level)).Select(MapDrop.Parse).OfType<MapDrop>();
        var sprites = result.GetAllInChildren<Sprite>(includeInactive: true).Select(sprite => sprite.SpriteName);
        return SnapshotsOf(drops.Select(drop => drop.Goods.Icon).Concat(sprites));
    }

    private static IReadOnlyList<Texture> SnapshotsOf(IEnumerable<string> icons) =>
        [.. icons.Distinct().Select(icon => Atlas.Main.Find(icon)?.Texture).OfType<Snapshot>()];

    [OnRuntimeReset]
    private static void Forget() => (NextScene, nextMusic, Refusal) = ("", null, null);
}
