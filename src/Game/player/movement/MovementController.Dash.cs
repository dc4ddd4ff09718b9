/*
 * Turns a left or right swipe into a sideways kick of the rigidbody and a spell of extra armour.
 * Start hooks Dash to the swipe event; Dash checks, pushes, then raises OnPlayerActionEvent,
 * through which StaminaController charges the cost. Init must have run first, as it sets rg and
 * _playerController.
 */
using System.Numerics;
using InputSystem;
using Platform.Device;
using Platform.Physics;
using R3;

// The dash and its invulnerability.
public partial class MovementController
{
    /// <summary>Metres per second of sideways velocity a dash adds before modifiers.</summary>
    public const float DashSpeed = 8f;

    public void Dash(SwipeSide swipeSide)
    {
        var attributes = _playerController.playerAttributes;
        if (attributes.GetAttributeValue(AttributeKeys.CannotMove) > 0
            || !_playerController.staminaController.CheckStamina(PlayerActionType.Dash))
            return;
        // Without this check, any side but Left would count as right below.
        if (swipeSide != SwipeSide.Left && swipeSide != SwipeSide.Right)
            return;
        float side = swipeSide == SwipeSide.Left ? -1f : 1f;
        // A multiplier of 0.5 gives 8 * 1.5 = 12.
        float speed = DashSpeed * (1 + attributes.GetAttributeValue(AttributeKeys.DashDistanceMultiplier));
        rg.AddForce(new Vector3(side * speed, 0f, 0f), ForceMode.VelocityChange);
        OnPlayerActionEvent?.Invoke(PlayerActionType.Dash);
        ApplyInvulnerability(attributes.GetAttributeValue(AttributeKeys.DashInvulnerabilityDuration));
        Haptics.current.Pulse(HapticPulse.Light);
        DashEvent?.Invoke();
    }

    // Each dash holds its own +1 armour, so overlapping dashes overlap their protection.
    private void ApplyInvulnerability(float seconds)
    {
        if (seconds <= 0)
            return;
        _playerController.playerAttributes.AddAttributeValue(AttributeKeys.Armor, 1f);
        // Takes back the same 1 added above; OnDestroy disposes the bag, which cancels timers
        // still pending.
        Observable.Timer(TimeSpan.FromSeconds(seconds))
            .Subscribe(_playerController.playerAttributes, static (_, attributes) => attributes.AddAttributeValue(AttributeKeys.Armor, -1f))
            .AddTo(ref _invulnerabilityTimers);
    }
}
