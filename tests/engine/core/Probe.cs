/*
 * Gives the tests a component whose Seen list shows which engine steps ran and in what order.
 * Content sets its lower-case fields by name, and Poke is the handler that onPoke can be bound to
 * with a number.
 */
namespace Tessik.Tests.Core;

/// <summary>Records its steps, and offers fields and handlers for content to bind.</summary>
public sealed class Probe : Component
{
    public readonly List<string> Seen = [];
    public float number;
    public string text = "";
    public List<int> list = [];
    public SceneObject? target;
    public Probe? other;
    public Action? onPoke;
    public Action? everyFrame;

    public void Poke(int times) => Seen.Add($"poke {times}");

    protected override void OnCreate() => Seen.Add("create");

    protected override void OnEnable() => Seen.Add("enable");

    protected override void OnStart() => Seen.Add("start");

    protected override void OnPhysicsStep() => Seen.Add("physics");

    protected override void OnFrame()
    {
        Seen.Add("frame");
        // Runs after the step is recorded, so a delegate that throws still leaves "frame" in the
        // list.
        everyFrame?.Invoke();
    }

    protected override void OnLateFrame() => Seen.Add("late");

    protected override void OnDisable() => Seen.Add("disable");

    protected override void OnDestroy() => Seen.Add("destroy");
}
