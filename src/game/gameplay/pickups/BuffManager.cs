namespace Tessik.Game.Gameplay;

/// <summary>What the player has collected in this run of a level, and the buffs in force.</summary>
public class BuffManager : Component
{
    private readonly Map<Buff_Type_Enum, BuffEntity> buffs = [];

    public int Coin { get; set; }

    public int Diamond { get; set; }

    public int Sp { get; set; }

    /// <summary>A buff in percent. Unbuffed, the three kinds of earnings stand at 100 and the others at 0.</summary>
    public float this[Buff_Type_Enum type]
    {
        get => buffs.TryGetValue(type, out var buff) ? buff.Value
            : type is Buff_Type_Enum.E_Coin or Buff_Type_Enum.E_Exp or Buff_Type_Enum.E_Reward ? 100 : 0;
        set => buffs[type] = new BuffEntity(type, value);
    }

    /// <summary>The coin buff counts in whole multiples: 150 percent adds nothing.</summary>
    public void AddCoin(int coin) => Coin += coin * (int)(this[Buff_Type_Enum.E_Coin] / 100);

    public void AddDiamond(int diamond) => Diamond += diamond;

    public void AddSp(int sp) => Sp += sp;
}
