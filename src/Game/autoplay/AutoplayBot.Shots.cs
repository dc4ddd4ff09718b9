using System.Numerics;
using Platform.Physics;

// Shots coming in: an arrow is met with a light blow timed so that the blade's block is up as the arrow
// reaches it, which sends the arrow back at its archer. Bolts no blade returns, ice chunks that roll
// under the blade and cannon balls (which fly on another layer) are left to the rest of the play.
public partial class AutoplayBot
{
    /// <summary>Seconds from touching down to the block going up, and to its coming down again, in a light blow.</summary>
    private const float BlockFromSeconds = 0.1f;
    private const float BlockToSeconds = 0.2f;

    /// <summary>Metres around the bot it watches for shots.</summary>
    private const float ShotSight = 30f;

    /// <summary>How far from the middle of the block a shot may pass and still meet it.</summary>
    private const float BlockHalfWidth = 0.9f;
    private const float BlockHalfHeight = 0.9f;

    /// <summary>Seconds a light blow runs, in which no jump can start.</summary>
    private const float BlowSeconds = 0.35f;

    /// <summary>Metres of floor wanted beyond the blow's run, so the last-moment jump can still be made.</summary>
    private const float FloorAfterBlow = 0.8f;

    private static readonly int _shots = LayerMask.GetMask("Projectile");

    private readonly List<Collider> _shotsSeen = new();

    /// <summary>Whether a shot that can be returned arrives at the block just when a blow started now would raise it; if so, strikes.</summary>
    private bool ReturnShot(PlayerController controller)
    {
        var stamina = controller.staminaController;
        if (controller.isAttacking || stamina.currentStamina.Value < stamina.jumpAction + stamina.lightAttackAction)
            return false;
        var player = controller.transform.position;
        var block = controller.weaponController.weaponProjectileBlock.transform.position;
        Physics.OverlapSphereNonAlloc(block, ShotSight, _shotsSeen, _shots, QueryTriggerInteraction.Collide);
        _skill.KeepShotsIn(_shotsSeen);
        foreach (var seen in _shotsSeen)
        {
            if (seen.GetComponent<Projectile>() is { } shot && Returnable(shot) && MeetsBlock(shot, block) && _skill.Tries(seen) && NothingToJumpDuringBlow(player))
            {
                _finger.Tap();
                return true;
            }
        }
        return false;
    }

    // A blow cannot be broken off for a jump: an arrow costs a hit, a gap the run.
    private bool NothingToJumpDuringBlow(Vector3 player)
    {
        ReadRoad(player);
        int hole = Array.IndexOf(_hole, true);
        return hole < 0 || hole * SampleStep > MathF.Max(_speed, 0f) * (BlowSeconds + SwipeSeconds) + FloorAfterBlow;
    }

    private static bool Returnable(Projectile shot) =>
        shot is not GroundProjectile
        && (shot.isReflectable || GameManager.GetPlayerAttributeValue(AttributeKeys.CanReflectAnyProjectile) > 0f);

    // Where the shot will be when it has closed the gap along the track, on its arc and against the run.
    private bool MeetsBlock(Projectile shot, Vector3 block)
    {
        var from = shot.transform.position;
        var velocity = shot.rb.velocity;
        float closing = _speed - velocity.Z;
        if (closing <= 0f || from.Z < block.Z)
            return false;
        float seconds = (from.Z - block.Z) / closing;
        if (seconds < BlockFromSeconds || seconds > BlockToSeconds)
            return false;
        var there = from + velocity * seconds + 0.5f * Physics.gravity * seconds * seconds;
        return MathF.Abs(there.X - block.X) <= BlockHalfWidth && MathF.Abs(there.Y - block.Y) <= BlockHalfHeight;
    }
}
