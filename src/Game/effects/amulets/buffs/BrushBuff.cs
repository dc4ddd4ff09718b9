/*
 * Pushes the player's body forward each time the attack controller raises its light-attack
 * animation event, then raises the dash event. OnApply caches the body and subscribes;
 * OnDisableBuff removes that same handler, so a second OnApply without it would double the push.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Serialization;
using Platform.Content;
using Platform.Physics;

/// <summary>A lunge forward with every light attack's strike, with the dash's sound.</summary>
[ContentType]
public class BrushBuff : AmuletBuff
{
    [JsonIgnore]
    public Rigidbody? _rigidbody;

    public override IReadOnlyList<string> tuningKeys => [AttributeKeys.LightAttackImpulsePower];

    protected override void OnApply()
    {
        _rigidbody = _playerController.GetComponent<Rigidbody>();
        _playerController.attackController.LightAttackEventOnAnimation += ApplyBuffOnEvent;
    }

    public override void OnDisableBuff() => _playerController.attackController.LightAttackEventOnAnimation -= ApplyBuffOnEvent;

    /// <summary>"lightAttackImpulsePower" is read at each strike.</summary>
    public void ApplyBuffOnEvent()
    {
        float power = Attribute(AttributeKeys.LightAttackImpulsePower);
        Debug.Log(power.ToString(CultureInfo.InvariantCulture));
        // VelocityChange ignores mass, so a power of 3 adds 3 m/s along world +Z, whichever way
        // the character faces.
        _rigidbody!.AddForce(Vector3.UnitZ * power, ForceMode.VelocityChange);
        _playerController.movementController.RaiseDashEvent();
    }
}
