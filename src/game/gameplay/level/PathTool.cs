/*
 * Builds the paths under which templates are loaded, joining fixed prefixes to a kind or number;
 * hero numbers are padded to two digits, so 3 ends in "03".
 */
namespace Tessik.Game.Gameplay;

/// <summary>Resource paths by kind.</summary>
public static class PathTool
{
    /// <summary>
    /// Prefix and subPath are joined with nothing between them, and only the E_UIEffect prefix ends
    /// in a slash: "Hit" gives "New/Effect/UI/Hit". A type without a prefix is logged and returns
    /// subPath alone, as a null string joins as empty.
    /// </summary>
    public static string GetPathByResType(Resource_Type_Enum type, string subPath)
    {
        var prefix = type switch
        {
            Resource_Type_Enum.E_EnemyDestoryEffect => "Prefabs/Enemy/Enemydeadeffect",
            Resource_Type_Enum.E_Drop1 => "Prefabs/Dropout/Drop1",
            Resource_Type_Enum.E_Drop2 => "Prefabs/Dropout/Drop2",
            Resource_Type_Enum.E_Drop3 => "Prefabs/Dropout/Drop3",
            Resource_Type_Enum.E_Drop4 => "Prefabs/Dropout/Drop4",
            Resource_Type_Enum.E_Coin => "Prefabs/Dropout/Coin",
            Resource_Type_Enum.E_UIEffect => "New/Effect/UI/",
            _ => null,
        };
        if (prefix == null)
            Log.Info($"GetPathByResType:{type} is Null!");
        return prefix + subPath;
    }

    public static string GetPathByBossType(int bossType) => $"New/Boss/Boss{bossType}";

    /// <summary>The hero who fights in a battle.</summary>
    public static string GetPathOfHeroInBattle(int hero) => $"New/Player/prefab_character_game_{hero:00}";

    /// <summary>The hero whom the menus and the result screen show.</summary>
    public static string GetPathOfHeroInMenus(int hero) => $"New/Player/prefab_character_ui_{hero:00}";
}
