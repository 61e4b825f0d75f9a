namespace Tessik.Engine;

/// <summary>One state of an animator as content writes it: what it plays, and how it is entered and left.</summary>
public sealed class AnimatorState
{
    /// <summary>The clip to play; by default the one named like the state.</summary>
    public string Clip = "";

    /// <summary>A float parameter that mixes <see cref="Clips"/>, each of which is alone at its own value.</summary>
    public string Blend = "";

    public Dictionary<string, float> Clips = [];

    /// <summary>Events on top of the clip's own, so that a shared clip can serve any receiver.</summary>
    public string Events = "";

    public float Speed = 1;

    /// <summary>Seconds over which the previous pose gives way to this state.</summary>
    public float Fade = 0.1f;

    /// <summary>Enters this state from any other, once a clip that plays once has ended.</summary>
    public string On = "";

    /// <summary><see cref="On"/> also cuts a clip short, and no other state's <c>On</c> leads out of this one.</summary>
    public bool Urgent;

    /// <summary>Ways out that are open at any time: the condition of each, by the state that it leads to.</summary>
    public Dictionary<string, string> To = [];

    /// <summary>The state that follows when the clip has played through.</summary>
    public string Next = "";
}
