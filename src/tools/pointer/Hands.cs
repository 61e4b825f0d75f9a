namespace Tessik.Tools;

/// <summary>
/// How the tools press keys and move the pointer: straight into the engine, unless other hands are put in charge.
/// </summary>
public class Hands
{
    public static Hands Current { get; set; } = new();

    public virtual void SetKey(Key key, bool down) => Input.SetKey(key, down);

    public virtual void SetPointer(Vector2 point) => Input.SetPointer(point);

    public virtual void SetButton(bool down) => Input.SetButton(down);

    public virtual void Scroll(float notches) => Input.Scroll(notches);

    public virtual void ReleaseAll() => Input.ReleaseAll();
}
