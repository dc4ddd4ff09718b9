using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>Traps and the pit: floor plates with a trigger above them.</summary>
internal static class TrapTemplates
{
    private const float PlateLength = 2f;
    // Shallow, because the feet count any volume they are in as ground: a jump must clear it at once.
    private static readonly Vector3 _volume = new(HazardTemplates.Width, 0.4f, PlateLength);

    private static readonly Material _iron = new(new Color(0.35f, 0.35f, 0.38f), "Trap iron");
    private static readonly Material _ember = new(new Color(0.95f, 0.4f, 0.1f), "Trap ember");
    private static readonly Material _frost = new(new Color(0.7f, 0.85f, 1f), "Trap frost");
    private static readonly Material _thorn = new(new Color(0.35f, 0.6f, 0.2f), "Trap thorns");
    private static readonly Material _void = new(new Color(0.05f, 0.05f, 0.07f), "Pit darkness");

    public static void Register()
    {
        Templates.Register(HazardTemplates.SpikeTrap, static () => Trap("Spike trap", _iron, 0f, PropParts.Hit(TypeDamage.Trap, 1, impulse: false)));
        Templates.Register(HazardTemplates.FireTrap, static () => Trap("Fire trap", _ember, 0.5f, PropParts.Hit(TypeDamage.Fire, 1, Status.Overheat, 10f, impulse: false)));
        Templates.Register(HazardTemplates.FrostVent, static () => Trap("Frost vent", _frost, 0.5f, PropParts.Hit(TypeDamage.Ice, 0, Status.Cooling, 15f, impulse: false)));
        Templates.Register(HazardTemplates.PoisonThorns, static () => Trap("Poison thorns", _thorn, 0f, PropParts.Hit(TypeDamage.Trap, 1, Status.Poison, 25f, impulse: false)));
        Templates.Register(HazardTemplates.Pit, BuildPit);
    }

    // Traps push at 15, enough to throw a runner back over the plate into a second hurt: they do not push.
    private static GameObject Trap(string name, Material look, float period, Damage damage)
    {
        var root = new GameObject(name) { layer = PhysicsLayers.IgnoreRaycast };
        PropParts.Shape(root.transform, "Plate", PrimitiveShape.Box, new Vector3(0f, 0.03f, PlateLength / 2), new Vector3(HazardTemplates.Width, 0.06f, PlateLength), look);
        PropParts.Volume(root, new Vector3(0f, _volume.Y / 2, PlateLength / 2), _volume);
        var trap = root.AddComponent<TrapObstacles>();
        trap.period = period;
        trap.damage = damage;
        return root;
    }

    // Deep enough below the gap that the fall reads as one before the end.
    private static GameObject BuildPit()
    {
        var root = new GameObject("Pit") { layer = PhysicsLayers.IgnoreRaycast };
        var floor = new Vector3(0f, -4f, HazardTemplates.PitLength / 2);
        var size = new Vector3(HazardTemplates.Width, 1f, HazardTemplates.PitLength);
        PropParts.Shape(root.transform, "Pit bottom", PrimitiveShape.Box, floor - new Vector3(0f, 0.5f, 0f), size with { Y = 0.1f }, _void);
        PropParts.Volume(root, floor, size);
        root.AddComponent<PitObstacles>().damage = PropParts.Hit(TypeDamage.Trap, 0, impulse: false);
        return root;
    }
}
