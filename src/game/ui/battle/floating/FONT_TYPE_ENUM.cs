namespace Tessik.Game.UI;

/// <summary>The kind of a floating number, which decides its colours.</summary>
public enum FONT_TYPE_ENUM
{
    font_type_playerTakeDamageNumber,
    font_type_playerNormalDamageNumber,
    font_type_playerCriticalDamageNumber,
    font_type_playerSkillDamageNumber,
    font_type_playerPoisonDamageNumber,
    font_type_playerRegenerationNumber,
    font_type_combo,
    font_type_miss,
}
