using System.Numerics;
using Platform.Rendering;
using static MeshPieces;

/// <summary>
/// The hazards' meshes: what rises from the trap plates (8 m across, 2 m along the track), the pit's
/// broken lips (8 m by 5 m) and the cannon, which stands on the right and points its muzzle to −x.
/// </summary>
internal static class HazardMeshes
{
    private static readonly Vector3 _plate = new(8f, 0.12f, 2f);

    public static void AddTo(Dictionary<string, MeshRecipe> recipes)
    {
        recipes["spikes"] = new(new(8f, 0.45f, 2f), static mesh => Spikes(mesh, tips: false));
        recipes["spike-tips"] = new(new(8f, 0.45f, 2f), static mesh => Spikes(mesh, tips: true));
        recipes["grate"] = new(_plate, Grate);
        recipes["flames"] = new(new(8f, 1.1f, 2f), static mesh => Tongues(mesh, 600, 0.6f, 1.05f, 1f));
        recipes["flame-cores"] = new(new(8f, 1.1f, 2f), static mesh => Tongues(mesh, 600, 0.3f, 0.6f, 0.6f));
        recipes["plumes"] = new(new(8f, 1.6f, 2f), Plumes);
        recipes["thorns"] = new(new(8f, 0.6f, 2f), Thorns);
        recipes["thorn-bulbs"] = new(new(8f, 0.6f, 2f), ThornBulbs);
        recipes["pit-rim"] = new(new(8f, 0.4f, 6f), PitRim);
        recipes["cannon-barrel"] = new(new(1.8f, 1.2f, 1.2f), CannonBarrel);
        recipes["cannon-mouth"] = new(new(1.8f, 1.2f, 1.2f), static mesh => Lathe(mesh, [new(0.15f, 0f), new(0.15f, 0.012f)], 10, Muzzle(-0.862f)));
        recipes["cannon-carriage"] = new(new(1.8f, 1.2f, 1.2f), CannonCarriage);
        recipes["cannon-wheels"] = new(new(1.8f, 1.2f, 1.2f), CannonWheels);
        recipes["cannon-fuse"] = new(new(1.8f, 1.2f, 1.2f), CannonFuse);
    }

    // Rows of four-sided spikes of uneven height; the tips are the top third of each, a little wider so they show.
    private static void Spikes(ProceduralMeshBuilder mesh, bool tips)
    {
        int index = 0;
        for (float z = -0.6f; z <= 0.61f; z += 0.6f)
        {
            for (float x = -3.6f; x <= 3.61f; x += 0.6f)
            {
                float height = 0.3f + 0.12f * Noise(700, index++);
                var foot = new Vector3(x + 0.15f * (Noise(701, index) - 0.5f), -0.225f, z);
                var place = tips
                    ? Place(foot + new Vector3(0f, 0.65f * height, 0f), new Vector3(0.086f, 0.35f * height + 0.01f, 0.086f), new Vector3(0f, 45f, 0f))
                    : Place(foot, new Vector3(0.22f, height, 0.22f), new Vector3(0f, 45f, 0f));
                Cone(mesh, 4, place);
            }
        }
    }

    // A frame with bars across the track, something glowing below showing between them.
    private static void Grate(ProceduralMeshBuilder mesh)
    {
        foreach (float side in (ReadOnlySpan<float>)[-0.95f, 0.95f])
            Box(mesh, Place(new Vector3(0f, 0f, side), new Vector3(8f, 0.12f, 0.1f)));
        foreach (float side in (ReadOnlySpan<float>)[-3.95f, 3.95f])
            Box(mesh, Place(new Vector3(side, 0f, 0f), new Vector3(0.1f, 0.1f, 2f)));
        for (float x = -3.6f; x <= 3.61f; x += 0.4f)
            Box(mesh, Place(new Vector3(x, -0.01f, 0f), new Vector3(0.07f, 0.1f, 1.9f)));
    }

    // Flame tongues scattered over the plate, each leaning a little; the same seed places the cores inside them.
    private static void Tongues(ProceduralMeshBuilder mesh, int seed, float low, float high, float width)
    {
        for (int i = 0; i < 16; i++)
        {
            float x = -3.5f + i * (7f / 15f) + 0.2f * (Noise(seed, i) - 0.5f);
            float z = 0.6f * (Noise(seed + 1, i) - 0.5f);
            float height = low + (high - low) * Noise(seed + 2, i);
            var lean = new Vector3(8f * (Noise(seed + 3, i) - 0.5f), 0f, 10f * (Noise(seed + 4, i) - 0.5f));
            Lathe(mesh, [new(0.12f * width, 0f), new(0.17f * width, 0.2f * height), new(0.08f * width, 0.6f * height), new(0f, height)], 5,
                Place(new Vector3(x, -0.53f, z), Vector3.One, lean));
        }
    }

    // Cold breath rising from the vent in columns of puffs, each smaller than the one below.
    private static void Plumes(ProceduralMeshBuilder mesh)
    {
        var puffs = (ReadOnlySpan<(float rise, float size)>)[(0f, 0.55f), (0.3f, 0.45f), (0.55f, 0.32f)];
        for (int i = 0; i < 7; i++)
        {
            float x = -3.3f + i * 1.1f;
            float height = 0.8f + 0.3f * Noise(800, i);
            float z = 0.5f * (Noise(801, i) - 0.5f);
            for (int k = 0; k < puffs.Length; k++)
            {
                float size = puffs[k].size * (0.8f + 0.4f * Noise(802, 3 * i + k));
                // Each stands clear of the vent by its own roughened radius.
                var at = new Vector3(x + 0.15f * (Noise(803, 3 * i + k) - 0.5f), -0.8f + 0.63f * size + puffs[k].rise * height, z);
                Lump(mesh, 810 + 3 * i + k, 0.25f, -0.5f, Place(at, size), splits: 1);
            }
        }
    }

    // A tangle of long thorns leaning every way.
    private static void Thorns(ProceduralMeshBuilder mesh)
    {
        for (int i = 0; i < 40; i++)
        {
            var foot = new Vector3(-3.6f + 7.2f * Noise(900, i), -0.25f, -0.6f + 1.2f * Noise(901, i));
            float height = 0.3f + 0.25f * Noise(902, i);
            var lean = new Vector3(70f * (Noise(903, i) - 0.5f), 360f * Noise(904, i), 70f * (Noise(905, i) - 0.5f));
            Cone(mesh, 4, Place(foot, new Vector3(0.09f, height, 0.09f), lean));
        }
        for (int i = 0; i < 9; i++)
            Lump(mesh, 910 + i, 0.3f, -0.1f, Place(new Vector3(-3.5f + i * 0.875f, -0.275f, 0.5f * (Noise(911, i) - 0.5f)), new Vector3(0.8f, 0.25f, 0.7f)), splits: 1);
    }

    private static void ThornBulbs(ProceduralMeshBuilder mesh)
    {
        for (int i = 0; i < 12; i++)
        {
            var at = new Vector3(-3.6f + 7.2f * Noise(920, i), -0.16f + 0.12f * Noise(921, i), -0.7f + 1.4f * Noise(922, i));
            Lump(mesh, 930 + i, 0.1f, -0.5f, Place(at, 0.14f + 0.06f * Noise(923, i)), splits: 1);
        }
    }

    // Broken stones along both lips of the gap, half over the drop.
    private static void PitRim(ProceduralMeshBuilder mesh)
    {
        int index = 0;
        foreach (float lip in (ReadOnlySpan<float>)[-2.5f, 2.5f])
        {
            for (float x = -3.75f; x <= 3.76f; x += 0.5f)
            {
                float size = 0.3f + 0.2f * Noise(1000, index);
                float height = 0.5f * size + 0.12f;
                // Cut flat a tenth below their middle, so they sit on the ground.
                var at = new Vector3(x, -0.2f + 0.1f * height, lip + 0.25f * (Noise(1001, index) - 0.5f));
                Lump(mesh, 1010 + index, 0.3f, -0.1f, Place(at, new Vector3(size, height, size)), splits: 1);
                index++;
            }
        }
    }

    // The barrel's axis, from its breech at +x to the muzzle at −x, raised a little.
    private static Matrix4x4 Muzzle(float along) =>
        Matrix4x4.CreateFromQuaternion(Turn(Vector3.UnitY, -Vector3.UnitX)) * Matrix4x4.CreateTranslation(along, 0.25f, 0f);

    private static void CannonBarrel(ProceduralMeshBuilder mesh)
    {
        Lathe(mesh, [new(0f, 0f), new(0.12f, 0.02f), new(0.2f, 0.1f), new(0.26f, 0.2f), new(0.24f, 0.35f), new(0.19f, 1.35f), new(0.23f, 1.45f), new(0.24f, 1.6f), new(0.17f, 1.6f)], 10, Muzzle(0.75f));
        Lump(mesh, 1100, 0f, -0.5f, Place(new Vector3(0.8f, 0.25f, 0f), 0.16f));
    }

    // A lit fuse in the touch hole: the cannon is about to fire.
    private static void CannonFuse(ProceduralMeshBuilder mesh)
    {
        Rod(mesh, new(0.6f, 0.46f, 0f), new(0.64f, 0.53f, 0.02f), 0.03f, sides: 4);
        Lump(mesh, 1200, 0.3f, -0.5f, Place(new Vector3(0.65f, 0.54f, 0.02f), 0.07f), splits: 1);
    }

    private static void CannonCarriage(ProceduralMeshBuilder mesh)
    {
        foreach (float side in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            Box(mesh, Place(new Vector3(0.15f, -0.1f, side), new Vector3(1.1f, 0.45f, 0.1f)));
        Box(mesh, Place(new Vector3(0.15f, -0.35f, 0f), new Vector3(1.1f, 0.15f, 0.5f)));
    }

    private static void CannonWheels(ProceduralMeshBuilder mesh)
    {
        var wheels = (ReadOnlySpan<(float x, float radius)>)[(-0.25f, 0.28f), (0.5f, 0.22f)];
        foreach (var (x, radius) in wheels)
        {
            foreach (float side in (ReadOnlySpan<float>)[-0.42f, 0.42f])
            {
                var place = Matrix4x4.CreateFromQuaternion(Turn(Vector3.UnitY, Vector3.UnitZ)) * Matrix4x4.CreateTranslation(x, -0.6f + radius, side);
                Lathe(mesh, [new(0.9f * radius, -0.05f), new(radius, 0f), new(0.9f * radius, 0.05f)], 10, place);
            }
        }
    }
}
