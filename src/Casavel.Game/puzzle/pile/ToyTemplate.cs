namespace Casavel.Puzzle;

/// <summary>
/// What toys of one kind are made from: the blank toy, dressed in the kind's recipe. Content writes it as the kind's name,
/// and the recipe is not read until a toy is made, so long lists of them cost nothing to load.
/// </summary>
public readonly record struct ToyTemplate(ObjectType Type)
{
    private const string Blank = "templates/puzzle/toy";

    public ShapeRecipe? Recipe => Assets.Load<ShapeRecipe>($"toys/{Type}");

    public static ToyTemplate FromContent(ContentNode node) =>
        Enum.TryParse<ObjectType>(node.AsText(), out var type) && type >= 0 && Enum.IsDefined(type)
            ? new ToyTemplate(type)
            : throw node.Error($"there is no kind of toy '{node.AsText()}'");

    /// <summary>Builds on all cores what making the toys would otherwise build one by one.</summary>
    public static void BuildMeshes(IEnumerable<ToyTemplate> templates)
    {
        var unbuilt = templates.Distinct().Select(template => template.Recipe).Where(recipe => recipe is { IsBuilt: false }).ToList();
        if (unbuilt.Count > 0)
            Parallel.ForEach(unbuilt, recipe => _ = recipe!.Geometry);
    }

    /// <summary>Makes an inactive toy in the pose that shows it best; null when the kind has no recipe.</summary>
    public MatchObject? Create(Transform? parent)
    {
        if (Recipe is not { } recipe)
            return null;

        var kind = this;
        var entity = Assets.Load<Entity>(Blank)!.Instantiate(parent);
        entity.Name = Type.ToString();
        entity.Transform.Euler = recipe.SlotPose;
        entity.Require<MeshRenderer>().Mesh = recipe;
        entity.Require<HullCollider>().Hulls = [recipe.Hull];

        var toy = entity.Require<MatchObject>();
        toy.type = Type;
        toy.DefaultRotation = recipe.SlotPose;
        toy.PackId = PackInfo.All.FirstOrDefault(pack => pack.m_Templates.Contains(kind))?.m_PackName ?? toy.PackId;
        return toy;
    }

    /// <summary>Makes an active toy at a place in the world; null when the kind has no recipe.</summary>
    public MatchObject? Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var toy = Create(parent);
        toy?.Transform.Position = position;
        toy?.Transform.Rotation = rotation;
        toy?.Entity.SetActive(true);
        return toy;
    }
}
