using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Material = Platform.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// Draws the static groups as their merged meshes, each in its material's current colour and culled by
/// its own bounds. A group's meshes are built the first frame it shows and rebuilt when its version
/// changes; those of groups no longer enabled are let go.
/// </summary>
internal sealed unsafe class StaticPass : IDisposable
{
    private readonly Dictionary<StaticGeometry, MergedGroup> _built = new();
    private readonly List<StaticGeometry> _gone = new();
    private readonly MeshBuilder _builder = new();
    private readonly List<Material> _materials = new();
    private readonly Material _fallback;

    public StaticPass(Material fallback)
    {
        _fallback = fallback;
    }

    /// <summary>Builds what is missing or out of date; call once a frame before drawing.</summary>
    public void Prepare(IReadOnlyList<StaticGeometry> groups)
    {
        ForgetGone();
        for (int i = 0; i < groups.Count; i++)
        {
            var group = groups[i];
            if (!_built.TryGetValue(group, out var merged))
                _built.Add(group, merged = new MergedGroup());
            if (merged.version != group.version)
                merged.Rebuild(group, _builder, _materials, _fallback);
        }
    }

    /// <summary>Draws the pieces that are see-through (or not), which the view can see.</summary>
    public void Draw(IReadOnlyList<StaticGeometry> groups, in ViewPoint view, RlMaterial material, bool transparent)
    {
        for (int i = 0; i < groups.Count; i++)
        {
            var pieces = _built[groups[i]].pieces;
            for (int j = 0; j < pieces.Count; j++)
            {
                var piece = pieces[j];
                var color = piece.material.color;
                if (color.a <= 0f || (color.a < 1f) != transparent || !view.Sees(piece.centre, piece.radius))
                    continue;
                material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib();
                Raylib.DrawMesh(piece.mesh, material, Matrix4x4.Identity);
            }
        }
    }

    /// <summary>Draws the solid pieces that reach into the sun's shadow box (in raylib's space) into its map.</summary>
    public void DrawCasters(IReadOnlyList<StaticGeometry> groups, in ShadowVolume volume, RlMaterial material)
    {
        for (int i = 0; i < groups.Count; i++)
        {
            var pieces = _built[groups[i]].pieces;
            for (int j = 0; j < pieces.Count; j++)
            {
                var piece = pieces[j];
                if (piece.material.color.a >= 1f && volume.Holds(ZMirror.Point(piece.centre), piece.radius))
                    Raylib.DrawMesh(piece.mesh, material, Matrix4x4.Identity);
            }
        }
    }

    public void Dispose()
    {
        foreach (var merged in _built.Values)
            merged.Dispose();
        _built.Clear();
    }

    private void ForgetGone()
    {
        foreach (var group in _built.Keys)
        {
            if (!group.isActiveAndEnabled)
                _gone.Add(group);
        }
        foreach (var group in _gone)
        {
            _built[group].Dispose();
            _built.Remove(group);
        }
        _gone.Clear();
    }
}
