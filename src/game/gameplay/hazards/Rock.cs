/*
 * Waits for Build to store a direction and a force, then Fire turns them into a single impulse;
 * the harm on contact comes from the base class.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A boulder that is thrown once and then rolls.</summary>
public class Rock : SceneHarmfulObject
{
    public enum Direction
    {
        Nothing,
        Up,
        Down,
        Left,
        Right,
        Forward,
        Back,
    }

    public Direction direction;
    public Body curRigidbody = null!;
    public float force;

    public void Build(Direction direction, float force) => (this.direction, this.force) = (direction, force);

    public void Fire()
    {
        curRigidbody.Drop();
        // Directions are fixed axes, whatever the rock's rotation. Nothing gives a zero impulse.
        curRigidbody.AddImpulse(force * direction switch
        {
            Direction.Up => Vector3.Up,
            Direction.Down => Vector3.Down,
            Direction.Left => Vector3.Left,
            Direction.Right => Vector3.Right,
            Direction.Forward => Vector3.Forward,
            Direction.Back => Vector3.Back,
            _ => Vector3.Zero,
        });
    }
}
