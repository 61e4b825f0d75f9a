/*
 * Builds scenes whose expected numbers are easy to work out: a box is centred on its position, a
 * walker stands on its own, and both lie in the plane z = 0.
 */
namespace Tessik.Tests.Dynamics;

/// <summary>Builds the floors, walkers and volumes that the physics tests share.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Shared between tests, so give a collider another Material instead of changing this one.
    /// </summary>
    protected static readonly SurfaceMaterial Slick = new() { Friction = 0 };

    protected static BoxCollider Box(float x, float y, float width, float height, bool isTrigger = false)
    {
        var box = new SceneObject("Box") { Position = new Vector3(x, y, 0) }.Add<BoxCollider>();
        box.Size = new Vector3(width, height, 2);
        box.IsTrigger = isTrigger;
        return box;
    }

    /// <summary>An upright capsule whose origin is at its feet.</summary>
    protected static Body Walker(float x, float y, SurfaceMaterial? material = null)
    {
        var walker = new SceneObject("Walker") { Position = new Vector3(x, y, 0) };
        var capsule = walker.Add<CapsuleCollider>();
        (capsule.Radius, capsule.Height, capsule.Center) = (0.3f, 1.6f, new Vector3(0, 0.8f, 0));
        capsule.Material = material ?? SurfaceMaterial.Default;
        var body = walker.Add<Body>();
        // Without these a walker could tip over or drift in depth, and its X and Y would no longer
        // suffice.
        body.FreezeRotation = body.LockZ = true;
        return body;
    }
}
