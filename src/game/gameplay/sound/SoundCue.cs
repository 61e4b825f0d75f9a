namespace Tessik.Game.Gameplay;

/// <summary>Gives a template a sound that, unlike a bare <see cref="Speaker"/>, obeys the player's sound switch.</summary>
public sealed class SoundCue : Component
{
    /// <summary>Played each time the object appears.</summary>
    public string Audio = "";

    protected override void OnEnable() => GameAudioManager.PlayBGM(Audio);
}
