/*
 * Gives each pair of bone and channel a fixed index, so that poses are plain arrays that can be
 * mixed without knowing the bones. Binding a clip calls Find and SlotOf, which adds slots as they
 * are needed. After that a pose is filled by Rest, changed by clips and Mix, and written to the
 * scene by Show. Poses hold differences from the rest pose, not final transforms.
 */
namespace Tessik.Engine;

/// <summary>The bone channels that one animator drives. A pose is an array with one value for each of them.</summary>
internal sealed class Skeleton(SceneObject root)
{
    private readonly List<Slot> slots = [];
    private Dictionary<string, SceneObject>? bones;

    public int Size => slots.Count;

    /// <summary>A bone by its name or its path; "." is the animated object itself.</summary>
    public SceneObject? Find(string name)
    {
        // Built at the first lookup and then kept. Of several bones with one name the first wins;
        // the others need a path.
        bones ??= root.Descendants().DistinctBy(bone => bone.Name).ToDictionary(bone => bone.Name);
        return name == "." ? root : bones.GetValueOrDefault(name) ?? root.Find(name);
    }

    /// <summary>
    /// Clips that key the same channel of a bone share its slot. Slots are only appended, so an
    /// index stays valid, but a pose made earlier may be too short.
    /// </summary>
    public int SlotOf(SceneObject bone, Channel channel)
    {
        int index = slots.FindIndex(slot => slot.Bone == bone && slot.Channel == channel);
        if (index >= 0)
            return index;

        slots.Add(new Slot(bone, channel));
        return slots.Count - 1;
    }

    public void Rest(Span<Vector3> pose)
    {
        for (int i = 0; i < pose.Length; i++)
            pose[i] = slots[i].Neutral;
    }

    /// <summary>Moves <paramref name="pose"/> toward <paramref name="other"/>, turning the short way round.</summary>
    public void Mix(Span<Vector3> pose, ReadOnlySpan<Vector3> other, float amount)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            var change = other[i] - pose[i];
            // Per axis, from 350 to 10 the change is -340, which rounds to one full turn back and
            // becomes 20.
            if (slots[i].Channel == Channel.Turn)
                change -= Vector3.Round(change / 360) * 360;
            pose[i] += change * amount;
        }
    }

    public void Show(ReadOnlySpan<Vector3> pose)
    {
        for (int i = 0; i < pose.Length; i++)
            slots[i].Show(pose[i]);
    }

    private sealed class Slot(SceneObject bone, Channel channel)
    {
        /// <summary>
        /// Read when the slot is added, so the bone must be in its rest pose by then.
        /// </summary>
        private readonly Vector3 restPosition = bone.LocalPosition;
        private readonly Quaternion restRotation = bone.LocalRotation;
        private readonly Vector3 restScale = bone.LocalScale;

        public SceneObject Bone { get; } = bone;

        public Channel Channel { get; } = channel;

        /// <summary>
        /// The value that changes nothing: a factor of one for scale, the bone's present state for
        /// Active, and no offset for the rest.
        /// </summary>
        public Vector3 Neutral { get; } =
            channel == Channel.Scale || (channel == Channel.Active && bone.ActiveSelf) ? Vector3.One : Vector3.Zero;

        public void Show(Vector3 value)
        {
            if (Bone.IsDestroyed)
                return;

            // Mixing leaves Active between 0 and 1, so more than half counts as on.
            if (Channel == Channel.Turn)
                Bone.LocalRotation = restRotation * Quaternion.Euler(value);
            else if (Channel == Channel.At)
                Bone.LocalPosition = restPosition + value;
            else if (Channel == Channel.Scale)
                Bone.LocalScale = restScale * value;
            else if (Bone.ActiveSelf != value.X > 0.5f)
                Bone.SetActive(value.X > 0.5f);
        }
    }
}
