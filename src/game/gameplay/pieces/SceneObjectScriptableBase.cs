namespace Tessik.Game.Gameplay;

/// <summary>A level piece that takes arguments from its placeholder's name.</summary>
public class SceneObjectScriptableBase : Component
{
    /// <summary>Called once, right after the piece is placed.</summary>
    public virtual void Build(List<string> properties)
    {
    }

    /// <summary>Why the piece could not be built with these arguments, for the check to name before play; null if it can.</summary>
    public virtual string? Refuse(IReadOnlyList<string> properties) => null;
}
