using System.Numerics;
using Platform.Audio;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.effects.amulets;

/// <summary>
/// A started level whose body floats still, with a recording audio backend, for amulet buffs applied
/// as the amulet set-up applies them: the amulet's tuning keys first, then the buff.
/// </summary>
internal sealed class AmuletRig : IDisposable
{
    public AmuletRig()
    {
        AudioWorld.Of(level.world.engine).backend = audio;
        level.Start();
        level.Float();
    }

    public LevelRig level { get; } = new();

    public RecordingAudioBackend audio { get; } = new();

    public PlayerController player => level.controller;

    public PlayerAttributes attributes => level.attributes;

    public Rigidbody body => level.body;

    public float Attribute(string key) => attributes.GetAttributeValue(key);

    /// <summary>Adds the tuning keys, then hands the buff over.</summary>
    public T Apply<T>(T buff, params (string key, float amount)[] tuning)
        where T : Buff
    {
        foreach (var (key, amount) in tuning)
            attributes.AddAttributeValue(key, amount);
        player.OnBuff(buff);
        return buff;
    }

    /// <summary>The shipped asset of that name, under "buffs/amulets".</summary>
    public static T Shipped<T>(string name)
        where T : Buff => Platform.Content.Resources.Load<T>("buffs/amulets/" + name)!;

    /// <summary>A shot sent back by a blow of that weight, as the weapon's blocker returns it.</summary>
    public void Reflect(WeightType weight)
    {
        if (!Templates.Contains(ShotTemplate))
            Templates.Register(ShotTemplate, BuildShot);
        var shot = Object.Instantiate(Templates.Get(ShotTemplate), new Vector3(0f, 1f, 5f), Quaternion.Identity);
        shot.GetComponent<Projectile>()!.InitReflectedProjectile(new Vector3(0f, 1f, 20f), weight, shot.transform.position);
    }

    /// <summary>The attack reaches its charged pose with the finger down.</summary>
    public void HoldAttack()
    {
        level.attacks.isHold = true;
        level.attacks.StopAnimation();
    }

    public void Dispose() => level.Dispose();

    private const string ShotTemplate = "test/shot";

    private static GameObject BuildShot()
    {
        var shot = new GameObject("Shot");
        var projectile = shot.AddComponent<Projectile>();
        projectile.rb = shot.AddComponent<Rigidbody>();
        shot.AddComponent<SphereCollider>().radius = 0.2f;
        return shot;
    }
}
