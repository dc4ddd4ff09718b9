using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The amulet pedestal: a plinth that hums, the amulet turning above it, a volume to walk into.</summary>
internal static class PedestalTemplate
{
    public static void Register() => Templates.Register(PickupTemplates.AmuletPedestal, Build);

    private static GameObject Build()
    {
        var root = new GameObject("Stone pedestal") { tag = "Inswept" };
        var plinth = new Vector3(0.8f, 1f, 0.8f);
        PickupModels.Still(root.transform, PickupTemplates.AmuletPedestal, new Vector3(0f, plinth.Y / 2, 0f));
        PropParts.Solid(root, new Vector3(0f, plinth.Y / 2, 0f), plinth);
        // Clear of the ground, so feet running past do not take the volume for a floor.
        PropParts.Volume(root, new Vector3(0f, 1.4f, 0f), new Vector3(2.4f, 2f, 2.4f));
        var pedestal = root.AddComponent<PedestalForAmulet>();
        pedestal.pointToSpawn = PropParts.Child(root.transform, "AmuletPoint", new Vector3(0f, 1.5f, 0f)).transform;
        pedestal.audioSource = Hum(root);
        pedestal.pickUpAudioClip = PropParts.Sound(GameAssets.amuletPickup);
        pedestal.pickUpEffect = Sparkle(root.transform);
        return root;
    }

    private static Platform.Audio.AudioSource Hum(GameObject root)
    {
        var hum = PropParts.Speaker(root);
        hum.clip = PropParts.Sound(GameAssets.shrine);
        hum.loop = true;
        hum.playOnAwake = true;
        hum.volume = 0.5f;
        return hum;
    }

    // It bursts when the amulet is taken, not when the pedestal appears.
    private static ParticleSystem Sparkle(Transform root)
    {
        var sparkle = Bursts.Add(PropParts.Child(root, "Sparkle", new Vector3(0f, 1.5f, 0f)), "pickup-sparkle");
        sparkle.playOnAwake = false;
        return sparkle;
    }
}
