/*
 * Assembles one track tile from plain boxes and returns its root object. Build hangs the parts
 * under the root through AddBox, then adds StaticGeometry. The parts fill local z from 0 to 4,
 * which matches DemoTrack's default tile length, so tiles laid 4 apart meet without gap or
 * overlap.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>One stretch of the placeholder track: a slab with a kerb on each side, grass, and now and then a crate.</summary>
public static class DemoTile
{
    private static readonly Material _light = new(new Color(0.78f, 0.74f, 0.66f), "Slab light");
    private static readonly Material _dark = new(new Color(0.6f, 0.57f, 0.52f), "Slab dark");
    private static readonly Material _kerb = new(new Color(0.35f, 0.38f, 0.42f), "Kerb");
    private static readonly Material _crate = new(new Color(0.55f, 0.36f, 0.2f), "Crate");
    private static readonly Material _grass = new(new Color(0.36f, 0.5f, 0.3f), "Grass");

    /// <summary>
    /// Shared by all Build calls: even counts give a light slab and odd ones a dark slab, starting
    /// with light.
    /// </summary>
    private static int _built;

    public static GameObject Build()
    {
        var tile = new GameObject("Tile");
        // Centred at -0.25 and 0.5 thick, the slab has its top at y = 0.
        AddBox(tile, "Slab", new Vector3(0f, -0.25f, 2f), new Vector3(6f, 0.5f, 4f), _built++ % 2 == 0 ? _light : _dark);
        AddBox(tile, "Kerb L", new Vector3(-3.25f, 0.1f, 2f), new Vector3(0.5f, 0.7f, 4f), _kerb);
        AddBox(tile, "Kerb R", new Vector3(3.25f, 0.1f, 2f), new Vector3(0.5f, 0.7f, 4f), _kerb);
        AddBox(tile, "Ground", new Vector3(0f, -0.4f, 2f), new Vector3(100f, 0.2f, 4f), _grass);
        if (Rng.Chance(0.5f))
        {
            float side = Rng.Chance(0.5f) ? -1f : 1f;
            // The 0.8 cube rests on the grass, whose top is at -0.3. At x = 4.2 its near face is
            // at 3.8, clear of the kerb's outer edge at 3.5.
            AddBox(tile, "Crate", new Vector3(side * Rng.Range(4.2f, 6f), 0.1f, Rng.Range(0.5f, 3.5f)), new Vector3(0.8f, 0.8f, 0.8f), _crate);
        }
        tile.AddComponent<StaticGeometry>();
        return tile;
    }

    private static void AddBox(GameObject tile, string name, Vector3 localPosition, Vector3 size, Material material)
    {
        var part = new GameObject(name);
        part.transform.SetParent(tile.transform, worldPositionStays: false);
        part.transform.localPosition = localPosition;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.size = size;
        renderer.material = material;
    }
}
