/*
 * Turns written names into delegates in two stages. At load, Compile and CompileHandlers search
 * the plans and reduce each name to an object index and a component slot, so a wrong name is a
 * fault before anything is built. The Maker they return only looks those numbers up in the array
 * of built objects, and so serves each copy of the template. That array must follow
 * ObjectPlan.Index, and each object's components the order of its plan.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessik.Engine;

/// <summary>
/// Resolves, once at load, the names by which a component refers to objects, components and handlers of its file.
/// </summary>
internal static partial class References
{
    /// <summary>"Muzzle", "Arm/Hand", "." or "..", and for a component optionally ":Type" and "#n" for the n-th from 0.</summary>
    public static Maker Compile(ContentNode node, Type type, ObjectPlan site)
    {
        // "Arm/Hand:Door#1" splits into the path "Arm/Hand", the type "Door" and the number 1. An
        // empty path, as in ":Door", means the site itself.
        var parts = Reference().Match(node.Text).Groups;
        var target = Find(site, parts["path"].Value) ?? throw node.Fault($"there is no object \"{parts["path"].Value}\"");
        var index = target.Index;
        if (type == typeof(SceneObject))
            return objects => objects[index];

        var kind = parts["type"].Value;
        // Keeps positions among all the components, while "#n" counts only the matches: if the
        // second and third of three components match, "#1" gives slot 2.
        var slots = target.Components.Index()
            .Where(slot => slot.Item.Type.IsAssignableTo(type) && (kind == "" || slot.Item.Type.Name == kind))
            .Select(slot => slot.Index)
            .ToList();
        // The pattern allows three digits at most, so the parse cannot overflow.
        var nth = parts["nth"].Success ? int.Parse(parts["nth"].Value, CultureInfo.InvariantCulture) : 0;
        var chosen = nth < slots.Count
            ? slots[nth]
            : throw node.Fault($"\"{target.Name}\" has no {(kind == "" ? type.Name : kind)}");
        return objects => objects[index].Components[chosen];
    }

    /// <summary>"Method", "Method(argument)" or "Object.Method", or a list of them.</summary>
    public static Maker CompileHandlers(ContentNode node, Type type, ObjectPlan site)
    {
        var handlers = (node is ListNode ? node.Items : [node]).Select(item => CompileHandler(item, type, site)).ToArray();
        // Combining an empty list gives null, so no handlers means no delegate.
        return objects => Delegate.Combine([.. handlers.Select(handler => (Delegate?)handler(objects))]);
    }

    private static Maker CompileHandler(ContentNode node, Type type, ObjectPlan site)
    {
        var parts = Handler().Match(node.Text).Groups;
        // "Open()" passes an empty argument, whereas "Open" passes none; the null keeps them
        // apart.
        var (name, argument) = (parts["method"].Value, parts["argument"].Success ? parts["argument"].Value : null);
        var start = !parts["path"].Success ? site
            : Find(site, parts["path"].Value) ?? throw node.Fault($"there is no object \"{parts["path"].Value}\"");
        // Climbs from the start towards the root, and the first component with such a method takes
        // the call.
        for (var owner = start; owner != null; owner = owner.Parent)
        {
            foreach (var (slot, component) in owner.Components.Index())
            {
                if (Handlers.Find(component.Type, name, argument != null || type != typeof(Action)) is not { } method)
                    continue;
                var index = owner.Index;
                if (type != typeof(Action))
                    return objects => method.CreateDelegate(type, objects[index].Components[slot]);
                // Read once at load, so a bad argument is a fault there and the built copies share
                // one array.
                var arguments = Handlers.ReadArgument(method, argument, node.Place);
                return objects => Handlers.Bind(objects[index].Components[slot], method, arguments);
            }
        }
        throw node.Fault($"no component on \"{start.Name}\" or above it has the handler \"{node.Text}\"");
    }

    /// <summary>The nearest match: among the site's descendants first, then among those of each ancestor in turn.</summary>
    private static ObjectPlan? Find(ObjectPlan site, string path)
    {
        var steps = path.Split('/');
        if (steps[0] is "" or "." or "..")
            return Walk(site, steps);
        for (var around = site; around != null; around = around.Parent)
        {
            // BreadthFirst yields the object itself first; skipping and appending it puts its
            // descendants ahead of it. A candidate from which the remaining steps lead nowhere is
            // passed over for the next of that name.
            var candidates = around.BreadthFirst().Skip(1).Append(around).Where(candidate => candidate.Name == steps[0]);
            if (candidates.Select(first => Walk(first, steps[1..])).FirstOrDefault(found => found != null) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>
    /// Names match direct children only, and once a step finds nothing the result stays null.
    /// </summary>
    private static ObjectPlan? Walk(ObjectPlan from, string[] steps) =>
        steps.Aggregate((ObjectPlan?)from, (at, step) => step switch
        {
            "" or "." => at,
            ".." => at?.Parent,
            _ => at?.Children.Find(child => child.Name == step),
        });

    [GeneratedRegex(@"^(?<path>.*?)(:(?<type>\w+))?(#(?<nth>\d{1,3}))?$")]
    private static partial Regex Reference();

    [GeneratedRegex(@"^((?<path>[^(]+)\.)?(?<method>\w+)(\((?<argument>.*)\))?$")]
    private static partial Regex Handler();
}
