namespace Tessik.Engine;

/// <summary>
/// A component's steps; each is the method "On" + its name. Those up to <see cref="LateFrame"/> run from lists.
/// </summary>
internal enum Step { Start, PhysicsStep, Frame, Animate, Tween, LateFrame, Create, Enable, Disable, Destroy }
