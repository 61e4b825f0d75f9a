namespace Tessik.Game.Data;

/// <summary>The tables. SQL is written from these member names.</summary>
public enum TableName
{
    playerinfo,
    st_gun,
    dy_gun,
    st_role,
    dy_role,
    st_map,
    dy_map,
    st_upgrade,
    st_equipment,
    st_material,
    dy_material,
    st_mission,
    dy_mission,
    dy_purchase,
    st_enemy,
    st_chapterreward,
    dy_chapterreward,
    st_expcard,
    dy_expcard,
    st_talking,
    dy_talking,
    dy_bullet,
}
