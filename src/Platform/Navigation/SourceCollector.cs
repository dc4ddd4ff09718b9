using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>
/// Gathers bake sources from an engine's renderers or colliders: those on the layers asked for, within
/// a box or under a root, each given the area of the nearest markup above it or the default one.
/// Triggers stop nothing, so they are never sources; neither is anything on or under an agent.
/// </summary>
internal sealed class SourceCollector
{
    private readonly Dictionary<Transform, int> _markupAt = new();

    public void Collect(Engine engine, in SourceScope scope, int layerMask, NavMeshCollectGeometry geometry, int defaultArea, List<NavMeshBuildMarkup> markups, List<NavMeshBuildSource> results)
    {
        NavMesh.CheckArea(defaultArea);
        results.Clear();
        IndexMarkups(markups);
        var rules = new Rules(scope, layerMask, defaultArea, markups);
        if (geometry == NavMeshCollectGeometry.RenderMeshes)
            CollectRenderers(RenderWorld.Of(engine).renderers, rules, results);
        else
            CollectColliders(PhysicsWorld.Of(engine).colliders, rules, results);
        _markupAt.Clear();
    }

    private void CollectRenderers(IReadOnlyList<MeshRenderer> renderers, in Rules rules, List<NavMeshBuildSource> results)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (Admits(renderer, rules))
                Add(renderer, SourceShapes.Of(renderer), rules, results);
        }
    }

    private void CollectColliders(IReadOnlyList<Collider> colliders, in Rules rules, List<NavMeshBuildSource> results)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.isTrigger && Admits(collider, rules) && SourceShapes.TryOf(collider, out var source))
                Add(collider, source, rules, results);
        }
    }

    private static bool Admits(Component component, in Rules rules)
    {
        var go = component.gameObject;
        return (rules.layerMask & (1 << go.layer)) != 0
            && (rules.scope.root is null || component.transform.IsChildOf(rules.scope.root))
            && go.GetComponentInParent<NavMeshAgent>() is null;
    }

    private void Add(Component component, NavMeshBuildSource source, in Rules rules, List<NavMeshBuildSource> results)
    {
        int markup = MarkupOver(component.transform);
        if (markup >= 0 && rules.markups[markup].ignoreFromBuild)
            return;
        if (rules.scope.bounds is { } bounds)
        {
            var (min, max) = SourceSolid.WorldBoxOf(source);
            if (!BakeBox.Of(bounds).Overlaps(min, max))
                return;
        }
        source.area = markup >= 0 && rules.markups[markup].overrideArea ? rules.markups[markup].area : rules.defaultArea;
        source.component = component;
        results.Add(source);
    }

    // The nearest markup root at or above the transform, or −1.
    private int MarkupOver(Transform transform)
    {
        if (_markupAt.Count == 0)
            return -1;
        for (var t = transform; t is not null; t = t.parent)
        {
            if (_markupAt.TryGetValue(t, out int index))
                return index;
        }
        return -1;
    }

    // A later markup on the same root wins, as it would by overwriting the earlier one.
    private void IndexMarkups(List<NavMeshBuildMarkup> markups)
    {
        for (int i = 0; i < markups.Count; i++)
        {
            var markup = markups[i];
            if (markup.overrideArea)
                NavMesh.CheckArea(markup.area);
            if (markup.root is not null)
                _markupAt[markup.root] = i;
        }
    }

    private readonly record struct Rules(SourceScope scope, int layerMask, int defaultArea, List<NavMeshBuildMarkup> markups);
}

/// <summary>Where sources come from: under a root, within a box, or both.</summary>
internal readonly record struct SourceScope(Transform? root, Bounds? bounds);
