namespace Tessik.Game.Gameplay;

/// <summary>What every hero has, in a level or on a menu screen.</summary>
public class PlayerControllerBase : Component
{
    public static bool isShowByUI = true;

    public bool isDead;
    public RoleState roleState;
    public PlayerDirection curDirection = PlayerDirection.right;

    /// <summary>One child per gun, in order of id. A gun's muzzle is the first child of its first child.</summary>
    public SceneObject weapons = null!;

    public SceneObject normalShootPos = null!;
    public SceneObject normalGrenadePos = null!, jumpingGrenadePos = null!;

    [OnRuntimeReset]
    private static void Forget() => isShowByUI = true;
}
