/*
 * Adds static properties to Layers through an extension block, so callers read the names as if
 * Layers declared them.
 */
namespace Tessik.Game;

/// <summary>The names of the game's layers, read as <c>Layers.terrain</c>.</summary>
public static class LayerNames
{
    extension(Layers)
    {
        public static string player => "Player";
        public static string effects => "Effects";
        public static string enemy => "Enemy";
        public static string boss => "Boss";
        public static string terrain => "Terrain";
        public static string obstacle => "Obstacle";
        public static string wall => "Wall";
        public static string ui => "UI";
        public static string ui3d => "3DUI";
        // This layer's name differs from its property, so search for "Base" too when renaming it.
        public static string target => "Base";
    }
}
