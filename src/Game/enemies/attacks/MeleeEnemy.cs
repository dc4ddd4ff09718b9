using System.Numerics;
using Platform.Physics;

/// <summary>
/// An enemy that strikes at the hit moment of its attack: the player must stand near its own height,
/// in front of or behind it (not off to a side), and be the first thing along the swing.
/// </summary>
public class MeleeEnemy : EnemyController
{
    /// <summary>Metres of height difference beyond which the blow cannot land.</summary>
    public const float MaxHeightDifference = 2.2f;

    /// <summary>Degrees against world +x between which the blow can land (exclusive).</summary>
    public const float MinSideAngle = 40f;
    public const float MaxSideAngle = 150f;

    public override void EndAttacking()
    {
        // An armoured player turns the blow back on the attacker.
        if (GameManager.GetPlayerAttributeValue(AttributeKeys.Armor) > 0f)
        {
            SwitchState(stunState);
            return;
        }
        var player = FeetOf(playerController.transform);
        var self = transform.position;
        if (!CanReach(self, player))
            return;
        var direction = Vector3.Normalize(player - self);
        // The swing starts inside the attacker's own body, which it passes through; another enemy in front takes it.
        if (Physics.Raycast(self + Vector3.UnitY, direction, out var hit, radiosAttack, Physics.AllLayers, transform)
            && hit.collider.CompareTag("Player"))
            playerController.ApplyDamage(damage, playerImpulsed);
    }

    /// <summary>
    /// The geometry of a blow, before the swing's ray: the height difference, then the side window of
    /// the direction from the player to the enemy against +x.
    /// </summary>
    public static bool CanReach(Vector3 enemy, Vector3 player)
    {
        if (MathF.Abs(player.Y - enemy.Y) > MaxHeightDifference)
            return false;
        var toEnemy = enemy - player;
        if (toEnemy.LengthSquared() < 1e-10f)
            return false;
        float angle = MathF.Acos(Math.Clamp(Vector3.Normalize(toEnemy).X, -1f, 1f)) * (180f / MathF.PI);
        return angle > MinSideAngle && angle < MaxSideAngle;
    }
}
