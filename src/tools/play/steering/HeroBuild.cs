namespace Tessik.Tools;

/// <summary>The hero's size and agility.</summary>
internal sealed class HeroBuild(PlayerController hero)
{
    public const float RunSpeed = 6;
    public const float CreepSpeed = 2.2f;

    /// <summary>The highest ledge that is walked over without a jump.</summary>
    public const float StepHeight = 0.25f;

    private readonly CharacterThirdPerson motor = hero.Require<CharacterThirdPerson>();

    public float Radius { get; } = hero.MCollider.Radius;

    public float Height { get; } = hero.originalHeight;

    /// <summary>How far past an edge the feet may stand: the ground probe under the capsule is this wide.</summary>
    public float Footing => motor.spherecastRadius;

    public float Gravity { get; } = Physics.Gravity.Length() * hero.Require<Body>().GravityScale;

    /// <summary>A key pushes the stick fully, which asks for a move of 2.</summary>
    public float AirSpeed => 2 * motor.airSpeed;

    public float AirControl => motor.airControl;

    public float JumpSpeed => motor.jumpPower;

    public float SecondJumpSpeed => motor.jumpPower * motor.doubleJumpPowerMlp;

    public Area BodyAt(Vector2 feet, bool isCrouching = false) =>
        new(feet.X - Radius, feet.Y + StepHeight, feet.X + Radius, feet.Y + (isCrouching ? 0.55f : 1) * Height);

    /// <summary>How far a double jump safely carries when it ends that much higher; negative when it cannot get there.</summary>
    public float Reach(float rise)
    {
        var spare = (JumpSpeed * JumpSpeed + SecondJumpSpeed * SecondJumpSpeed) / (2 * Gravity) - rise;
        return spare < 0.25f
            ? -1
            : 0.92f * AirSpeed * ((JumpSpeed + SecondJumpSpeed) / Gravity + MathF.Sqrt(2 * spare / Gravity));
    }
}
