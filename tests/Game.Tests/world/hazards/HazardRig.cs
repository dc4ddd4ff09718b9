using System.Numerics;
using Platform.Audio;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.world.hazards;

/// <summary>
/// A level without a track where the player floats still at the origin (unless told to run) and
/// hazards and pickups are placed around it; the weapon can be swung on demand and sounds are recorded.
/// </summary>
internal sealed class HazardRig : IDisposable
{
    /// <param name="still">Whether the player floats still; otherwise it runs and falls as in play.</param>
    public HazardRig(bool still = true)
    {
        level = new LevelRig().Start();
        AudioWorld.Of(level.world.engine).backend = audio;
        if (!still)
            return;
        level.Float();
        level.attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
    }

    public LevelRig level { get; }

    public RecordingAudioBackend audio { get; } = new();

    public PlayerController player => level.controller;

    public int health => player.health.Value;

    /// <summary>The floor under the player's feet.</summary>
    public Vector3 ground => level.body.position - new Vector3(0f, PlayerTemplate.HalfHeight, 0f);

    public GameObject Place(string template, Vector3 at) =>
        Object.Instantiate(Templates.Get(template), at, Quaternion.Identity);

    public T Place<T>(string template, Vector3 at)
        where T : Component => Place(template, at).GetComponent<T>()!;

    /// <summary>The live root objects built from <paramref name="template"/>.</summary>
    public List<GameObject> Spawned(string template) => SceneManager.GetActiveScene().GetRootGameObjects()
        .Where(root => root.template?.name == template && !root.isDestroyed).ToList();

    /// <summary>Puts the player's body somewhere else and lets physics see it there.</summary>
    public void MovePlayer(Vector3 to)
    {
        level.body.position = to;
        level.world.Step();
    }

    /// <summary>The blade live with a blow of this weight, as between the strike and the end of an attack.</summary>
    public void Swing(WeightType weight)
    {
        var weapon = player.weaponController;
        weapon.UpdateAttackType(weight);
        weapon.weaponCollider.enabled = true;
        level.world.Step(2);
    }

    /// <summary>The blade off again, as at the end of a blow.</summary>
    public void Sheathe()
    {
        player.weaponController.weaponCollider.enabled = false;
        level.world.Step();
    }

    /// <summary>A stand-in enemy: a body tagged "Enemy" that records what it takes.</summary>
    public TargetDummy Enemy(Vector3 at, string tag = "Enemy", bool trigger = false)
    {
        var dummy = new GameObject("Dummy") { tag = tag, layer = PhysicsLayers.Enemy };
        dummy.transform.position = at;
        var body = dummy.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var capsule = dummy.AddComponent<CapsuleCollider>();
        capsule.radius = 0.4f;
        capsule.height = 1.8f;
        capsule.isTrigger = trigger;
        return dummy.AddComponent<TargetDummy>();
    }

    public void Dispose() => level.Dispose();
}

/// <summary>A damage receiver that keeps a record of every hit, death and debuff.</summary>
internal sealed class TargetDummy : Behaviour, IDamage
{
    public readonly List<(Damage damage, float impulse)> hits = new();
    public readonly List<Damage> deaths = new();
    public readonly List<Debuff> debuffs = new();
    public bool dead;

    public void ApplyDamage(Damage damage, float impulse) => hits.Add((damage, impulse));

    public void OnDeath(Damage damage) => deaths.Add(damage);

    public void OnDebuff(Debuff debuff) => debuffs.Add(debuff);

    public bool isEntityDead() => dead;
}
