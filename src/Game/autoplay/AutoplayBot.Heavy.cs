using System.Numerics;

// A heavy blow from the air: an enemy ahead, inside the stretch a jump flies over, is jumped at, and
// the swipe down comes once it is in reach below, so the blade drops onto it. Only when the stamina pays
// for the jump, the blow and the next pit's jump, and only where the whole flight lands on clear floor.
public partial class AutoplayBot
{
    /// <summary>Metres ahead an enemy must stand at least, so the jump has time to rise before the blow.</summary>
    private const float HeavyJumpNearest = 5f;

    /// <summary>Share of a jump's length within which an enemy is jumped at, so the blow comes before the landing.</summary>
    private const float HeavyJumpShare = 0.6f;

    /// <summary>Metres ahead, in the air, at which the swipe down starts the drop onto the enemy.</summary>
    private const float HeavyDropReach = 4f;

    /// <summary>How much farther than expected a jump may carry: the stretch that must be clear of gaps and plates.</summary>
    private const float FlightCaution = 1.5f;

    private bool _heavyJump;

    /// <summary>Whether a jump or a swipe down for the heavy blow was started now, or a heavy jump waits for its drop.</summary>
    private bool StrikeFromJump(PlayerController controller, Vector3 player)
    {
        var stamina = controller.staminaController;
        float left = stamina.currentStamina.Value;
        if (!controller.isJump)
        {
            _heavyJump = false;
            if (!controller.isOnGround || controller.isAttacking || left < (1 + _skill.JumpsKept(1)) * stamina.jumpAction + stamina.heavyAttackAction)
                return false;
            float enemy = EnemyDistanceAhead(player, jumpLength * HeavyJumpShare);
            if (enemy < HeavyJumpNearest || !ClearFlight(player))
                return false;
            _heavyJump = true;
            _finger.SwipeUp();
            return true;
        }
        // High in the jump the enemy is below the line of sight: it is looked for at the height of a standing body.
        var standing = new Vector3(player.X, PlayerTemplate.HalfHeight, player.Z);
        if (!_heavyJump || controller.isAttacking || left < stamina.jumpAction + stamina.heavyAttackAction)
            return false;
        // A jump made for the heavy blow keeps the finger for it: a light tap on the way would take its place.
        if (!EnemyAhead(standing, HeavyDropReach) || NoGroundAt(standing, HeavyDropReach))
            return true;
        _heavyJump = false;
        _finger.SwipeDown();
        return true;
    }

    // No gap, low wall or plate anywhere a jump from here could come down, however far it carries.
    private bool ClearFlight(Vector3 player)
    {
        ReadRoad(player);
        int reach = Math.Min(Samples, (int)(jumpLength * FlightCaution / SampleStep) + 1);
        return Array.IndexOf(_hole, true, 0, reach) < 0 && Array.IndexOf(_plate, true, 0, reach) < 0;
    }
}
