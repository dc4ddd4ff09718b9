using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>
/// Marks a subtree that does not move (a tile) so the renderer draws its primitives merged: one mesh
/// per material, built when the group first shows and again after it changes. Renderers under the
/// object join when the group is enabled, and are drawn one by one again while it is disabled.
/// A member that is enabled, disabled or destroyed (a broken crate) changes the group by itself;
/// after moving a member, changing its shape or its <see cref="MeshRenderer.visible"/>, or adding
/// renderers under the object, call <see cref="MarkDirty"/>.
/// </summary>
public sealed class StaticGeometry : Behaviour
{
    private readonly List<MeshRenderer> _claimed = new();
    private readonly RendererSet _members = new();

    /// <summary>Members that are active and enabled, in no particular order.</summary>
    public IReadOnlyList<MeshRenderer> members => _members.items;

    /// <summary>Changes whenever the members do; the renderer rebuilds the merged meshes when it differs from theirs.</summary>
    public int version { get; private set; }

    protected override void OnEnable()
    {
        Claim();
        RenderWorld.Of(gameObject.engine).Add(this);
    }

    protected override void OnDisable()
    {
        RenderWorld.Of(gameObject.engine).Remove(this);
        Release();
    }

    /// <summary>Takes in renderers added under the object since and has the merged meshes rebuilt.</summary>
    public void MarkDirty()
    {
        if (isActiveAndEnabled)
            Claim();
        version++;
    }

    internal void Join(MeshRenderer renderer)
    {
        _members.Add(renderer);
        version++;
    }

    internal void Leave(MeshRenderer renderer)
    {
        _members.Remove(renderer);
        version++;
    }

    // A renderer already listed (enabled before the group was) moves over now; the others join when enabled.
    private void Claim()
    {
        var world = RenderWorld.Of(gameObject.engine);
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.staticGroup == this)
                continue;
            bool listed = renderer.registryIndex >= 0;
            if (listed)
                world.Remove(renderer);
            renderer.staticGroup = this;
            _claimed.Add(renderer);
            if (listed)
                Join(renderer);
        }
    }

    private void Release()
    {
        var world = RenderWorld.Of(gameObject.engine);
        foreach (var renderer in _claimed)
        {
            if (renderer.staticGroup != this)
                continue;
            bool listed = renderer.registryIndex >= 0;
            if (listed)
                Leave(renderer);
            renderer.staticGroup = null;
            if (listed)
                world.Add(renderer);
        }
        _claimed.Clear();
        version++;
    }
}
