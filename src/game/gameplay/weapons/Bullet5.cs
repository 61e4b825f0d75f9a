namespace Tessik.Game.Gameplay;

/// <summary>The heavy plain shot.</summary>
public class Bullet5() : PlainBullet("attack5");
