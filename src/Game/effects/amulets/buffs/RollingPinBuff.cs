/*
 * Turns a held attack heavy by timing it from the hold event. The start event sets
 * isPlayerStartAttack, the hold event then starts the timer, and its expiry switches the weapon's
 * attack type and plays the feedback. A cancelled attack, a new press or disabling the buff
 * disposes the timer, and with it the pending conversion.
 */
using System.Text.Json.Serialization;
using InputSystem;
using Platform.Audio;
using Platform.Content;
using Platform.Device;
using Platform.Scenes;
using R3;

/// <summary>A light attack held long enough turns heavy.</summary>
[ContentType]
public class RollingPinBuff : AmuletBuff, IValidated
{
    [JsonIgnore]
    public IDisposable? timer;
    [JsonIgnore]
    public bool isPlayerStartAttack;
    /// <summary>Shown in the left hand when the blow turns heavy.</summary>
    public ObjectTemplate? effect;
    /// <summary>Played when the blow turns heavy.</summary>
    public AudioClip? audioClip;

    public override IReadOnlyList<string> tuningKeys => [AttributeKeys.ChargeHeavyAttackTime];

    protected override void OnApply()
    {
        Cancel(ref timer);
        isPlayerStartAttack = false;
        _playerController.attackController.OnHoldAttackEvent += AttackHoldToHeavy;
        _playerController.attackController.OnStartAttackEvent += Attack;
        _playerController.OnCancelAttackEvent += StopTimer;
        // This event is static, so without the matching removal in OnDisableBuff it would go on
        // calling the asset after the player is gone.
        PlayerInputController.OnPressEvent += StopTimer;
    }

    public override void OnDisableBuff()
    {
        Cancel(ref timer);
        _playerController.attackController.OnHoldAttackEvent -= AttackHoldToHeavy;
        _playerController.attackController.OnStartAttackEvent -= Attack;
        _playerController.OnCancelAttackEvent -= StopTimer;
        PlayerInputController.OnPressEvent -= StopTimer;
    }

    public void Attack() => isPlayerStartAttack = true;

    /// <summary>Only a light attack started with this amulet on charges; the charge time is read now.</summary>
    public void AttackHoldToHeavy()
    {
        // False until an attack starts after OnApply, so a hold already under way at that moment
        // doesn't charge.
        if (!isPlayerStartAttack)
            return;
        // A repeated hold event restarts the full charge time; without this the earlier timer
        // would still fire.
        Cancel(ref timer);
        timer = Observable.Timer(TimeSpan.FromSeconds(Attribute(AttributeKeys.ChargeHeavyAttackTime)))
            .Subscribe(this, static (_, buff) => buff.ConvertLightToHeavyAttack());
    }

    public void ConvertLightToHeavyAttack()
    {
        // Uses up the attack start: further hold events do nothing until the next attack begins.
        isPlayerStartAttack = false;
        _playerController.weaponController.UpdateAttackType(WeightType.Heavy);
        Debug.Log("Heavy attack buff");
        Haptics.current.Pulse(HapticPulse.Heavy);
        if (effect is not null)
            Object.Instantiate(effect, _playerController.hand_L);
        AudioSource.PlayClipAtPoint(audioClip, _playerController.transform.position);
        // The timer has already fired here; this mainly clears the field.
        Cancel(ref timer);
    }

    /// <summary>A cancelled attack or any new press: no conversion.</summary>
    public void StopTimer() => Cancel(ref timer);

    public void Validate(ContentErrors errors)
    {
        if (effect is null)
            errors.Add(nameof(effect), "must name the heavy blow's effect");
        if (audioClip is null)
            errors.Add(nameof(audioClip), "must name the heavy blow's sound");
    }
}
