namespace Tessik.Game.Gameplay;

/// <summary>The common plain shot.</summary>
public class Bullet1() : PlainBullet("attack1");
