namespace Tessik.Engine;

/// <summary>A further state machine whose clips replace, on the bones that they key, the pose of the layers below.</summary>
public sealed class AnimatorLayer
{
    public Dictionary<string, AnimatorState> States = [];

    /// <summary>The bones that it may move, each with everything under it. Empty means all.</summary>
    public List<string> Mask = [];

    public float Weight = 1;
}
