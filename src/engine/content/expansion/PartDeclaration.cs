namespace Tessik.Engine;

/// <summary>
/// What the parameters of a part take: the forms that its <c>takes</c> writes beside its <c>params</c>, and, where it has a
/// <c>takes</c>, the forms that the other defaults imply. A part without one takes anything.
/// </summary>
internal static class PartDeclaration
{
    /// <summary>
    /// Each parameter's form, by name. A declaration that names no parameter, or is malformed, is a fault at its line.
    /// </summary>
    public static IReadOnlyDictionary<string, ArgumentForm> Read(MapNode body)
    {
        if (body["takes"] is not { } takes)
            return new Dictionary<string, ArgumentForm>();
        var declared = body["params"]?.AsMap() ?? throw takes.Fault("\"takes\" declares what the \"params\" beside it take");
        var forms = new Dictionary<string, ArgumentForm>();
        foreach (var (name, place, form) in takes.AsMap().Entries)
        {
            if (declared[name] == null)
                throw new ContentException(place, $"\"{name}\" is not among the params, so it takes nothing");
            forms[name] = ArgumentForm.Read(form);
        }
        foreach (var (name, _, fallback) in declared.Entries)
        {
            if (!forms.ContainsKey(name) && ArgumentForm.Implied(fallback) is { } implied)
                forms[name] = implied;
        }
        return forms;
    }
}
