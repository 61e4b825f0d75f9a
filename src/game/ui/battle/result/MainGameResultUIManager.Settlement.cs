/*
 * Settles a finished level once: it saves the bullets, loads the map's data and then branches on
 * victory or defeat. A win fills the screen, counts the stars, grants the drops and lastly calls
 * SaveProgress, which adds the money, records the stars and opens the next map. These steps share
 * settlementData, stMap, mapReward and starCount, each filled before a later step reads it, so
 * their order matters. ShowRewardTip reads mapReward afterwards.
 */
using Vexa;

namespace Tessik.Game.UI;

// What a finished level shows and writes to the save.
public sealed partial class MainGameResultUIManager
{
    private const int RewardSlots = 10;
    private const int LastUnsavedBulletId = 3;
    private const float ContinueDelay = 0.45f, ContinueDelayPerReward = 0.05f;

    public SettlementData settlementData = new();
    public StMap stMap = null!;

    /// <summary>The rewards in the order of their slots, each an id, a comma and a count, or nothing.</summary>
    public List<string> mapReward = [];
    public int starCount;

    public sealed class SettlementData
    {
        public int coin { get; set; }
        public int exp { get; set; }
    }

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>
    /// The map's own coins plus those of the buff manager. The first part is set by SettleWin, so a
    /// read before that misses it.
    /// </summary>
    private int CoinsWon => settlementData.coin + Level.buffManager.Coin;

    /// <summary>True once the level has been settled, which is done only once.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>Everything that a level earned reaches the save as one write, so that no part of a win can be lost.</summary>
    public void LevelSettelment()
    {
        if (IsSettled)
            return;
        // Set before the work, so that a button pressed later finds the level settled and goes
        // straight on.
        IsSettled = true;
        LocalDataService.InOneWrite(Settle);
    }

    private void Settle()
    {
        SaveBullets(PlayerController.curPlayer.dyBullet_primary);
        SaveBullets(PlayerController.curPlayer.dyBullet_assistant);
        stMap = LocalDataService.GetStMapById(Level.MCurrentLevel)!;
        if (LevelManager.IsWin)
            SettleWin();
        else
            SettleDefeat();
    }

    public void SaveProgress()
    {
        var info = UIManager.playerInfo;
        info.coin = MyTools.Gain(info.coin, CoinsWon);
        // A negative total counts as 0, so it cannot reduce what the player owns.
        info.diamond = MyTools.Gain(info.diamond, Math.Max(0, Level.buffManager.Diamond));
        LocalDataService.UpdatePlayerInfo(info);

        if (LocalDataService.GetDyMapById(stMap.id) is { } progress)
        {
            // Keeps the best result: a map won with three stars and replayed for one stays at
            // three.
            progress.star = Math.Max(progress.star, starCount);
            LocalDataService.UpdateDyMap(progress);
        }
        else
        {
            LocalDataService.InsertDyMap(new DyMap { id = stMap.id, star = starCount });
        }

        // Opens the next map with no stars, unless this is the last one or the next already has a
        // record, whose stars a replay must not reset.
        if (stMap.id < LocalDataService.MapCount && LocalDataService.GetDyMapById(stMap.id + 1) is null)
            LocalDataService.InsertDyMap(new DyMap { id = stMap.id + 1, star = 0 });
    }

    private static void SaveBullets(DyBullet? bullets)
    {
        // The pattern also turns down null, as when there is no second weapon. Bullets with an id
        // of 3 or less are not written.
        if (bullets is { id: > LastUnsavedBulletId })
            LocalDataService.UpdateDyBullet(bullets);
    }

    // What was picked up during the level is lost.
    private void SettleDefeat()
    {
        GameAudioManager.PlayBGM("ui_fail");
        VexaGlobal.StartAds().CallAds(AdKeys.Break, () => VexaGlobal.StartAds().CallAds(AdKeys.AfterBreak));
        Set("chapter_defeat", "chapter" + stMap.id);
        Set("chaptername_defeat", stMap.chapterName_cn);
        LocalDataService.UpdatePlayerInfo(UIManager.playerInfo);
    }

    private void SettleWin()
    {
        settlementData.coin = stMap.coin;
        mapReward = MapDrop.TextsOf(stMap);
        // Enemy drops follow the map's own in the same "id,count" form, so that one parser serves
        // both.
        foreach (var (id, count) in Level.enemyDropDic)
            mapReward.Add($"{id},{count}");
        // Limits the granting as well as the display, since AwardDrop does both: of 12 entries the
        // first ten are handled.
        int slots = Math.Min(mapReward.Count, RewardSlots);

        // The button waits for the rewards: four give 4 * 0.05 + 0.45 = 0.65 seconds, ten give
        // 0.95.
        Set("btn_continuetp", slots * ContinueDelayPerReward + ContinueDelay);
        ComponentOf<PositionTween>("btn_continuetp").PlayForward();
        Set("chapter", "Chapter" + stMap.id);
        Set("chaptername", stMap.chapterName_cn);
        Set("coin", "+" + CoinsWon);

        AwardStars(Level.GetResultData());
        for (int slot = 1; slot <= slots; slot++)
            AwardDrop(slot, MapDrop.Parse(mapReward[slot - 1]));
        VexaGlobal.StartAds().CallAds(AdKeys.Break);
        SaveProgress();
    }

    // Unlike the HUD, this rounds neither the time nor the health.
    private void AwardStars(SettleData result)
    {
        string[] texts = Missions.Describe(stMap);
        // The first star is for the win itself. With a limit of 57, a health of 0.567 makes 56.7
        // and earns no third star, though the HUD rounds it to 57% and shows the mission as met.
        bool[] earned = [true, result.PlayTime <= stMap.star2, result.Hp * 100f >= stMap.star3];
        starCount = earned.Count(isEarned => isEarned);
        for (int i = 0; i < earned.Length; i++)
        {
            Set($"target{i + 1}", texts[i]);
            Set($"star{i + 1}", Missions.StarColor(earned[i]));
        }
    }

    private void AwardDrop(int slot, MapDrop? entry)
    {
        // An entry without a drop leaves its slot hidden and the others do not move up, so a
        // slot's number still finds its text in mapReward.
        Show("reward" + slot, entry is not null);
        if (entry is not { } drop)
            return;
        Set("rewardicon" + slot, drop.Goods.Icon);
        Set("rewardquality" + slot, drop.Goods.Color);
        Set("rewardcount" + slot, drop.Count);
        drop.Grant();
    }
}
