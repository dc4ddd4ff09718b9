using System.Numerics;
using Platform.Device;
using Platform.Physics;
using Platform.Scenes;
using R3;
using Time = Platform.Time.Time;

/// <summary>How an enemy takes hits, breaks its shield, dies and sounds.</summary>
public partial class EnemyController
{
    /// <summary>Where the fatal hit throws the body: forward along +z and slightly up.</summary>
    public static readonly Vector3 DeathDirection = new(0f, 0.3f, 1f);

    // The hurt effect shows a little above and behind the hit enemy, away from the player's view.
    private static readonly Vector3 _hurtEffectOffset = new(0f, 1f, 1.5f);

    public void ApplyDamage(Damage damage, float impulseMultiplier)
    {
        // Gone or already dead: a second death would be counted twice.
        if (!this || isDead)
            return;
        health -= damage.amount;
        if (damage.source == Damage.Source.Player)
            Haptics.current.Pulse(HapticPulse.Heavy);
        if (damage.amount > 0)
            ShowHit();
        if (health <= 0)
        {
            ragdollControl.MakePhysics(damage.impulse ? impulseMultiplier : 0f, DeathDirection);
            OnDeath(damage);
            return;
        }
        PlayRandom(hurtAudioClips);
        SwitchState(stunState);
    }

    public void OnDeath(Damage damage)
    {
        if (isDead)
            return;
        onDeathEvent?.Invoke(damage, this);
        SwitchState(deathState);
    }

    /// <summary>Enemies take no debuffs.</summary>
    public void OnDebuff(Debuff debuff)
    {
    }

    public bool isEntityDead() => isDead;

    /// <summary>The shield goes with a sound and a burst where it was.</summary>
    public void BreakShield()
    {
        if (shieldBrokeAudioClip is not null)
            audioSource.PlayOneShot(shieldBrokeAudioClip);
        if (shield)
        {
            if (shieldBrokenEffect is not null)
                ObjectPool.Of(shieldBrokenEffect).Get(shield!.transform.position, Quaternion.Identity);
            Destroy(shield);
        }
        shield = null;
    }

    public void SwitchRootCollider(bool on)
    {
        var collider = GetComponent<Collider>();
        if (collider is not null)
            collider.enabled = on;
    }

    /// <summary>The death cry comes 0.1 s of real time after the fall, even in a frozen game.</summary>
    public void PlayDeathCryLater()
    {
        _deathCry?.Dispose();
        _deathCry = Observable.Timer(TimeSpan.FromSeconds(0.1), Time.realClock)
            .Subscribe(this, static (_, enemy) => enemy.PlayRandom(enemy.deathAudioClips));
    }

    /// <summary>A one-shot of a random clip of the set; an empty set plays nothing.</summary>
    public void PlayRandom(Platform.Audio.AudioClip[] clips)
    {
        if (clips.Length > 0)
            audioSource.PlayOneShot(clips[Rng.Range(0, clips.Length)]);
    }

    // The player's blade: its current record, pushed harder the faster the player runs.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Weapon"))
            return;
        var weapon = other.GetComponentInParent<WeaponController>();
        if (weapon is not null)
            ApplyDamage(weapon.damage, GameManager.GetPlayerAttributeValue(AttributeKeys.MovementSpeedMultiplier) + 15f);
    }

    private void ShowHit()
    {
        if (!withShield && hurtHeavyEffect is not null)
            ObjectPool.Of(hurtHeavyEffect).Get(transform.position + _hurtEffectOffset, Quaternion.Identity);
        PlayRandom(impactAudioClips);
    }
}
