using System.Numerics;
using Platform.Physics;

// When to jump: the road ahead is read as a strip of samples (floor or not, plate or not) and planned
// from its far end back: from each sample, is there a way on to the end of sight, running where the floor
// holds and jumping where it must? The bot jumps only when running on would leave no way and a jump now
// leaves one, so of two gaps in a row the first is jumped where the landing still allows the second.
// Ways that keep off the plates, and land with room to spare, are looked for first. A cannon's line of
// fire is passed at the top of a jump wherever such a jump keeps a way on.
public partial class AutoplayBot
{
    private const float SampleStep = 0.5f;
    private const int Samples = 160;

    /// <summary>Metres of clear floor wanted before the expected landing spot: the roomy plan's, then the tight one's.</summary>
    private static readonly float[] _landingRoom = [3f, 1.5f];

    /// <summary>Metres of clear floor wanted after the expected landing spot, at the least.</summary>
    private const float LandingAfter = 3f;

    /// <summary>Seconds after touching down before the bot can swipe again.</summary>
    private const float SettleSeconds = 0.1f;

    /// <summary>Share of a jump's length it must leave the ground ahead of a low wall to pass over it.</summary>
    private const float WallRunUp = 0.1f;

    /// <summary>Metres a jump carries beyond the run without amulets: the jump's own distance.</summary>
    private const float JumpBase = 7f;

    // The jump's own distance as the amulets stretch it, read off the character before each plan.
    private float _jumpDistance = JumpBase;

    /// <summary>Seconds a jump of the base height stays up.</summary>
    private const float FlightSeconds = 1.43f;

    /// <summary>Seconds between deciding to jump and leaving the ground: the swipe's frames.</summary>
    private const float SwipeSeconds = 0.12f;

    private readonly bool[] _hole = new bool[Samples];
    private readonly bool[] _plate = new bool[Samples];
    private readonly bool[] _blocked = new bool[Samples];

    // From standing at the sample, the farthest sample a way on gets to.
    private readonly int[] _reach = new int[Samples];
    private int _roadEnd = Samples;

    private float _groundSpeed = 8f;

    private float jumpLength => _jumpDistance + FlightSeconds * _groundSpeed;

    private void WatchJumpDistance(PlayerController controller) =>
        _jumpDistance = JumpBase * (1 + controller.playerAttributes.GetAttributeValue(AttributeKeys.JumpDistanceMultiplier));

    /// <summary>Whether to swipe up now, from what lies ahead of <paramref name="player"/>, with stamina for
    /// <paramref name="affordable"/> jumps and <paramref name="health"/> left.</summary>
    private bool ShouldJump(Vector3 player, int affordable, int health)
    {
        // Below the floor it is falling into a gap: a jump from a wall there only flings it off.
        if (player.Y < PlayerTemplate.HalfHeight - 0.3f)
            return false;
        ReadRoad(player);
        float line = CannonLineAhead(player.Z);
        // A jump that only spares a hit must leave stamina for the gaps and walls after it, unless the hit
        // would kill as surely as a gap.
        bool spare = affordable > Math.Max(1, GapsAhead()) || health <= 1;
        bool underFire = spare && line >= 0f && line <= jumpLength * 0.5f;
        int takeoff = Math.Min(Samples - 2, (int)MathF.Round(_groundSpeed * SwipeSeconds / SampleStep));
        int jumpReach = 0;
        int waitReach = 0;
        foreach (bool avoidPlates in (ReadOnlySpan<bool>)[true, false])
        {
            if (avoidPlates && !spare)
                continue;
            foreach (float room in _landingRoom)
            {
                Plan(avoidPlates, room);
                int blocked = FirstBlocked(takeoff);
                jumpReach = blocked <= takeoff ? blocked : JumpReach(takeoff, room);
                waitReach = blocked <= takeoff ? blocked : _reach[takeoff + 1];
                if (waitReach >= _roadEnd)
                    return underFire && jumpReach >= _roadEnd;
                if (jumpReach >= _roadEnd)
                    return true;
            }
        }
        // No way on in sight: whichever gets farther; and where running on ends before the swipe would
        // lift the character, a jump late as it is may still carry.
        return jumpReach > waitReach || waitReach <= takeoff + 1;
    }

    // Fills _reach: from standing at each sample, the farthest sample a way on gets to, running where the
    // floor holds and jumping where that gets farther; the road's end where a way gets through.
    private void Plan(bool avoidPlates, float room)
    {
        for (int i = 0; i < Samples; i++)
            _blocked[i] = _hole[i] || (avoidPlates && _plate[i]);
        for (int i = Samples - 1; i >= 0; i--)
        {
            if (i >= _roadEnd || _blocked[i])
                _reach[i] = Math.Min(i, _roadEnd);
            else
                _reach[i] = Math.Max(i + 1 == _roadEnd ? _roadEnd : _reach[i + 1], JumpReach(i, room));
        }
    }

    // A gap that runs on to the end of sight and is longer than a jump lies beyond the finish, where the
    // road ends: no way need cross it. Otherwise the road goes on past sight.
    private void FindRoadEnd()
    {
        int end = Samples;
        while (end > 0 && _hole[end - 1])
            end--;
        _roadEnd = (Samples - end) * SampleStep > jumpLength ? end : Samples;
    }

    // How far a jump from sample `from` gets: to what its landing comes down on, or on from where the next
    // swipe can come.
    private int JumpReach(int from, float room)
    {
        float landing = from * SampleStep + jumpLength;
        float ready = landing + MathF.Max(LandingAfter, _groundSpeed * (SettleSeconds + SwipeSeconds));
        int first = Math.Max(from + 1, (int)((landing - room) / SampleStep));
        int last = (int)MathF.Ceiling(ready / SampleStep);
        for (int i = first; i <= last && i < _roadEnd; i++)
        {
            if (_blocked[i])
                return i;
        }
        return last >= _roadEnd ? _roadEnd : _reach[last];
    }

    // The first blocked sample from the character's own up to `last`, or the one past it when the floor holds.
    private int FirstBlocked(int last)
    {
        for (int i = 0; i <= last; i++)
        {
            if (_blocked[i])
                return i;
        }
        return last + 1;
    }

    /// <summary>The run's speed on the ground, which a jump carries into its flight.</summary>
    private void WatchGround(bool onGround)
    {
        if (onGround)
            _groundSpeed = MathF.Max(_speed, 1f);
    }

    private void ReadRoad(Vector3 player)
    {
        for (int i = 0; i < Samples; i++)
        {
            float ahead = i * SampleStep;
            _hole[i] = NoGroundAt(player, ahead);
            _plate[i] = PlateAt(player, ahead);
        }
        MarkLowObstacle(player);
        FindRoadEnd();
    }

    // A knee-high wall must be jumped as a gap is, by a jump that leaves the ground early enough to clear it.
    // Only scenery: an enemy is struck, and a fallen one's limbs are shoved aside by the run.
    private void MarkLowObstacle(Vector3 player)
    {
        if (!Physics.SphereCast(player - new Vector3(0f, 0.5f, 0f), 0.3f, Vector3.UnitZ, out var hit, Samples * SampleStep, _scenery)
            || Top(hit.collider) > JumpableHeight)
            return;
        int from = Math.Max(0, (int)((hit.distance - WallRunUp * jumpLength) / SampleStep));
        int to = Math.Min(Samples - 1, (int)((hit.collider.bounds.max.Z - player.Z) / SampleStep) + 1);
        for (int i = from; i <= to; i++)
            _hole[i] = true;
    }

    /// <summary>Metres ahead whose gaps and low walls the stamina kept back must pay for.</summary>
    private float reserveReach => 2f * jumpLength;

    /// <summary>Jumps the stamina kept back must pay for: the gaps and low walls of the road last read,
    /// and never fewer than two, as a jump may land where the next is needed at once.</summary>
    private int JumpsAhead() => Math.Max(2, GapsAhead());

    /// <summary>Gaps and low walls the road last read asks to be jumped soon.</summary>
    private int GapsAhead()
    {
        int gaps = 0;
        int end = Math.Min(Samples, (int)(reserveReach / SampleStep));
        for (int i = 1; i < end; i++)
        {
            if (_hole[i] && !_hole[i - 1])
                gaps++;
        }
        return gaps;
    }
}
