/*
 * Indexes the types of each assembly by reflection, once per assembly, and answers lookups from
 * the catalogs that Use made current. Find and NamesOf search the concrete classes by simple name;
 * RunHooks calls the static methods marked with a given attribute. Until Use is called, only the
 * engine's own assembly is searched.
 */
using System.Reflection;

namespace Tessik.Engine;

/// <summary>The components, asset kinds and hooks of the running assemblies.</summary>
internal sealed class TypeCatalog
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, TypeCatalog> Known = [];
    /// <summary>
    /// Must stay below Known: static fields are set in written order, and Of reads Known.
    /// </summary>
    private static TypeCatalog[] current = [Of(typeof(TypeCatalog).Assembly)];

    private readonly ILookup<string, Type> typesByName;
    private readonly Lazy<ILookup<Type, MethodInfo>> hooks;

    private TypeCatalog(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters && type.Name[0] != '<').ToList();
        typesByName = types.Where(type => !type.IsAbstract).ToLookup(type => type.Name);
        // Methods are scanned only when hooks are first run. The search goes over types rather
        // than typesByName, because reflection counts static classes as abstract and they would be
        // missed there.
        hooks = new(() => (
            from type in types
            from method in type.GetMethods(Statics)
            where !method.IsSpecialName && method.ReturnType == typeof(void)
            from hook in new[] { typeof(OnRuntimeResetAttribute), typeof(BeforeFirstSceneAttribute) }
            where method.IsDefined(hook)
            select (hook, method)).ToLookup(pair => pair.hook, pair => pair.method));
    }

    /// <summary>
    /// The engine's assembly always comes first, and one passed twice counts once. Since Find takes
    /// the last match, a class in a later assembly wins over an engine class of the same name.
    /// </summary>
    public static void Use(IEnumerable<Assembly> assemblies) =>
        current = [.. assemblies.Prepend(typeof(TypeCatalog).Assembly).Distinct().Select(Of)];

    /// <summary>The concrete class of that name that derives from <paramref name="baseType"/>.</summary>
    public static Type? Find(string name, Type baseType) =>
        current.SelectMany(catalog => catalog.typesByName[name]).LastOrDefault(baseType.IsAssignableFrom);

    /// <summary>The names of the concrete classes that derive from <paramref name="baseType"/>.</summary>
    public static IEnumerable<string> NamesOf(Type baseType) =>
        current.SelectMany(catalog => catalog.typesByName).Where(named => named.Any(baseType.IsAssignableFrom)).Select(named => named.Key);

    public static void RunHooks<TAttribute>() where TAttribute : Attribute
    {
        // An attribute that no method carries gives an empty sequence. A hook must take no
        // parameters, or CreateDelegate throws.
        foreach (var method in current.SelectMany(catalog => catalog.hooks.Value[typeof(TAttribute)]))
            method.CreateDelegate<Action>()();
    }

    private static TypeCatalog Of(Assembly assembly) =>
        Known.TryGetValue(assembly, out var catalog) ? catalog : Known[assembly] = new TypeCatalog(assembly);
}
