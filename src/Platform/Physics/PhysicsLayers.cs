namespace Platform.Physics;

/// <summary>
/// The named layers and which of them collide. Every pair collides until the game says otherwise at
/// boot, in one place, with <see cref="SetCollision"/>; contacts and physical responses both follow it.
/// Queries do not: they take a layer mask of their own.
/// </summary>
public static class PhysicsLayers
{
    public const int Count = 32;

    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Player = 6;
    public const int Enemy = 7;
    public const int Walkable = 8;
    public const int NotWalkable = 9;
    public const int Weapon = 10;
    public const int Projectile = 11;
    public const int ProjectileReflected = 12;
    public const int ProjectileBlock = 13;
    public const int Interactible = 14;

    private static readonly string[] _names = CreateNames();
    private static readonly uint[] _collides = new uint[Count];

    static PhysicsLayers() => ResetCollisions();

    /// <summary>The layer's name, or an empty string for an unnamed layer.</summary>
    public static string NameOf(int layer) => (uint)layer < Count ? _names[layer] : string.Empty;

    /// <summary>The layer of that name, or −1.</summary>
    public static int IndexOf(string name) => name.Length == 0 ? -1 : Array.IndexOf(_names, name);

    public static bool Collide(int layerA, int layerB) => (_collides[layerA & 31] & (1u << (layerB & 31))) != 0;

    /// <summary>Lets the two layers touch or keeps them apart, both ways round.</summary>
    public static void SetCollision(int layerA, int layerB, bool collide)
    {
        Check(layerA);
        Check(layerB);
        Set(layerA, layerB, collide);
        Set(layerB, layerA, collide);
    }

    /// <summary>Every layer collides with every other again (a fresh engine run, a test).</summary>
    public static void ResetCollisions() => Array.Fill(_collides, uint.MaxValue);

    private static void Set(int row, int column, bool collide)
    {
        if (collide)
            _collides[row] |= 1u << column;
        else
            _collides[row] &= ~(1u << column);
    }

    private static void Check(int layer)
    {
        if ((uint)layer >= Count)
            throw new ArgumentOutOfRangeException(nameof(layer), $"Layers run from 0 to {Count - 1}, not {layer}.");
    }

    private static string[] CreateNames()
    {
        var names = new string[Count];
        Array.Fill(names, string.Empty);
        names[Default] = "Default";
        names[TransparentFX] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[Water] = "Water";
        names[UI] = "UI";
        names[Player] = "Player";
        names[Enemy] = "Enemy";
        names[Walkable] = "Walkable";
        names[NotWalkable] = "NotWalkable";
        names[Weapon] = "Weapon";
        names[Projectile] = "Projectile";
        names[ProjectileReflected] = "ProjectileReflected";
        names[ProjectileBlock] = "ProjectileBlock";
        names[Interactible] = "Interactible";
        return names;
    }
}
