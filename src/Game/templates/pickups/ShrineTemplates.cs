using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The buff zones: two altars and a mushroom to strike, an icy path to run over.</summary>
internal static class ShrineTemplates
{
    private static readonly Vector3 _altarSize = new(1f, 1.3f, 1f);
    private static readonly Material _speedStone = new(new Color(0.3f, 0.6f, 0.9f), "Stone altar of speed");
    private static readonly Material _sacredStone = new(new Color(0.95f, 0.85f, 0.45f), "Stone sacred altar");
    private static readonly Material _mushroom = new(new Color(0.75f, 0.3f, 0.8f), "Mushroom");
    private static readonly Material _ice = new(new Color(0.75f, 0.9f, 1f), "Ice path");

    public static void Register()
    {
        Templates.Register(PickupTemplates.AltarOfSpeed, static () => Altar<AltarOfSpeed>("Stone altar of speed", _speedStone, PickupBuffs.AltarOfSpeed));
        Templates.Register(PickupTemplates.SacredAltar, static () => Altar<SacredAltar>("Stone sacred altar", _sacredStone, PickupBuffs.SacredAltar));
        Templates.Register(PickupTemplates.MysteriousMushroom, BuildMushroom);
        Templates.Register(PickupTemplates.IcePath, BuildIcePath);
    }

    // Brushing past an altar slides the runner by; only a blow takes its gift.
    private static GameObject Altar<T>(string name, Material look, string buff)
        where T : ObstaclesBuff, new()
    {
        var root = new GameObject(name) { tag = "Inswept", layer = PhysicsLayers.NotWalkable };
        var center = new Vector3(0f, _altarSize.Y / 2, 0f);
        PropParts.Shape(root.transform, "Model", PrimitiveShape.Box, center, _altarSize, look);
        PropParts.Solid(root, center, _altarSize);
        var altar = root.AddComponent<T>();
        Voice(altar, root);
        altar.buff = PickupBuffs.Load(buff);
        return root;
    }

    private static GameObject BuildMushroom()
    {
        var root = new GameObject("Mushroom") { tag = "Inswept", layer = PhysicsLayers.NotWalkable };
        PropParts.Shape(root.transform, "Stem", PrimitiveShape.Cylinder, new Vector3(0f, 0.35f, 0f), new Vector3(0.3f, 0.7f, 0.3f), _mushroom);
        PropParts.Shape(root.transform, "Cap", PrimitiveShape.Sphere, new Vector3(0f, 0.8f, 0f), new Vector3(0.9f, 0.4f, 0.9f), _mushroom);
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
        PropParts.Shape(root.transform, "Ice", PrimitiveShape.Box, new Vector3(0f, 0.02f, length / 2), new Vector3(HazardTemplates.Width, 0.04f, length), _ice);
        PropParts.Volume(root, new Vector3(0f, 0.2f, length / 2), new Vector3(HazardTemplates.Width, 0.4f, length));
        var path = root.AddComponent<IcePath>();
        path.buff = PickupBuffs.Load(PickupBuffs.IcePath);
        return root;
    }

    private static void Voice(ObstaclesBuff zone, GameObject root)
    {
        zone.audioSource = PropParts.Speaker(root);
        zone.audioClips = [PropParts.Sound(GameAssets.shrine)];
    }
}
