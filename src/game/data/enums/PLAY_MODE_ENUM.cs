namespace Tessik.Game.Data;

/// <summary>The mode that a level is launched in. The campaign is <see cref="play_mode_customs"/>.</summary>
public enum PLAY_MODE_ENUM
{
    play_mode_none,
    play_mode_endless,
    play_mode_customs,
}
