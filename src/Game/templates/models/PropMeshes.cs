using Platform.Rendering;

/// <summary>
/// The named meshes the look files build their models from. Each is drawn in metres about the middle of
/// the box its recipe gives, then shrunk to the box of edge 1 about its origin, so a part drawn at the
/// recipe's size shows at the size it was drawn, and the meshes of one model, drawn about one middle,
/// fit together when their parts stand at one place. Each mesh is made the first time it is asked for
/// and shared from then on.
/// </summary>
public static class PropMeshes
{
    private static readonly Dictionary<string, MeshRecipe> _recipes = Recipes();
    private static readonly Dictionary<string, ProceduralMesh> _made = new(StringComparer.Ordinal);
    private static readonly Lock _making = new();

    /// <summary>Every mesh name a model may use.</summary>
    public static IEnumerable<string> names => _recipes.Keys;

    public static bool Contains(string name) => _recipes.ContainsKey(name);

    /// <summary>The shared mesh of that name.</summary>
    public static ProceduralMesh Get(string name)
    {
        lock (_making)
        {
            if (!_made.TryGetValue(name, out var mesh))
            {
                if (!_recipes.TryGetValue(name, out var recipe))
                    throw new KeyNotFoundException($"No prop mesh is called '{name}'.");
                _made[name] = mesh = recipe.Make(name);
            }
            return mesh;
        }
    }

    private static Dictionary<string, MeshRecipe> Recipes()
    {
        var recipes = new Dictionary<string, MeshRecipe>(StringComparer.Ordinal);
        DressingMeshes.AddTo(recipes);
        BreakableMeshes.AddTo(recipes);
        PickupMeshes.AddTo(recipes);
        HazardMeshes.AddTo(recipes);
        return recipes;
    }
}
