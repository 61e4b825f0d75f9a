namespace Tessik.Game.Enemies;

/// <summary>How a marker wants its enemy spawned: the second field of its name.</summary>
public enum Enemy_Speical_AI
{
    Enemy_SpeicalAI_Nothing,
    Enemy_SpeicalAI_AIAction1,
    Enemy_SpeicalAI_AIAction2,
    Enemy_SpeicalAI_AIAction3,
    Enemy_SpeicalAI_AIAction4,
    Enemy_SpeicalAI_AIAction5,
}
