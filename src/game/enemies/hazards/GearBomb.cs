namespace Tessik.Game.Enemies;

/// <summary>A cog that explodes on touch.</summary>
public class GearBomb : ContactBomb;
