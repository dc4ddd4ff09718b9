using System.Numerics;
using Platform.Audio;
using Platform.Content;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// A corpse that a heavy blow may knock a heart out of, thrown forward and up; at most one heart,
/// and a failed roll leaves it for the next heavy blow.
/// </summary>
public class PullingOutOfLfe : Behaviour
{
    /// <summary>The sound of a heart knocked free, by its content name: the heart pickup's own.</summary>
    public static readonly string HealthClipName = GameAssets.heartPickup;
    /// <summary>Seconds a thrown heart lasts, taken or not.</summary>
    public const float LifeSeconds = 6f;
    /// <summary>Direction of the throw: forward and up at 45°.</summary>
    public static readonly Vector3 ThrowDirection = new(0f, 0.70710677f, 0.70710677f);

    /// <summary>Already yielded its heart.</summary>
    public bool isUse;
    /// <summary>Base percent chance per heavy blow.</summary>
    public float chanceToSpawn = 40f;
    /// <summary>The thrown-out pickup, a heart with a body.</summary>
    public ObjectTemplate? InteractiveLife;
    public AudioClip? healthAudioClip;

    protected override void OnEnable()
    {
        gameObject.layer = PhysicsLayers.Interactible;
        healthAudioClip = Resources.Load<AudioClip>(HealthClipName);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isUse || !other.CompareTag("Weapon") || other.GetComponent<WeaponController>() is not { damage.weightType: WeightType.Heavy })
            return;
        int draw = Rng.Range(0, 100);
        if (chanceToSpawn * (1f + GameManager.GetPlayerAttributeValue(AttributeKeys.LifeChanceOnCorpseHitMultiplier)) > draw)
            ThrowHeart();
    }

    private void ThrowHeart()
    {
        isUse = true;
        if (healthAudioClip is not null)
            AudioSource.PlayClipAtPoint(healthAudioClip, transform.position, 1f);
        if (InteractiveLife is null)
            return;
        var heart = Instantiate(InteractiveLife, transform.position + Vector3.UnitZ, Quaternion.Identity);
        heart.GetComponent<Rigidbody>()?.AddForce(Rng.Range(10f, 14f) * ThrowDirection, ForceMode.VelocityChange);
        Destroy(heart, LifeSeconds);
    }
}
