using System.Numerics;
using Platform.Audio;
using Platform.Content;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The pieces hazard and pickup templates are made of: shapes, volumes, bursts and sounds by name.</summary>
internal static class PropParts
{
    public static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent);
        child.transform.localPosition = localPosition;
        return child;
    }

    /// <summary>A drawn shape with no collider.</summary>
    public static MeshRenderer Shape(Transform parent, string name, PrimitiveShape shape, Vector3 localPosition, Vector3 size, Material material)
    {
        var mesh = Child(parent, name, localPosition).AddComponent<MeshRenderer>();
        mesh.shape = shape;
        mesh.size = size;
        mesh.material = material;
        return mesh;
    }

    /// <summary>A solid box collider on <paramref name="target"/>, the size of the shape it stands for.</summary>
    public static BoxCollider Solid(GameObject target, Vector3 center, Vector3 size)
    {
        var box = target.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
        return box;
    }

    /// <summary>A trigger volume on <paramref name="target"/>.</summary>
    public static BoxCollider Volume(GameObject target, Vector3 center, Vector3 size)
    {
        var box = Solid(target, center, size);
        box.isTrigger = true;
        return box;
    }

    /// <summary>A 3D source for one-shots, heard from about 30 m.</summary>
    public static AudioSource Speaker(GameObject target)
    {
        var source = target.AddComponent<AudioSource>();
        source.spatialBlend = 1f;
        source.maxDistance = 30f;
        return source;
    }

    public static AudioClip Sound(string name) =>
        Resources.Load<AudioClip>(name) ?? throw new InvalidOperationException($"The content has no sound '{name}'.");

    public static AudioClip[] Sounds(params ReadOnlySpan<string> names)
    {
        var clips = new AudioClip[names.Length];
        for (int i = 0; i < names.Length; i++)
            clips[i] = Sound(names[i]);
        return clips;
    }

    /// <summary>A hit as hazards deal it; every record that can reach the player carries an ailment entry.</summary>
    public static Damage Hit(TypeDamage type, int amount, Status status = Status.None, float statusAmount = 0f, bool impulse = true) =>
        new(WeightType.None, Damage.Source.Obstacle, type, amount, impulse) { statusInfo = new StatusInfo(status, statusAmount) };
}
