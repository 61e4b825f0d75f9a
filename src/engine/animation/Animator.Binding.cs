/*
 * Turns the animator's content into a Playback, whose state machines, one for each layer, share
 * one skeleton and one set of parameters. Live binds on first use and keeps the result, while
 * Check binds afresh only to report faults. Bad clip names and endless bases surface as
 * FormatException.
 */
namespace Tessik.Engine;

public sealed partial class Animator : IChecked
{
    private const int DeepestBase = 8;

    public void Check(ContentReport report)
    {
        try
        {
            var bound = Bind();
            foreach (var call in bound.Machines.SelectMany(machine => machine.States).SelectMany(state => state.Events))
                call.Bind(Owner);

            // Shared clips may key bones that this rig lacks; its own clips and masks may not.
            var named = Clips.Values.SelectMany(clip => clip.Tracks).Select(track => track.Bone)
                .Concat(Layers.Values.SelectMany(layer => layer.Mask));
            foreach (string bone in named.Distinct().Where(bone => bound.Skeleton.Find(bone) == null))
                report.Fault($"animator: there is no bone '{bone}'");
        }
        catch (FormatException fault)
        {
            report.Fault($"animator: {fault.Message}");
        }
    }

    private Playback Bind()
    {
        var skeleton = new Skeleton(Owner);
        var parameters = new AnimatorParameters();
        // The animator's own States become machine 0, with no mask; NormalizedTime and the root
        // motion read that index.
        var layers = Layers.Prepend(new("", new AnimatorLayer { States = States }));
        return new Playback(skeleton, parameters, [.. layers.Select(layer => BindLayer(layer.Key, layer.Value))]);

        StateMachine BindLayer(string name, AnimatorLayer layer) =>
            new(name, layer, parameters, clip => BindClip(FindClip(clip), layer.Mask));

        BoundClip BindClip(Clip clip, List<string> mask) => new(clip, TracksOf(clip, 0), skeleton, mask);
    }

    /// <summary>
    /// Among the sets, the last one that has the name wins.
    /// </summary>
    private Clip FindClip(string name) =>
        Clips.GetValueOrDefault(name)
        ?? ClipSets.Select(set => set.Clips.GetValueOrDefault(name)).LastOrDefault(clip => clip != null)
        ?? throw new FormatException($"there is no clip '{name}'");

    private IEnumerable<Track> TracksOf(Clip clip, int depth)
    {
        // The clip itself has depth 0, so eight bases pass and a ninth throws, which ends a loop.
        if (depth > DeepestBase)
            throw new FormatException($"the clip '{clip.Base}' is based on itself");

        // UnionBy keeps the first track for each bone and channel, so a clip's own track hides its
        // base's.
        return clip.Base.Length == 0
            ? clip.Tracks
            : clip.Tracks.UnionBy(TracksOf(FindClip(clip.Base), depth + 1), track => (track.Bone, track.Channel));
    }
}
