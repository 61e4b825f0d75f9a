/*
 * Opens the battle HUD, fills it and keeps it current. Init binds the controls, sets the starting
 * figures through InitUI and schedules the battle's ads; from then on OnFrame runs the cooldowns
 * and the pause background. Bullet counts and boss health change only when their update methods
 * are called. The level and the current player must exist before Init, which reads both.
 */
using Vexa;

namespace Tessik.Game.UI;

/// <summary>The screen over a running level: controls, ammunition, missions, boss bar, cooldowns and pause panel.</summary>
public sealed partial class MainGameUIManager : GameCtrlBase
{
    private const float AdPeriod = 10;
    private const float BossBarWidth = 460;

    private static MainGameUIManager? _instance;

    public ColorTween bosshpbartc = null!;

    /// <summary>The open HUD. There is none until the battle has begun.</summary>
    public static MainGameUIManager Instance => _instance!;

    private static LevelManager Level => LevelManager.Instance;

    public static SceneObject OpenMainGamePanel() =>
        Open<MainGameUIManager>(BattleScreens.Folder + "MainGamePanel", FindRoot(UIManager.UIRootName)).Owner;

    public override void Init()
    {
        base.Init();
        _instance = this;
        InitOperateButtons();
        InitUI();
        // Cancelled first, so that a schedule left under the same key cannot run beside the new
        // one.
        VexaGlobal.CancelSchedule(AdKeys.BattleTimer);
        VexaGlobal.Schedule(AdKeys.BattleTimer, () => VexaGlobal.StartAds().CallAds(AdKeys.InBattle), AdPeriod, 0);
        materialProperty = new PropertyBlock();
    }

    public void InitUI()
    {
        VexaGlobal.StartAds().CallRefreshBanner(AdKeys.Banner, true);
        // This stops all the HUD's routines before it starts the clock, so a routine started
        // earlier would be lost.
        StartMissionClock();
        UpdateTatget();
        UpdateTatget2(0);
        // Health is a fraction: 1 shows as 100%, the state before any damage.
        UpdateTatget3(1);

        var data = PlayerController.curPlayer.Data;
        UpdatePrimaryWeaponBulletCount(data.PrimaryWeapon.CurBulletCount);
        if (data.AssistantWeapon is { } assistant)
            UpdatAssistantWeaponBulletCount(assistant.CurBulletCount);

        bosshpbartc = ComponentOf<ColorTween>("bosshpbartc");
        Set("skillicon", $"tex_skillicon_{UIManager.playerInfo.character}_2");
    }

    public void UpdatePrimaryWeaponBulletCount(int count) => Set("primaryBulletCount", count);

    public void UpdatAssistantWeaponBulletCount(int count) => Set("assistantBulletCount", count);

    /// <summary>The first call brings the bar in; later ones flash it.</summary>
    public void UpdateBossHp()
    {
        if (Level.GameState is not (Game_State_Enum.S_Normal or Game_State_Enum.S_Pause))
            return;
        if (ObjectOf("boss").ActiveSelf)
        {
            bosshpbartc.Restart();
        }
        else
        {
            Show("boss");
            Set("bossname", Level.stMap.bossName_cn);
        }
        var boss = Level.boss!.Data;
        // A last blow may take more than was left; the floor keeps the number at 0 and the bar
        // within its width.
        int hp = Math.Max(0, boss.Hp);
        Set("bosshp", hp);
        // The offset grows with the health lost: 250 of 1000 gives (1 - 0.25) * 460 = 345, and
        // full health gives 0. Without the cast the integer division would yield 0 for any wound.
        Set("bosshpbar", new Vector2((1 - (float)hp / boss.MaxHp) * BossBarWidth, 0));
    }

    /// <summary>Shows the move-on sign, which hides itself again.</summary>
    public void ShowGOGOGO() => Show("go");

    protected override void OnFrame()
    {
        // Without a live player the cooldowns stand still, since CoolDown is what counts them
        // down.
        if (PlayerController.curPlayer is { } player && player.Exists())
            CoolDown(player);
        if (isPause)
            AnimatePauseBackground();
    }

    [OnRuntimeReset]
    private static void Forget() => _instance = null;
}
