namespace Tessik.Game.Data;

/// <summary>What a finished level hands to the result screen.</summary>
public class SettleData
{
    /// <summary>In seconds.</summary>
    public float PlayTime;

    /// <summary>The health left, as a fraction of the maximum.</summary>
    public float Hp;
}
