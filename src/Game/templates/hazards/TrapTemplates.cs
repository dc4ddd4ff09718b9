using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

/// <summary>Traps and the pit: floor plates with a trigger above them, drawn from the hazards' look file.</summary>
internal static class TrapTemplates
{
    private const float PlateLength = 2f;
    // Shallow, because the feet count any volume they are in as ground: a jump must clear it at once.
    private static readonly Vector3 _volume = new(HazardTemplates.Width, 0.4f, PlateLength);

    public static void Register()
    {
        Templates.Register(HazardTemplates.SpikeTrap, static () => Trap("Spike trap", HazardTemplates.SpikeTrap, 0f, PropParts.Hit(TypeDamage.Trap, 1, impulse: false)));
        Templates.Register(HazardTemplates.FireTrap, static () => Trap("Fire trap", HazardTemplates.FireTrap, 0.5f, PropParts.Hit(TypeDamage.Fire, 1, Status.Overheat, 10f, impulse: false), HazardLooks.FireFlames));
        Templates.Register(HazardTemplates.FrostVent, static () => Trap("Frost vent", HazardTemplates.FrostVent, 0.5f, PropParts.Hit(TypeDamage.Ice, 0, Status.Cooling, 15f, impulse: false), HazardLooks.FrostPlumes));
        Templates.Register(HazardTemplates.PoisonThorns, static () => Trap("Poison thorns", HazardTemplates.PoisonThorns, 0f, PropParts.Hit(TypeDamage.Trap, 1, Status.Poison, 25f, impulse: false)));
        Templates.Register(HazardTemplates.Pit, BuildPit);
    }

    private static HazardLooks looks => ModelLooks.Load<HazardLooks>(GameAssets.hazardLooks);

    // Traps push at 15, enough to throw a runner back over the plate into a second hurt: they do not push.
    // The plate's model stands about its middle, the stirring part over it grows up from the ground.
    private static GameObject Trap(string name, string template, float period, Damage damage, string? stirring = null)
    {
        var root = new GameObject(name) { layer = PhysicsLayers.IgnoreRaycast };
        var middle = new Vector3(0f, 0f, PlateLength / 2);
        looks.Dress(PropParts.Child(root.transform, "Plate", middle).transform, ModelNames.Of(template));
        if (stirring is not null)
        {
            var holder = PropParts.Child(root.transform, "Stirring", middle);
            looks.Dress(holder.transform, stirring);
            var flicker = holder.AddComponent<Flicker>();
            flicker.seconds = looks.flickerSeconds;
            flicker.depth = looks.flickerDepth;
        }
        PropParts.Volume(root, new Vector3(0f, _volume.Y / 2, PlateLength / 2), _volume);
        var trap = root.AddComponent<TrapObstacles>();
        trap.period = period;
        trap.damage = damage;
        return root;
    }

    // Deep enough below the gap that the fall reads as one before the end. The mouth drawn over the
    // gap shows it as a hole from afar, on a tile that leaves the floor out and on one that does not.
    private static GameObject BuildPit()
    {
        var root = new GameObject("Pit") { layer = PhysicsLayers.IgnoreRaycast };
        var floor = new Vector3(0f, -4f, HazardTemplates.PitLength / 2);
        var size = new Vector3(HazardTemplates.Width, 1f, HazardTemplates.PitLength);
        looks.Dress(PropParts.Child(root.transform, "Mouth", new Vector3(0f, 0f, HazardTemplates.PitLength / 2)).transform, ModelNames.Of(HazardTemplates.Pit));
        PropParts.Volume(root, floor, size);
        root.AddComponent<PitObstacles>().damage = PropParts.Hit(TypeDamage.Trap, 0, impulse: false);
        return root;
    }
}
