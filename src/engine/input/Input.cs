/*
 * Collects input changes as they arrive and shows them to the game one tick at a time. The setters
 * store the next state of keys, fingers and wheel; Latch then moves it all into what the
 * properties report and rebuilds the touch list. Latch therefore has to run once a tick, before
 * anything reads. The mouse and touch 0 share one slot.
 */
namespace Tessik.Engine;

/// <summary>
/// Keys, pointer and touches as they stand for this tick. The host feeds changes between ticks; the mouse is touch 0.
/// </summary>
public static class Input
{
    private const int MaxTouches = 5;

    /// <summary>
    /// Indexed by the key's number, so the values of Key must run from 0 without gaps.
    /// </summary>
    private static readonly Switch[] Keys = new Switch[Enum.GetValues<Key>().Length];
    private static readonly Finger[] Fingers = new Finger[MaxTouches];
    private static readonly List<Touch> TouchList = [];
    private static float pendingWheel;

    public static IReadOnlyList<Touch> Touches => TouchList;

    /// <summary>In screen units from the lower left corner.</summary>
    public static Vector2 Pointer => Fingers[0].Position;

    public static bool PointerHeld => Fingers[0].Contact.IsHeld;

    public static bool PointerPressed => Fingers[0].Contact.WasPressed;

    /// <summary>Notches turned during this tick; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool IsHeld(Key key) => Keys[(int)key].IsHeld;

    public static bool WasPressed(Key key) => Keys[(int)key].WasPressed;

    public static bool WasReleased(Key key) => Keys[(int)key].WasReleased;

    public static void SetKey(Key key, bool down) => Keys[(int)key].Set(down);

    public static void SetPointer(Vector2 position) => Fingers[0].Next = position;

    public static void SetButton(bool down) => Fingers[0].Contact.Set(down);

    /// <summary>
    /// The id is the slot itself and must be from 0 to 4; any other throws.
    /// </summary>
    public static void SetTouch(int id, Vector2 position, bool down)
    {
        Fingers[id].Next = position;
        Fingers[id].Contact.Set(down);
    }

    /// <summary>
    /// Adds up until the next Latch: turns of 1 and 0.5 between two ticks read as 1.5 for one tick,
    /// then 0.
    /// </summary>
    public static void Scroll(float notches) => pendingWheel += notches;

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public static void ReleaseAll()
    {
        // By reference, since these are structs and a plain loop variable would be a copy.
        foreach (ref var key in Keys.AsSpan())
            key.Set(false);
        foreach (ref var finger in Fingers.AsSpan())
            finger.Contact.Set(false);
    }

    internal static void Latch()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        foreach (ref var key in Keys.AsSpan())
            key.Latch();
        // The same list is refilled, so a caller that holds on to Touches sees it change at the
        // next tick.
        TouchList.Clear();
        for (var id = 0; id < MaxTouches; id++)
        {
            ref var finger = ref Fingers[id];
            // Comes before the phase is read below. Delta is taken from the old position: from
            // (10, 5) to (14, 5) gives (4, 0).
            finger.Contact.Latch();
            (finger.Delta, finger.Position) = (finger.Next - finger.Position, finger.Next);
            // A new touch reports no movement, because its delta would be the jump from where this
            // slot was last used. A released one is still listed, as Ended.
            if (finger.Contact.WasPressed)
                TouchList.Add(new Touch(id, finger.Position, Vector2.Zero, TouchPhase.Began));
            else if (finger.Contact.IsHeld || finger.Contact.WasReleased)
                TouchList.Add(new Touch(id, finger.Position, finger.Delta, finger.Phase));
        }
    }

    [OnRuntimeReset]
    private static void Forget()
    {
        Array.Clear(Keys);
        Array.Clear(Fingers);
        TouchList.Clear();
        Wheel = pendingWheel = 0;
    }

    private struct Finger
    {
        public Switch Contact;
        public Vector2 Position, Next, Delta;

        /// <summary>
        /// Means something only for a finger that is held or just released; an idle slot also gives
        /// Ended, but Latch does not list it.
        /// </summary>
        public readonly TouchPhase Phase =>
            !Contact.IsHeld ? TouchPhase.Ended : Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
    }
}
