namespace Tessik.Game.Resources;

/// <summary>The kind under which the loader pool parks an object.</summary>
public enum EntityType
{
    Nothing = 0,
    Car = 1,
    Character = 2,
    Map = 3,
    Fx = 4,
    Resource = 5,
    UI = 10,
    Popup = 11,
}
