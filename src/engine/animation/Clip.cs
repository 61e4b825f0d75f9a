namespace Tessik.Engine;

/// <summary>
/// A movement of named bones, relative to their rest pose, so that it fits every rig that has those bones.
/// Tracks and events are written in the notation of docs/animation.md.
/// </summary>
public sealed class Clip
{
    public float Length = 1;
    public bool Loop;

    /// <summary>Runs straight from key to key instead of on a smooth curve.</summary>
    public bool Linear;

    /// <summary>Another clip, whose tracks stand wherever this one has none.</summary>
    public string Base = "";

    /// <summary>Root motion, in units a second along the animated object's own axes.</summary>
    public Vector3 Move;

    public Dictionary<string, string> Turn = [];
    public Dictionary<string, string> At = [];
    public Dictionary<string, string> Scale = [];
    public Dictionary<string, string> Active = [];
    public string Events = "";

    private Track[]? tracks;

    internal Track[] Tracks => tracks ??=
    [
        .. Parse(Turn, Channel.Turn), .. Parse(At, Channel.At),
        .. Parse(Scale, Channel.Scale), .. Parse(Active, Channel.Active),
    ];

    private IEnumerable<Track> Parse(Dictionary<string, string> bones, Channel channel) =>
        bones.Keys.Select(bone => TrackNotation.Parse(bones, bone, channel, Loop, Linear));
}
