namespace Tessik.Game.Enemies;

/// <summary>The variant of a kind: the third field of a marker's name. Each kind gives it its own meaning.</summary>
public enum Enemy_Speical_AI_Type
{
    Enemy_SpeicalAI_Nothing,
    Enemy_SpeicalAI_AIType1,
    Enemy_SpeicalAI_AIType2,
    Enemy_SpeicalAI_AIType3,
    Enemy_SpeicalAI_AIType4,
    Enemy_SpeicalAI_AIType5,
    Enemy_SpeicalAI_AIType6,
    Enemy_SpeicalAI_AIType7,
    Enemy_SpeicalAI_AIType8,
}
