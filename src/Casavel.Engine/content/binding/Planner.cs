/*
 * Resolves an object's map into an EntityPlan, following templates as deep as they go. Plan asks
 * Place for the template's plan, or starts an empty one, and Apply then lays the object's own keys
 * over it, so the placing object wins over the template. Place substitutes parameters into the
 * template's body and calls Plan on the result, which is how templates nest.
 */
using System.Text.RegularExpressions;

namespace Casavel.Engine;

/// <summary>Works placed templates, their parameters and their overrides into plans.</summary>
internal sealed partial class Planner(ContentLibrary library)
{
    /// <summary>
    /// Files whose bodies are being planned now. Place pushes before it recurses and pops
    /// afterwards, so a template may appear twice side by side but not within itself.
    /// </summary>
    private readonly Stack<string> _openTemplates = new();

    public EntityPlan Plan(ContentNode node)
    {
        var map = node.AsMap();
        var plan = map["template"] is { } template ? Place(template, map["with"]?.AsMap()) : new EntityPlan(map.Place);
        Apply(plan, map["template"] == null ? map : map.Without("template", "with"));
        return plan;
    }

    /// <summary>Plans a template's file, which is named after the file unless it says otherwise.</summary>
    public EntityPlan Place(ContentNode path, MapNode? arguments)
    {
        var file = $"{path.AsText()}.yaml";
        if (!library.HasFile(file))
            throw path.Error($"there is no template '{path.AsText()}'");
        if (_openTemplates.Contains(file))
            throw path.Error($"'{path.AsText()}' is placed inside itself");

        var body = library.ReadNodes(file).AsMap();
        // The "params" map both declares the parameters and gives their defaults. One declared
        // with an empty value still has a node and so may be given; without "params", any argument
        // is an error.
        var values = body["params"]?.AsMap() ?? new MapNode(body.Place, []);
        if (arguments?.Entries.FirstOrDefault(entry => values[entry.Key.Text] == null).Key is { } unknown)
            throw unknown.Error($"'{path.AsText()}' has no parameter '{unknown.Text}'");

        _openTemplates.Push(file);
        var plan = Plan(Substitute(body.Without("params"), arguments == null ? values : values.Merge(arguments)));
        _openTemplates.Pop();

        // The file name is the bottom layer, so a "name" in the template or on the placing object
        // replaces it: "ui/button" is called "button" until then.
        var name = new ScalarNode(body.Place, Path.GetFileNameWithoutExtension(file));
        plan.Settings = new MapNode(body.Place, [(name with { Text = "name" }, name)]).Merge(plan.Settings);
        return plan;
    }

    private void Apply(EntityPlan plan, MapNode map)
    {
        foreach (var (key, value) in map.Without("children", "override", "slot").Entries)
        {
            // One upper-case ASCII letter anywhere makes the key a component; otherwise it is a
            // setting. Only components can be taken away with "remove" here; for a setting that is
            // an ordinary value.
            if (!key.Text.Any(char.IsAsciiLetterUpper))
                plan.Settings = plan.Settings.Merge(new MapNode(key.Place, [(key, value)]));
            else if (IsRemoval(value))
                plan.Components = plan.Components.Without(key.Text);
            else
                plan.Components = plan.Components.Merge(new MapNode(key.Place, [(key, value.AsMap())]));
        }

        (plan.Slot ?? plan).Children.AddRange(map["children"]?.AsList().Select(Plan) ?? []);
        // Overrides come after the children are added, so they can reach those too.
        foreach (var (path, change) in map["override"]?.AsMap().Entries ?? [])
        {
            var (parent, found) = plan.Find(path);
            if (IsRemoval(change))
                parent.Children.Remove(found);
            else
                Apply(found, change.AsMap());
        }

        // Set last, so that this map's own children stay outside the slot. A template with a slot
        // returns it in its plan, and the placing object's children then go there.
        if (map["slot"] is { } slot)
            plan.Slot = plan.Find(slot).Found;
    }

    private static bool IsRemoval(ContentNode node) => node is ScalarNode { Text: "remove" };

    /// <summary>
    /// A list given for a parameter inside a list is spliced in, and an entry whose parameter is empty is left out.
    /// </summary>
    private static ContentNode Substitute(ContentNode node, MapNode values) => node switch
    {
        _ when values.Entries.Count == 0 => node,
        _ when ValueFor(node, values) is { } value => value,
        ScalarNode scalar when scalar.Text.Contains("${") => scalar with
        {
            Text = Embedded().Replace(scalar.Text, match => values[match.Groups[1].Value]?.AsText() ?? match.Value),
        },
        ListNode list => list with
        {
            Items = [.. list.Items.SelectMany(item => ValueFor(item, values)?.AsList() ?? [Substitute(item, values)])],
        },
        MapNode map => map with
        {
            Entries =
            [
                .. map.Entries
                    .Where(entry => ValueFor(entry.Value, values) is not { IsNull: true })
                    .Select(entry => ((ScalarNode)Substitute(entry.Key, values), Substitute(entry.Value, values))),
            ],
        },
        _ => node,
    };

    /// <summary>
    /// Matches only when the whole unquoted value is "$name", and returns the parameter's node
    /// itself, so a map or list keeps its kind. An unknown name gives null and the text stays as
    /// written.
    /// </summary>
    private static ContentNode? ValueFor(ContentNode node, MapNode values) =>
        node is ScalarNode { IsQuoted: false, Text: ['$', .. var name] } ? values[name] : null;

    /// <summary>
    /// Names here are word characters only. Unlike "$name", this form also works within quoted
    /// text.
    /// </summary>
    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex Embedded();
}
