namespace Tessik.Engine;

/// <summary>A component that answers the pointer within the rectangle of its object's widget.</summary>
public abstract class PointerTarget : Component, IChecked
{
    public void Check(ContentReport report)
    {
        if (Get<Widget>() == null)
            report.Fault($"a {GetType().Name} needs a widget on its object");
    }

    internal virtual void Press() { }

    /// <summary>Runs on each frame between a press and its release.</summary>
    internal virtual void Hold() { }

    /// <summary>Follows every press on a later frame, even if the target has been covered or hidden since.</summary>
    internal virtual void Release(bool clicked) { }
}
