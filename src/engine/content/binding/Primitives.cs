/*
 * Converts a content node to the simple type that a field or parameter asks for. Read picks the
 * conversion by type and returns null for a type it does not handle, while text that does not fit
 * a handled type is a fault at the node. Numbers are parsed with the invariant culture, so a file
 * reads the same on every machine.
 */
using System.Globalization;

namespace Tessik.Engine;

/// <summary>How texts, numbers, switches, enumerations and vectors are written in content.</summary>
internal static class Primitives
{
    /// <summary>The value, or null when <paramref name="type"/> is none of these.</summary>
    public static object? Read(ContentNode node, Type type)
    {
        if (type == typeof(float))
            return node.Number;
        if (type == typeof(Vector3))
            return ReadVector3(node);
        if (type == typeof(string))
            return node.Text;
        // Must come before the IsPrimitive test: bool is primitive too, and Convert would refuse
        // "1" and "0".
        if (type == typeof(bool))
        {
            return node.Text switch
            {
                "true" or "1" => true,
                "false" or "0" => false,
                _ => throw node.Fault("expected true or false"),
            };
        }
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (type.IsPrimitive)
            return ReadNumber(node, type);
        if (type == typeof(Vector2))
            return node is ScalarNode ? new Vector2(node.Number) : new Vector2(Numbers(node, 2));
        if (type == typeof(Vector4))
            return node is ScalarNode ? new Vector4(node.Number) : new Vector4(Numbers(node, 4));
        return type == typeof(Quaternion) ? Quaternion.Euler(ReadVector3(node)) : null;
    }

    /// <summary>
    /// A single number fills all three axes, so 2 gives (2, 2, 2), while [4, 5] gives (4, 5, 0).
    /// </summary>
    private static Vector3 ReadVector3(ContentNode node) => node switch
    {
        ScalarNode => new Vector3(node.Number),
        ListNode { Items: [var x, var y] } => new Vector3(x.Number, y.Number, 0),
        _ => new Vector3(Numbers(node, 3)),
    };

    private static float[] Numbers(ContentNode node, int count) =>
        node.Items.Count == count ? [.. node.Items.Select(item => item.Number)] : throw node.Fault($"expected {count} numbers");

    private static object ReadNumber(ContentNode node, Type type)
    {
        try
        {
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // "1.5" for an int fails by format and "300" for a byte by overflow; both become a
            // fault that names the node.
            throw node.Fault($"\"{node.Text}\" is not a valid {type.Name}");
        }
    }

    private static object ReadEnum(ContentNode node, Type type)
    {
        // A list combines flags: [A, B] is parsed as "A,B". Such a combination often has no name
        // of its own, so only a single value must be defined, which refuses a stray number such as
        // "99".
        var text = node is ListNode ? string.Join(',', node.Items.Select(item => item.Text)) : node.Text;
        return Enum.TryParse(type, text, ignoreCase: true, out var value) && (node is ListNode || Enum.IsDefined(type, value))
            ? value
            : throw node.Fault($"\"{text}\" is not one of {string.Join(", ", Enum.GetNames(type))}");
    }
}
