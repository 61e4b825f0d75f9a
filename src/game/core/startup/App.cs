namespace Kestrane;

/// <summary>The application shell that <see cref="Main"/> drives. The game's components tick themselves, so it idles.</summary>
public sealed class App : Singleton<App>
{
    public void Start() { }

    public void Frame() { }

    public void PhysicsStep() { }

    public void LateFrame() { }

    public void Pause(bool paused) { }
}
