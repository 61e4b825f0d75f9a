/*
 * Sets up one battle map and holds what the fight shares. OnCreate settles mode, difficulty and
 * map id, loads the map's row and has MapManager find its anchors. OnStart then clears the last
 * run's state, fills the enemy pool and table, places the hero and lets MapManager expand the
 * placeholders, which needs all of that in place. At the end of that frame the finished map is
 * judged. Much of the state is static and outlives the component, so it is reset by hand in
 * OnStart, InitEnemySpawnPool and Forget.
 */
using System.Globalization;

namespace Tessik.Game.Gameplay;

/// <summary>The battle controller of a map: it sets the level up, runs its states and knows everything in the fight.</summary>
public sealed partial class LevelManager : Component
{
    private const int ZoneSlots = 10;
    private const int EnemyPreload = 10;

    /// <summary>
    /// Each number serves three times in InitEnemySpawnPool: in the template's path, as the
    /// Enemy_Type_Enum value and as the id of the data row. There is no 10, so neither the pool nor
    /// enemyData gets one there.
    /// </summary>
    public static readonly IReadOnlyList<int> LiveEnemyKinds = [1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 14];

    public static bool IsWin;
    public static SceneObject uiroot = null!, effectroot = null!, sceneroot = null!;

    /// <summary>The opening sequence is over.</summary>
    public static bool gameIsBegin;

    /// <summary>A win has been declared. Death does not set it.</summary>
    public static bool gameIsOver;

    public static Map<Enemy_Type_Enum, StEnemy> enemyData = [];

    private static LevelManager _instance = null!;

    /// <summary>
    /// A reading of Clock.Time from which GetResultData counts the play time. OnStart sets it to 0,
    /// so until it is written again the result counts from the clock's own zero.
    /// </summary>
    public float StartTime;
    public Difficulty_Type_Enum m_DiffType = Difficulty_Type_Enum.E_Normal;
    public Game_Type_Enum gameType;
    public PLAY_MODE_ENUM m_PlayMode = PLAY_MODE_ENUM.play_mode_endless;
    public int m_CurrentLevel;
    public List<EnemyAIData> enemies = [];
    public BossAIData? boss;
    public List<SceneObjectBase> turrets = [];
    public SceneObject? guideObjectPos;
    public CameraFollow sceneCamera = null!;
    public SceneObject? maingameUI;
    public StMap stMap = null!;
    public Map<int, int> enemyDropDic = [];
    public MapManager sceneManager = null!;
    public ForceBattleTrigger?[] forceBattleTriggers = new ForceBattleTrigger?[ZoneSlots];
    public int forceBattleTriggerIndex;
    public ForceMovingBattlerTrigger? forceMovingBattlerTrigger;
    public Pool enemySpawnPool = null!;

    private BuffManager? m_BuffManager;

    /// <summary>
    /// Null until OnCreate. OnDestroy does not clear it, so it can still point to a level that is
    /// gone; SceneBg tests Exists() for that reason.
    /// </summary>
    public static LevelManager Instance => _instance;

    public Difficulty_Type_Enum MDiff { get => m_DiffType; set => m_DiffType = value; }

    public Game_Type_Enum GameType { get => gameType; set => gameType = value; }

    public PLAY_MODE_ENUM MPlayMode { get => m_PlayMode; set => m_PlayMode = value; }

    public int MCurrentLevel { get => m_CurrentLevel; set => m_CurrentLevel = value; }

    public BuffManager buffManager => m_BuffManager ??= Require<BuffManager>();

    public bool IsVertical => gameType is Game_Type_Enum.Vertical or Game_Type_Enum.VerticalBoss;

    public void InitCamera() => sceneCamera.Enabled = true;

    /// <summary>This map's lines for one moment of the level; empty when it has none.</summary>
    public List<StTalking> Dialogue(DialogueMoment moment) =>
        LocalDataService.GetStTalkingsByMapIdAndPosition(m_CurrentLevel, (int)moment);

    /// <summary>
    /// Needs the E_Enemy1 row that InitEnemySpawnPool loads. The row must take the map's values
    /// before data.Build reads it, and they go in unscaled: the difficulty factors are in GetBossHp
    /// and GetBossAttack. The boss field is set before the AI is built, so code run by that build
    /// can already reach it.
    /// </summary>
    public void CreateBoss(int bossType, Boss_Phase_Enum phase, Boss_Direction_Enum direction, Vector3 pos)
    {
        var body = (SceneObject)ResourceManager.ShareInstance.LoadSyncAndInstantiate(PathTool.GetPathByBossType(bossType))!;
        body.Name = $"Boss{bossType}";
        body.Position = pos;

        // The boss borrows the first kind's row, so enemies of that kind that spawn after it are as strong as it is.
        var row = enemyData[Enemy_Type_Enum.E_Enemy1];
        (row.hp, row.attackdamage) = (stMap.bossHp, stMap.bossAttack);
        var data = body.Require<BossAIData>();
        data.Build(row);
        boss = data;
        body.Require<BossAIBase>().Build(phase, direction);
    }

    /// <summary>
    /// The kind is not read: all enemies of a map get the same number, its ratio with any fraction
    /// cut off by the cast, so 1.9 gives 1.
    /// </summary>
    public int GetEnemyAttack(Enemy_Type_Enum enemyType) => (int)stMap.enemyAttackRatio;

    public int GetEnemyHp(Enemy_Type_Enum enemyType) => (int)stMap.enemyHpRatio;

    /// <summary>
    /// A map value of 100 gives 100 on normal, 500 on hard and 2000 on hell.
    /// </summary>
    public int GetBossAttack() => stMap.bossAttack * ByDifficulty(hard: 5, hell: 20);

    public int GetBossHp() => stMap.bossHp * ByDifficulty(hard: 10, hell: 50);

    public SettleData GetResultData()
    {
        var hero = PlayerController.curPlayer.Data;
        // The cast comes before the division, so the share of health keeps its fraction: 30 of 120
        // gives 0.25.
        return new SettleData { PlayTime = Clock.Time - StartTime, Hp = (float)hero.Hp / hero.MaxHp };
    }

    protected override void OnCreate()
    {
        _instance = this;
        // A GameMode of play_mode_none means that no menu launched this battle. The mode then
        // becomes play_mode_customs on normal difficulty, and LevelOf makes the matching choice by
        // reading the id from the scene's name.
        var launch = UIManager.gameData;
        (m_PlayMode, m_DiffType) = launch.GameMode != PLAY_MODE_ENUM.play_mode_none
            ? (launch.GameMode, launch.Difficulty)
            : (PLAY_MODE_ENUM.play_mode_customs, Difficulty_Type_Enum.E_Normal);
        m_CurrentLevel = LevelOf(Scenes.ActiveName);
        stMap = LocalDataService.GetStMapById(m_CurrentLevel);
        gameType = stMap.gameType;
        sceneManager = RequireObject("Scene").Require<MapManager>();
        sceneManager.InitSceneObjects();
    }

    protected override void OnStart()
    {
        // The save is read only if no earlier screen has loaded it. InitPlayer needs it for the
        // character, and it is written back below with the new login day.
        UIManager.playerInfo ??= LocalDataService.GetPlayerInfo();
        (uiroot, effectroot, sceneroot) = (RequireObject("UI Root"), RequireObject("EffectRoot"), RequireObject("Scene"));
        StartTime = WaitTimeLose = WaitTimeWin = 0;
        PlayerControllerBase.isShowByUI = gameIsBegin = gameIsOver = false;
        // The last level may have been left in the middle of a guide step.
        GameGuideManager.Forget();

        InitEnemySpawnPool();
        InitPlayer();
        InitCamera();

        UIManager.IsGame = true;
        UIManager.playerInfo.lastLoginDay = Clock.Now.DayOfYear;
        LocalDataService.UpdatePlayerInfo(UIManager.playerInfo);
        GameAudioManager.bgm = GameAudioManager.PlayLoopBGM("bgm_game");
        // Enemy markers draw on the pool and pieces may look for the hero, so this comes after
        // InitEnemySpawnPool and InitPlayer.
        sceneManager.BuildScene();
        StartRoutine(JudgeWhenBegun());
    }

    /// <summary>The course of a map is made of parts, so it is judged once they have all started, before the first picture.</summary>
    private IEnumerator<Wait> JudgeWhenBegun()
    {
        yield return Wait.EndOfFrame;
        // The pattern matches only a list with at least one fault, so a map without faults goes on
        // undisturbed.
        if (MapJudge.JudgeBegun(Scenes.ActiveName) is [_, ..] faults)
            BattleScreens.Refuse(faults);
    }

    /// <summary>
    /// The flag is static and would otherwise still be raised when the next level starts.
    /// </summary>
    protected override void OnDestroy() => PlayerController.bulletSpawnPoolIsCreated = false;

    /// <summary>The map that a battle scene plays: the one launched, or the scene's own when it was opened directly.</summary>
    public static int LevelOf(string scene) => UIManager.gameData.GameMode != PLAY_MODE_ENUM.play_mode_none
        ? UIManager.gameData.CurrentLevel
        : MapIdOf(scene);

    /// <summary>
    /// The id is the third part between underscores: "a_b_012_c" gives 12. Fewer than three parts,
    /// or a third that is no whole number, throws, since no map could be loaded.
    /// </summary>
    private static int MapIdOf(string scene) => scene.Split('_') is [_, _, var digits, ..]
        && int.TryParse(digits, CultureInfo.InvariantCulture, out var id)
            ? id
            : throw new InvalidOperationException($"The name of the scene \"{scene}\" carries no map id.");

    /// <summary>
    /// Stops the setup with the name of the absent object, rather than letting a null surface later
    /// in the fight.
    /// </summary>
    private static SceneObject RequireObject(string name) =>
        Scenes.Find(name) ?? throw new InvalidOperationException($"The level has no object \"{name}\".");

    /// <summary>
    /// Any difficulty other than hard and hell gives 1, which leaves the map's value as it is.
    /// </summary>
    private int ByDifficulty(int hard, int hell) =>
        m_DiffType switch { Difficulty_Type_Enum.E_Hard => hard, Difficulty_Type_Enum.E_Hell => hell, _ => 1 };

    private void InitEnemySpawnPool()
    {
        enemySpawnPool = Pools.Get("EnemyPool");
        // The table is static, so the last level's rows, with the boss values that CreateBoss may
        // have written, are dropped first.
        enemyData.Clear();
        foreach (var kind in LiveEnemyKinds)
        {
            enemySpawnPool.Add(Assets.Require<Template>($"New/Enemy/Enemy{kind}"), EnemyPreload);
            enemyData[(Enemy_Type_Enum)kind] = LocalDataService.GetStEnemy(kind);
        }
    }

    /// <summary>
    /// The saved character chooses only the template; the guns come from the loadout role and the
    /// figures from CalcRoleProperty. Needs the startPoint that OnCreate had found. Data is filled
    /// before Init is called, and curPlayer is set before both.
    /// </summary>
    private void InitPlayer()
    {
        var character = UIManager.playerInfo.character;
        var player = Assets.Require<Template>(PathTool.GetPathOfHeroInBattle(character))
            .Instantiate(Vector3.Zero, Quaternion.Euler(0, 90, 0))
            .GetInChildren<PlayerController>()!;
        player.Owner.Position = sceneManager.startPoint.Position;
        PlayerController.curPlayer = player;

        var loadout = LocalDataService.GetDyRoleByStId(MyTools.LoadoutRole);
        var primary = ReadGun(loadout.primarygun_id);
        // A gun id of 0 means that no second gun is carried; all three of its parts then keep
        // their default values.
        var assistant = loadout.assistantgun_id == 0 ? default : ReadGun(loadout.assistantgun_id);
        var role = MyTools.CalcRoleProperty();
        player.Data = new GameDataPlayer(
            role.hp, role.def, role.evd, role.bullet,
            primary.Design, primary.Owned, assistant.Design, assistant.Owned, primary.Bullets, assistant.Bullets);
        player.Init(primary.Design, assistant.Design, primary.Owned, assistant.Owned);
        player.curDirection = PlayerDirection.right;
    }

    /// <summary>
    /// Takes the id of an owned gun, and throws if the save lacks it. Design and bullets are both
    /// looked up by its stgun_id, so two owned guns of one design share one bullet record, which
    /// may be null.
    /// </summary>
    private static (StGun Design, DyGun Owned, DyBullet? Bullets) ReadGun(int id)
    {
        var owned = LocalDataService.GetDyGunById(id) ?? throw new InvalidOperationException($"The save has no gun {id}.");
        return (LocalDataService.GetStGunById(owned.stgun_id), owned, LocalDataService.GetDyBulletById(owned.stgun_id));
    }

    [OnRuntimeReset]
    private static void Forget()
    {
        IsWin = gameIsBegin = gameIsOver = false;
        uiroot = effectroot = sceneroot = null!;
        (_instance, enemyData) = (null!, []);
    }
}
