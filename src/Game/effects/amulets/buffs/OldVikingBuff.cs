using System.Numerics;
using System.Text.Json.Serialization;
using Platform.Audio;
using Platform.Content;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// A helmet that takes one hit: while worn, hits cost no health. The first hurt breaks it (a sound, the
/// helmet falls away) and ends the buff on the next update, so the breaking hit itself is free.
/// </summary>
[ContentType]
public class OldVikingBuff : AmuletBuff, IValidated
{
    /// <summary>Metres per second, forward, the broken helmet flies off at: drawn between these.</summary>
    public const float MinFlightSpeed = 10f;
    public const float MaxFlightSpeed = 14f;

    /// <summary>The broken helmet that falls away.</summary>
    public ObjectTemplate? helmetPref;
    /// <summary>Metres above the character's origin where the broken helmet appears.</summary>
    public Vector3 offset = new(0f, 1.9f, 0f);
    /// <summary>Played where the helmet breaks.</summary>
    public AudioClip? brokeHelmet;

    protected override void OnApply()
    {
        _playerController.HurtEvent += ApplyBuff;
        _playerController.helmet.SetActive(true);
        AddAttribute(AttributeKeys.ArmorHelmet, 1f);
    }

    public void ApplyBuff(TypeDamage typeDamage)
    {
        var position = _playerController.transform.position;
        AudioSource.PlayClipAtPoint(brokeHelmet, position, 1f);
        var broken = Object.Instantiate(helmetPref!, position + offset, Quaternion.Identity);
        float speed = Rng.Range(MinFlightSpeed, MaxFlightSpeed);
        broken.GetComponent<Rigidbody>()?.AddForce(new Vector3(0f, 0f, speed), ForceMode.VelocityChange);
        remainingDuration = 0f;
    }

    public override void ExitBuff(PlayerController playerController)
    {
        AddAttribute(AttributeKeys.ArmorHelmet, -1f);
        _playerController.helmet.SetActive(false);
        _playerController.HurtEvent -= ApplyBuff;
    }

    public override void OnDisableBuff()
    {
        AddAttribute(AttributeKeys.ArmorHelmet, -1f);
        _playerController.HurtEvent -= ApplyBuff;
    }

    public void Validate(ContentErrors errors)
    {
        if (helmetPref is null)
            errors.Add(nameof(helmetPref), "must name the broken helmet's template");
        if (brokeHelmet is null)
            errors.Add(nameof(brokeHelmet), "must name the breaking sound");
    }
}
