/*
 * Registers the builders of the buff zones and holds the builders themselves. Each call builds a
 * new root with its origin on the ground, dresses it from the look file, gives it a collider or
 * volume, and adds the component that carries the buff. Models, sounds and buffs are looked up
 * when a zone is built, not when it is registered.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

/// <summary>The buff zones: two altars and a mushroom to strike, an icy path to run over.</summary>
internal static class ShrineTemplates
{
    /// <summary>
    /// Matches the box of the altar mesh recipe, and serves as both the collider's size and the
    /// base for the crest's height.
    /// </summary>
    private static readonly Vector3 _altarSize = new(1f, 1.3f, 1f);

    public static void Register()
    {
        // The template name is also the key to the look: its last segment names the model, and the
        // same with the crest ending names what hovers above.
        Templates.Register(PickupTemplates.AltarOfSpeed, static () => Altar<AltarOfSpeed>("Stone altar of speed", PickupTemplates.AltarOfSpeed, PickupBuffs.AltarOfSpeed));
        Templates.Register(PickupTemplates.SacredAltar, static () => Altar<SacredAltar>("Stone sacred altar", PickupTemplates.SacredAltar, PickupBuffs.SacredAltar));
        Templates.Register(PickupTemplates.MysteriousMushroom, BuildMushroom);
        Templates.Register(PickupTemplates.IcePath, BuildIcePath);
    }

    // Brushing past an altar slides the runner by; only a blow takes its gift, which floats over it.
    private static GameObject Altar<T>(string name, string template, string buff)
        where T : ObstaclesBuff, new()
    {
        var root = new GameObject(name) { tag = "Inswept", layer = PhysicsLayers.NotWalkable };
        var center = new Vector3(0f, _altarSize.Y / 2, 0f);
        PickupModels.Still(root.transform, template, center);
        // The crest's middle is at 1.3 + 0.4 = 1.7 metres, and it bobs about that point.
        PickupModels.Crest(root.transform, template, new Vector3(0f, _altarSize.Y + 0.4f, 0f));
        PropParts.Solid(root, center, _altarSize);
        var altar = root.AddComponent<T>();
        Voice(altar, root);
        altar.buff = PickupBuffs.Load(buff);
        return root;
    }

    private static GameObject BuildMushroom()
    {
        var root = new GameObject("Mushroom") { tag = "Inswept", layer = PhysicsLayers.NotWalkable };
        PickupModels.Still(root.transform, PickupTemplates.MysteriousMushroom, new Vector3(0f, 0.5f, 0f));
        // Narrower than the 0.95 metre cap, whose edge overhangs the collider by about 0.075 on
        // each side.
        PropParts.Solid(root, new Vector3(0f, 0.5f, 0f), new Vector3(0.8f, 1f, 0.8f));
        var mushroom = root.AddComponent<MysteriousMushroom>();
        Voice(mushroom, root);
        mushroom.buffLight = PickupBuffs.Load(PickupBuffs.MushroomLight);
        mushroom.buffStrong = PickupBuffs.Load(PickupBuffs.MushroomStrong);
        return root;
    }

    // Shallow, because the feet count any volume they are in as ground.
    private static GameObject BuildIcePath()
    {
        var root = new GameObject("Ice path") { layer = PhysicsLayers.IgnoreRaycast };
        var length = PickupTemplates.IcePathLength;
        // Shifted by half the length, 3 metres, so that the path starts at the root and runs to z
        // 6; the volume below is shifted alike.
        PickupModels.Still(root.transform, PickupTemplates.IcePath, new Vector3(0f, 0f, length / 2));
        PropParts.Volume(root, new Vector3(0f, 0.2f, length / 2), new Vector3(HazardTemplates.Width, 0.4f, length));
        var path = root.AddComponent<IcePath>();
        path.buff = PickupBuffs.Load(PickupBuffs.IcePath);
        return root;
    }

    /// <summary>
    /// Gives the zone its own speaker on the root and the shrine sound as its one clip.
    /// </summary>
    private static void Voice(ObstaclesBuff zone, GameObject root)
    {
        zone.audioSource = PropParts.Speaker(root);
        zone.audioClips = [PropParts.Sound(GameAssets.shrine)];
    }
}
