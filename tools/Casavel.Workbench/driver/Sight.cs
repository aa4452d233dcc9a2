namespace Casavel.Workbench;

/// <summary>What a player sees of an entity: where it is on the screen, what it says, and whether something covers it.</summary>
public static class Sight
{
    private const float LeastLegibleShare = 0.6f;

    /// <summary>The active entity whose path ends so. Of several, the first that the pointer can reach is preferred.</summary>
    public static Entity? Find(string path) => Scenes.FindAll(path) switch
    {
        [] => null,
        [var only] => only,
        var several => several.Find(IsReachable) ?? several[0],
    };

    public static bool CanReach(string path) => Find(path) is { } entity && IsReachable(entity);

    public static Rect RectOf(Entity entity)
    {
        if (entity.Transform is UiRect rect)
            return rect.ScreenRect();

        var bounds = entity.GetInChildren<Renderer>()?.Bounds ?? new Bounds(entity.Transform.Position, Vector3.Zero);
        var camera = Camera.Main is { } main && main.Sees(entity) ? main : Camera.All.FirstOrDefault(other => other.Sees(entity));
        return camera == null
            ? default
            : Rect.Between(camera.WorldToScreen(bounds.Min).XY(), camera.WorldToScreen(bounds.Max).XY());
    }

    public static Vector2 PointOf(Entity entity) => RectOf(entity).Center;

    /// <summary>Where it can be seen: the screen, cut down by each mask that it lies within, such as a list's viewport.</summary>
    public static Rect ViewOf(Entity entity)
    {
        var view = Screen.SafeArea;
        for (var holder = entity; holder != null; holder = holder.Parent)
        {
            if (holder.Get<Mask>() is { Enabled: true } && holder.Transform is UiRect rect)
                view = view.Intersect(rect.ScreenRect());
        }

        return view;
    }

    public static string Describe(Rect rect) => $"[{rect.X:0} {rect.Y:0} {rect.Width:0} {rect.Height:0}]";

    public static string? TextOf(Entity entity) => entity.GetInChildren<TextGraphic>()?.Text;

    /// <summary>Whether a press on its middle would land on it, or on the control that it is part of.</summary>
    public static bool IsReachable(Entity entity)
    {
        var point = PointOf(entity);
        if (!Screen.SafeArea.Contains(point) || !UiInput.Enabled)
            return false;

        var control = entity.GetInParents<Control>();
        return UiInput.TopAt(point) is { } top
            ? top.Transform.IsWithin(control?.Transform ?? entity.Transform) && control?.IsInteractable != false
            : entity.Transform is not UiRect;
    }

    /// <summary>
    /// Names what is painted over part of its rectangle and is not part of it, however faintly, as seen at points no more than
    /// a few pixels apart. A point where it paints nothing of its own, not even a transparent graphic, is not judged.
    /// </summary>
    public static IEnumerable<string> CoversOf(Entity entity)
    {
        const float step = 6;
        var rect = RectOf(entity);
        var (across, up) = ((int)(rect.Width / step) + 2, (int)(rect.Height / step) + 2);
        var drawn = new List<Graphic>();
        var covers = new HashSet<string>();
        for (var i = 0; i < across * up; i++)
        {
            var share = new Vector2(i % across / (across - 1f), i / across / (up - 1f));
            UiInput.DrawnAt(rect.Min + Vector2.One + (rect.Size - 2 * Vector2.One) * share, drawn);
            var own = drawn.FindIndex(graphic => graphic.Transform.IsWithin(entity.Transform));
            foreach (var graphic in drawn.Take(Math.Max(own, 0)).Where(IsSeen))
                covers.Add(graphic.Entity.Name);
        }

        return covers;
    }

    private static bool IsSeen(Graphic graphic) => graphic.Color.A * graphic.Fade > 0 && graphic.Mesh.QuadCount > 0;

    /// <summary>Describes each active text that leaves its rectangle, or has had to shrink too far to stay in it.</summary>
    public static IEnumerable<string> CrampedTexts() =>
        from text in Scenes.FindAll<TextGraphic>()
        let set = text.Typeset()
        where !set.Fits || set.Size < LeastLegibleShare * set.FullSize
        select $"{text.Entity.Name} has too little room for \"{text.Text}\" (size {set.Size} of {set.FullSize})";

    public static IEnumerable<string> Tree() => Scenes.Roots.SelectMany(root => Describe(root, 0));

    private static IEnumerable<string> Describe(Entity entity, int depth)
    {
        if (!entity.IsActive || entity.Transform.IsHiddenFromTools)
            return [];

        var rect = RectOf(entity);
        var text = entity.Get<TextGraphic>() is { } label ? $" \"{label.Text.ReplaceLineEndings("\\n")}\"" : "";
        var line = $"{new string(' ', depth * 2)}{entity.Name} {Describe(rect)}{text}";
        return entity.Transform.Children.SelectMany(child => Describe(child.Entity, depth + 1)).Prepend(line);
    }
}
