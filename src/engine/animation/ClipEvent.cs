using System.Globalization;
using System.Reflection;

namespace Tessik.Engine;

/// <summary>A call that a clip makes at a set time, to the nearest component on or above its animator with that method.</summary>
internal sealed class ClipEvent(float time, string method, string[] words)
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private Action? call;

    public float Time { get; } = time;

    public static IEnumerable<ClipEvent> Parse(string text) =>
        TrackNotation.Split(text).Select(entry => entry is { Words: [var name, .. var rest], Time: >= 0 and <= 1 }
            ? new ClipEvent(entry.Time.Value, name, rest)
            : throw new FormatException($"the events '{text}' each need a method and a time from @0 to @1"));

    // Bound at the first call, by when the animated object has its final parents.
    public void Fire(SceneObject animated) => (call ??= Bind(animated))();

    public Action Bind(SceneObject animated)
    {
        for (var holder = animated; holder != null; holder = holder.Parent)
        {
            foreach (var receiver in holder.Components)
            {
                var found = receiver.GetType().GetMethods(AnyMethod)
                    .FirstOrDefault(candidate => candidate.Name == method && candidate.GetParameters().Length == words.Length);
                if (found == null)
                    continue;

                object[] arguments = [.. found.GetParameters().Zip(words, ReadArgument)];
                return () => found.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        }

        throw new FormatException($"no component takes the event '{method}' with {words.Length} argument(s)");
    }

    private static object ReadArgument(ParameterInfo parameter, string word) =>
        Convert.ChangeType(word, parameter.ParameterType, CultureInfo.InvariantCulture);
}
