using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The ice block the freeze builds around the player; no collider, so it never shoves the body it holds.</summary>
internal static class IcePrisonTemplate
{
    private static readonly Material _ice = new(new Color(0.65f, 0.85f, 1f, 0.55f), "Ice prison");

    public static void Register()
    {
        Bursts.Register(HazardTemplates.IceChips, "Ice chips");
        Templates.Register(HazardTemplates.IcePrison, Build);
    }

    private static GameObject Build()
    {
        var root = new GameObject("Ice prison");
        var block = root.AddComponent<MeshRenderer>();
        block.shape = PrimitiveShape.Box;
        block.size = new Vector3(1.3f, 2.3f, 1.3f);
        block.material = _ice;
        PropParts.Speaker(root);
        var prison = root.AddComponent<IcePrison>();
        prison.tapEffect = Templates.Get(HazardTemplates.IceChips);
        prison.destroyEffect = Templates.Get(DestructionEffects.Ice);
        prison.spawnSound = PropParts.Sound(GameAssets.iceFreeze);
        prison.tapIcePrisonSpawn = PropParts.Sound(GameAssets.iceCrack);
        prison.destroySound = PropParts.Sound(GameAssets.iceShatter);
        return root;
    }
}
