/*
 * Applies an object's lower-case settings to its entity and that entity's transform. Apply rejects
 * unknown keys before it changes anything, sets activity, tag and layer, and then passes a UiRect
 * to ApplyRect before it writes position, rotation and scale. DescribesRect answers from the
 * settings alone, without an entity. ReadAnchors serves both the anchor and the pivot, so both
 * accept the same names.
 */
namespace Casavel.Engine;

/// <summary>Reads the lower-case keys of an object: what it is called and where it is.</summary>
internal static class Placement
{
    private static readonly string[] PlainKeys = ["name", "active", "tag", "layer", "position", "rotation", "scale"];
    private static readonly string[] RectKeys = ["anchor", "pivot", "at", "size", "margin"];

    /// <summary>
    /// X and Y are the lower corner and Z and W the upper one, with y growing upwards. Where both
    /// ends of an axis are equal, the rect does not stretch along it.
    /// </summary>
    private static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["center"] = new(0.5f),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["top-left"] = new(0, 1, 0, 1),
        ["top-right"] = new(1),
        ["bottom-left"] = new(0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
        ["fill-x"] = new(0, 0.5f, 1, 0.5f),
        ["fill-y"] = new(0.5f, 0, 0.5f, 1),
        ["fill-left"] = new(0, 0, 0, 1),
        ["fill-right"] = new(1, 0, 1, 1),
        ["fill-top"] = new(0, 1, 1, 1),
        ["fill-bottom"] = new(0, 0, 1, 0),
    };

    public static bool DescribesRect(MapNode settings) => RectKeys.Any(key => settings[key] != null);

    /// <summary>
    /// Absent activity, tag and layer are reset to defaults, but an absent position, rotation or
    /// scale leaves the transform as it was. The layer falls back to the parent's, so the entity
    /// must have its parent, with its layer set, before this call.
    /// </summary>
    public static void Apply(Entity entity, MapNode settings)
    {
        if (settings.Without([.. PlainKeys, .. RectKeys]).Entries is [var (unknown, _), ..])
            throw unknown.Error($"an object has no setting '{unknown.Text}'");

        entity.IsActiveSelf = settings["active"]?.AsBool() ?? true;
        entity.Tag = settings["tag"]?.AsText() ?? "";
        entity.Layer = settings["layer"] is { } layer ? Layer.FromContent(layer) : entity.Parent?.Layer ?? 0;

        var transform = entity.Transform;
        if (transform is UiRect rect)
            ApplyRect(rect, settings);
        if (settings["position"] is { } position)
            transform.LocalPosition = position.AsVector3();
        // A lone number turns about z only; AsVector3 alone would spread 90 over all three axes.
        if (settings["rotation"] is { } rotation)
            transform.LocalEuler = rotation is ScalarNode ? new Vector3(0, 0, rotation.AsFloat()) : rotation.AsVector3();
        if (settings["scale"] is { } scale)
            transform.LocalScale = scale.AsVector3(absentZ: 1);
    }

    private static void ApplyRect(UiRect rect, MapNode settings)
    {
        var anchors = settings["anchor"] is { } anchor ? ReadAnchors(anchor) : Anchors["center"];
        rect.AnchorMin = new Vector2(anchors.X, anchors.Y);
        rect.AnchorMax = new Vector2(anchors.Z, anchors.W);
        // The pivot must be set before the position below, which reads it. Only the first two
        // numbers count, so "top-left" gives (0, 1).
        if (settings["pivot"] is { } pivot)
            rect.Pivot = ReadAnchors(pivot).AsVector2();

        // Along an axis that stretches, the margins give the extent; along one that does not, the size does.
        var size = settings["size"]?.AsVector2() ?? new Vector2(100);
        var margin = settings["margin"]?.AsVector4() ?? default;
        // Margins are given as left, top, right, bottom. With "fill", a centred pivot and [10, 20,
        // 30, 40], low is (10, 40) and high is (30, 20), so SizeDelta is (-40, -60) and
        // AnchoredPosition is (-10, 10).
        var (low, high) = (new Vector2(margin.X, margin.W), new Vector2(margin.Z, margin.Y));
        var stretches = new Vector2(anchors.X == anchors.Z ? 0 : 1, anchors.Y == anchors.W ? 0 : 1);
        rect.SizeDelta = size * (Vector2.One - stretches) - (low + high) * stretches;
        rect.AnchoredPosition = (settings["at"]?.AsVector2() ?? default) + (low - (low + high) * rect.Pivot) * stretches;
    }

    /// <summary>
    /// Two numbers are a point used for both corners: [0.2, 0.8] becomes (0.2, 0.8, 0.2, 0.8).
    /// Other lists go through AsVector4, and a single value must be a name from the table.
    /// </summary>
    private static Vector4 ReadAnchors(ContentNode node) => node switch
    {
        ListNode { Items.Count: 2 } when node.AsVector2() is var point => new Vector4(point, point.X, point.Y),
        ListNode => node.AsVector4(),
        _ => Anchors.TryGetValue(node.AsText(), out var named)
            ? named
            : throw node.Error($"expected one of {string.Join(", ", Anchors.Keys)}"),
    };
}
