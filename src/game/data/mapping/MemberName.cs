namespace Tessik.Game.Data;

/// <summary>Parses an enumeration from an exact member name: numbers, lists and other letter cases are errors.</summary>
public static class MemberName
{
    public static T Parse<T>(string? name) where T : struct, Enum => (T)Parse(typeof(T), name);

    public static object Parse(Type type, string? name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Enum.IsDefined(type, name)
            ? Enum.Parse(type, name)
            : throw new ArgumentException($"'{name}' is not a member of {type.Name}.", nameof(name));
    }
}
