namespace Tessik.Game.Gameplay;

/// <summary>Where a battle stands.</summary>
public enum Game_State_Enum
{
    /// <summary>Fighting.</summary>
    S_Normal,

    /// <summary>The revive offer is open.</summary>
    S_Revice,

    /// <summary>Paused by the player or by a dialogue.</summary>
    S_Pause,

    /// <summary>The revive was declined.</summary>
    S_Over,

    /// <summary>The victory slow motion.</summary>
    S_Win,

    /// <summary>The result is shown; final.</summary>
    S_RealOver,

    /// <summary>The closing dialogue.</summary>
    S_Talking,

    /// <summary>The hero's death is shown, before the revive offer.</summary>
    S_Waiting,
}
