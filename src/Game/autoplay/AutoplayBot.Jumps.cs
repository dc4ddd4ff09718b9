using System.Numerics;
using Platform.Physics;

// When to jump: the road ahead is read as a strip of samples (floor or not, plate or not). A gap or a low
// wall is jumped at the last moment, or earlier where that lands on clear floor and the last moment would
// not; a plate, or a cannon's line of fire, only where no gap lies within reach, since a jump can carry
// far beyond where it aims.
public partial class AutoplayBot
{
    private const float SampleStep = 0.5f;
    private const int Samples = 160;

    /// <summary>Metres of clear floor wanted before and after the expected landing spot.</summary>
    private const float LandingBefore = 1.5f;
    private const float LandingAfter = 3f;

    /// <summary>How much farther than expected a plate's jump may carry and still be safe.</summary>
    private const float PlateCaution = 1.5f;

    /// <summary>Metres a jump carries beyond the run: the jump's own distance.</summary>
    private const float JumpBase = 7f;

    /// <summary>Seconds a jump of the base height stays up.</summary>
    private const float FlightSeconds = 1.43f;

    /// <summary>Seconds between deciding to jump and leaving the ground: the swipe's frames.</summary>
    private const float SwipeSeconds = 0.12f;

    private readonly bool[] _hole = new bool[Samples];
    private readonly bool[] _plate = new bool[Samples];

    private float _groundSpeed = 8f;

    private float jumpLength => JumpBase + FlightSeconds * _groundSpeed;

    /// <summary>Whether to swipe up now, from what lies ahead of <paramref name="player"/>.</summary>
    private bool ShouldJump(Vector3 player)
    {
        // Below the floor it is falling into a gap: a jump from a wall there only flings it off.
        if (player.Y < PlayerTemplate.HalfHeight - 0.3f)
            return false;
        ReadRoad(player);
        float soon = _groundSpeed * SwipeSeconds + 0.8f;
        int hole = FirstOf(_hole, 0);
        if (hole >= 0 && hole * SampleStep <= soon)
            return true;
        if (hole >= 0 && Lands(0f, hole) && !Lands(_groundSpeed * SwipeSeconds, hole))
            return true;
        int plate = FirstOf(_plate, 0);
        if (plate >= 0 && plate * SampleStep <= soon && SafeFlight())
            return true;
        // Balls cross at body height: their line is passed at the top of a jump.
        float line = CannonLineAhead(player, jumpLength);
        return line >= 0f && line <= jumpLength * 0.5f && SafeFlight();
    }

    // A plate only costs a hit, so it is jumped only where no gap lies anywhere near the landing,
    // however much farther or shorter than expected the jump carries.
    private bool SafeFlight()
    {
        int to = Math.Min(Samples - 1, (int)(jumpLength * PlateCaution / SampleStep));
        for (int i = 0; i <= to; i++)
        {
            if (_hole[i])
                return false;
        }
        return true;
    }

    /// <summary>The run's speed on the ground, which a jump carries into its flight.</summary>
    private void WatchGround(bool onGround)
    {
        if (onGround)
            _groundSpeed = MathF.Max(_speed, 1f);
    }

    // A jump from `from` metres ahead clears the stretch starting at sample `first` and lands on clear floor.
    private bool Lands(float from, int first)
    {
        float landing = from + jumpLength;
        int end = first;
        while (end + 1 < Samples && (_hole[end + 1] || _plate[end + 1]))
            end++;
        if (end * SampleStep >= landing - LandingBefore)
            return false;
        int a = Math.Max(0, (int)((landing - LandingBefore) / SampleStep));
        int b = Math.Min(Samples - 1, (int)((landing + LandingAfter) / SampleStep));
        for (int i = a; i <= b; i++)
        {
            if (_hole[i] || _plate[i])
                return false;
        }
        return true;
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
    }

    // A knee-high wall must be jumped as a gap is.
    private void MarkLowObstacle(Vector3 player)
    {
        if (!Physics.SphereCast(player - new Vector3(0f, 0.5f, 0f), 0.3f, Vector3.UnitZ, out var hit, Samples * SampleStep, _obstacles)
            || Top(hit.collider) > JumpableHeight || hit.collider.gameObject.CompareTag("Enemy"))
            return;
        int from = (int)(hit.distance / SampleStep);
        int to = Math.Min(Samples - 1, (int)((hit.collider.bounds.max.Z - player.Z) / SampleStep) + 1);
        for (int i = from; i <= to; i++)
            _hole[i] = true;
    }

    private static int FirstOf(bool[] marks, int from)
    {
        for (int i = from; i < marks.Length; i++)
        {
            if (marks[i])
                return i;
        }
        return -1;
    }
}
