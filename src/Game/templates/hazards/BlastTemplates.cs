using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The exploding barrel and the blast it leaves.</summary>
internal static class BlastTemplates
{
    /// <summary>Metres from the blast's centre that it reaches.</summary>
    public const float BlastRadius = 3f;
    /// <summary>Seconds the blast's volume lasts: a flash, not a zone to run around.</summary>
    public const float BlastSeconds = 0.4f;
    /// <summary>Seconds the fire and the bang last.</summary>
    private const float EffectSeconds = 1.5f;

    public static void Register()
    {
        Templates.Register(HazardTemplates.Blast, BuildBlast);
        Templates.Register(HazardTemplates.ExplodingBarrel, BuildBarrel);
    }

    private static GameObject BuildBarrel()
    {
        var root = new GameObject("Powder Wood barrel") { tag = "Hard", layer = PhysicsLayers.NotWalkable };
        var size = new Vector3(1f, 1.2f, 1f);
        ModelLooks.Load<PropLooks>(GameAssets.propLooks).Dress(root.transform, ModelNames.Of(HazardTemplates.ExplodingBarrel));
        PropParts.Solid(root, new Vector3(0f, size.Y / 2, 0f), size);
        var barrel = root.AddComponent<ExplodingObstacles>();
        barrel.explosionEffect = Templates.Get(HazardTemplates.Blast);
        return root;
    }

    // The volume goes after a flash; the fire and the bang outlast it on the root, whose kinematic
    // body gathers the volume's contacts for the blast.
    private static GameObject BuildBlast()
    {
        var root = new GameObject("Blast") { layer = PhysicsLayers.IgnoreRaycast };
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var blast = root.AddComponent<Explosion>();
        blast.damage = PropParts.Hit(TypeDamage.Explosion, 2, Status.Overheat, 20f);
        blast.audioSource = PropParts.Speaker(root);
        blast.audioClips = PropParts.Sounds(GameAssets.explosion1, GameAssets.explosion2);
        root.AddComponent<EffectLifetime>().seconds = EffectSeconds;
        var volume = PropParts.Child(root.transform, "Blast volume", Vector3.Zero);
        volume.layer = PhysicsLayers.IgnoreRaycast;
        var sphere = volume.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = BlastRadius;
        volume.AddComponent<EffectLifetime>().seconds = BlastSeconds;
        var fire = PropParts.Child(root.transform, "Blast fire", new Vector3(0f, 0.5f, 0f));
        Bursts.Add(fire, "blast-fire");
        Flash(root.transform);
        return root;
    }

    // A wide light straight down from above the blast lights the ground and whoever stands near.
    private static void Flash(Transform root)
    {
        var look = EffectLooks.shipped.blastFlash!;
        var flash = PropParts.Child(root, "Blast flash", new Vector3(0f, look.height, 0f));
        flash.transform.localRotation = Euler.ToQuaternion(90f, 0f, 0f);
        var light = flash.AddComponent<SpotLight>();
        light.color = look.lightColor;
        light.range = look.range;
        light.spotAngle = look.angle;
        var fade = flash.AddComponent<LightFlash>();
        fade.intensity = look.intensity;
        fade.seconds = look.seconds;
    }
}
