namespace Tessik.Game.Gameplay;

/// <summary>One buff and its value in percent.</summary>
public record BuffEntity(Buff_Type_Enum BuffType, float Value);
