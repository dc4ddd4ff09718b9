using System.Numerics;
using Platform.Audio;
using Platform.Content;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// Cannons that stand beside the track and fire across it: a zone over the stretch of track before
/// the cannon wakes it, and every ball crosses the track's middle at body height, level with the cannon. Place the
/// root on the track's edge (x = ±<see cref="TrackOffset"/> from the middle); it keeps its own facing.
/// </summary>
public static class CannonTemplates
{
    /// <summary>Stands on the track's right (+x) edge and fires towards −x.</summary>
    public const string Right = "cannons/cannon-right";

    /// <summary>Stands on the left (−x) edge and fires towards +x.</summary>
    public const string Left = "cannons/cannon-left";

    /// <summary>Metres from the track's middle to where a cannon stands.</summary>
    public const float TrackOffset = 6f;

    /// <summary>Metres of track before the cannon, along −z, over which the player wakes it.</summary>
    public const float ZoneLength = 14f;

    /// <summary>Metres above the ground of the muzzle and the aim: balls cross the track at body height.</summary>
    public const float AimHeight = 1f;

    /// <summary>Seconds between two balls.</summary>
    public const float ReloadTime = 1.6f;

    public static void Register()
    {
        Templates.Register(Right, static () => Build("Cannon right", side: 1f));
        Templates.Register(Left, static () => Build("Cannon left", side: -1f));
    }

    // Built in world axes: side +1 stands at +x and shoots towards −x.
    private static GameObject Build(string name, float side)
    {
        var root = new GameObject(name);
        var cannon = root.AddComponent<Cannon>();
        cannon.core = Templates.Get(ShotTemplates.CannonBallTemplate);
        cannon.shotEffect = Templates.Get(EnemyEffects.CannonFlash);
        cannon.reloadTime = ReloadTime;
        cannon.audioSource = root.AddComponent<AudioSource>();
        cannon.audioSource.clip = Resources.Load<AudioClip>(GameAssets.cannonShot);
        cannon.audioSource.spatialBlend = 1f;
        cannon.audioSource.maxDistance = 40f;
        AddBarrel(root, side);
        cannon.muzzle = EnemyFigure.Child(root.transform, "Muzzle", new Vector3(-side * 1.2f, AimHeight, 0f)).transform;
        cannon.endPoint = EnemyFigure.Child(root.transform, "EndPoint", new Vector3(-side * TrackOffset, AimHeight, 0f)).transform;
        AddZone(root, side);
        return root;
    }

    // The model points its muzzle to −x: the left-hand cannon turns it round.
    private static void AddBarrel(GameObject root, float side)
    {
        var barrel = EnemyFigure.Child(root.transform, "Metal Cannon", new Vector3(0f, 0.6f, 0f));
        barrel.layer = PhysicsLayers.NotWalkable;
        barrel.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.2f, 1.2f);
        var model = EnemyFigure.Child(barrel.transform, "Model", Vector3.Zero);
        model.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side > 0f ? 0f : MathF.PI);
        ModelLooks.Load<HazardLooks>(GameAssets.hazardLooks).Dress(model.transform, HazardLooks.Cannon);
    }

    // Over the whole track's width, from the cannon back towards the player's approach. On the root,
    // so its contacts reach the cannon.
    private static void AddZone(GameObject root, float side)
    {
        var box = root.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = new Vector3(-side * TrackOffset, 1.5f, -ZoneLength / 2f);
        box.size = new Vector3(TrackOffset * 2f, 3f, ZoneLength);
    }
}
