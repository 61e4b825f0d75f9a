namespace Tessik.Game.Data;

public partial class GameDataEnemy
{
    /// <summary>Scales by the running level's map.</summary>
    public void SetEnemyData(StEnemy stEnemy, float bossRate) => SetEnemyData(stEnemy, bossRate, LevelManager.Instance.stMap);
}

public static partial class MyTools
{
    /// <summary>The selected hero's row with the equipment's bonuses added.</summary>
    public static DyRole CalcRoleProperty() => CalcRoleProperty(UIManager.playerInfo.character);
}
