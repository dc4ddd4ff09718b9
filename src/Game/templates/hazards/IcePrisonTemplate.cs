using Platform.Rendering;
using Platform.Scenes;

/// <summary>The ice block the freeze builds around the player; no collider, so it never shoves the body it holds.</summary>
internal static class IcePrisonTemplate
{
    public static void Register()
    {
        Bursts.Register(HazardTemplates.IceChips, "Ice chips");
        Templates.Register(HazardTemplates.IcePrison, Build);
    }

    private static HazardLooks looks => ModelLooks.Load<HazardLooks>(GameAssets.hazardLooks);

    // The block is the root's own renderer, which the prison hides when it breaks.
    private static GameObject Build()
    {
        var root = new GameObject("Ice prison");
        looks.Show(root.AddComponent<MeshRenderer>(), ModelNames.Of(HazardTemplates.IcePrison));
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
