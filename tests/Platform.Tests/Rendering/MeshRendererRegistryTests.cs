/*
 * Checks that the render world's list holds the mesh renderers that are active and enabled, and no
 * others. Adding, enabling and disabling show in the list at once, while destruction needs a step.
 * The World property looks up the current render world on each use, so a test that wants to keep
 * an earlier one must store it first.
 */
using Platform.Rendering;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Rendering;

public sealed class MeshRendererRegistryTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The ways Hide can take a renderer out of view; public because a public test method takes it
    /// as a parameter.
    /// </summary>
    public enum Hiding
    {
        DisableRenderer,
        DeactivateObject,
        DeactivateParent,
        DestroyRenderer,
        DestroyParent,
    }

    [Theory]
    [InlineData(Hiding.DisableRenderer)]
    [InlineData(Hiding.DeactivateObject)]
    [InlineData(Hiding.DeactivateParent)]
    [InlineData(Hiding.DestroyRenderer)]
    [InlineData(Hiding.DestroyParent)]
    public void A_renderer_is_drawn_only_while_active_and_enabled(Hiding hiding)
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var renderer = child.AddComponent<MeshRenderer>();
        // Listed as soon as it is added, without a step.
        Assert.Equal([renderer], World.renderers);

        Hide(hiding, renderer, parent);
        // Needed for the two destroy cases, which are carried out during the step.
        _world.Step();

        Assert.Empty(World.renderers);
    }

    [Fact]
    public void A_renderer_shown_again_is_listed_once()
    {
        var renderer = new GameObject("r").AddComponent<MeshRenderer>();

        renderer.enabled = false;
        renderer.enabled = true;
        renderer.gameObject.SetActive(false);
        renderer.gameObject.SetActive(true);

        // Each return must follow a real removal, or the same renderer would be listed twice and
        // drawn twice.
        Assert.Equal([renderer], World.renderers);
    }

    [Fact]
    public void Renderers_leaving_in_any_order_leave_exactly_the_others()
    {
        var all = new List<MeshRenderer>();
        for (int i = 0; i < 6; i++)
            all.Add(new GameObject($"r{i}").AddComponent<MeshRenderer>());

        // First, middle and last slots, then the rest, so every moved renderer must know its new slot.
        foreach (int i in new[] { 0, 3, 5 })
            all[i].enabled = false;
        // Compared as sets, because removal may reorder the list. A set hides duplicates, so the
        // count is checked as well.
        Assert.Equal(new[] { all[1], all[2], all[4] }.ToHashSet(), World.renderers.ToHashSet());
        Assert.Equal(3, World.renderers.Count);

        // Not in list order, so a renderer with an outdated slot would remove the wrong one or
        // stay behind.
        foreach (int i in new[] { 4, 1, 2 })
        {
            all[i].enabled = false;
            Assert.DoesNotContain(all[i], World.renderers);
        }
        Assert.Empty(World.renderers);
    }

    [Fact]
    public void A_fresh_engine_draws_nothing_of_the_last_one()
    {
        new GameObject("old").AddComponent<MeshRenderer>();
        // Stored before the new world replaces the current one, as World would then return the new
        // one.
        var oldWorld = World;

        using var fresh = new TestWorld();

        Assert.NotSame(oldWorld, World);
        Assert.Empty(World.renderers);
        // The old world keeps its renderer: starting a new engine does not empty it.
        Assert.Single(oldWorld.renderers);
    }

    private static RenderWorld World => RenderWorld.current;

    /// <summary>
    /// Only makes the change; the caller steps the world before it looks at the list.
    /// </summary>
    private static void Hide(Hiding hiding, MeshRenderer renderer, GameObject parent)
    {
        switch (hiding)
        {
            case Hiding.DisableRenderer:
                renderer.enabled = false;
                break;
            case Hiding.DeactivateObject:
                renderer.gameObject.SetActive(false);
                break;
            case Hiding.DeactivateParent:
                parent.SetActive(false);
                break;
            case Hiding.DestroyRenderer:
                Object.Destroy(renderer);
                break;
            case Hiding.DestroyParent:
                Object.Destroy(parent);
                break;
        }
    }
}
