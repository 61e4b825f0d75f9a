namespace Tessik.Game.Gameplay;

/// <summary>The kinds of resource whose paths <see cref="PathTool"/> knows.</summary>
public enum Resource_Type_Enum { E_Nothing, E_EnemyDestoryEffect, E_Drop1, E_Drop2, E_Drop3, E_Drop4, E_Coin, E_UIEffect }
