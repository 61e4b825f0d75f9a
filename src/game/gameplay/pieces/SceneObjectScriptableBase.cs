namespace Tessik.Game.Gameplay;

/// <summary>A level piece that takes arguments from its placeholder's name.</summary>
public class SceneObjectScriptableBase : Component
{
    /// <summary>Called once, right after the piece is placed.</summary>
    public virtual void Build(List<string> properties)
    {
    }
}
