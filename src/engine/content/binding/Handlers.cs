using System.Reflection;

namespace Tessik.Engine;

/// <summary>Binds public methods of components by name, for clip events, buttons and host messages.</summary>
public static class Handlers
{
    /// <summary>A call of that method on every component of <paramref name="target"/> that has it; null when none has.</summary>
    public static Action? Bind(SceneObject target, string name, string? argument = null)
    {
        Action? calls = null;
        foreach (var component in target.Components)
        {
            if (Find(component.GetType(), name, argument != null) is { } method)
                calls += Bind(component, method, ReadArgument(method, argument, new SourcePlace(target.Path, 0)));
        }
        return calls;
    }

    /// <summary>The method that takes an argument or none, as asked; failing that, the other form.</summary>
    public static MethodInfo? Find(Type type, string name, bool withArgument) => type
        .GetMember(name, MemberTypes.Method, BindingFlags.Public | BindingFlags.Instance)
        .Cast<MethodInfo>()
        .Where(method => !method.IsGenericMethod && method.GetParameters().Length <= 1)
        .MinBy(method => method.GetParameters().Length == 1 == withArgument ? 0 : 1);

    internal static object?[] ReadArgument(MethodInfo method, string? text, SourcePlace place) => method.GetParameters() switch
    {
        [] => [],
        [{ HasDefaultValue: true } optional] when text == null => [optional.DefaultValue],
        [var parameter, ..] => [new Binder(Assets.Reading)
            .Compile(new ScalarNode(place, text ?? "", text != null), parameter.ParameterType)([])],
    };

    internal static Action Bind(Component target, MethodInfo method, object?[] arguments) =>
        arguments.Length == 0 && method.ReturnType == typeof(void)
            ? method.CreateDelegate<Action>(target)
            : () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
