namespace Tessik.Engine;

/// <summary>A clip tied to one skeleton. Tracks of bones that the skeleton lacks, or that a mask hides, are left out.</summary>
internal sealed class BoundClip
{
    private readonly (int Slot, Track Track)[] tracks;

    public BoundClip(Clip clip, IEnumerable<Track> allTracks, Skeleton skeleton, List<string> mask)
    {
        Clip = clip;
        tracks =
        [
            .. from track in allTracks
               let bone = skeleton.Find(track.Bone)
               where bone != null && (mask.Count == 0 || IsUnder(bone, mask))
               select (skeleton.SlotOf(bone, track.Channel), track),
        ];
    }

    public Clip Clip { get; }

    public void Sample(Span<Vector3> pose, float time)
    {
        foreach (var (slot, track) in tracks)
            pose[slot] = track.Sample(time);
    }

    private static bool IsUnder(SceneObject? bone, List<string> mask) =>
        bone != null && (mask.Contains(bone.Name) || IsUnder(bone.Parent, mask));
}
