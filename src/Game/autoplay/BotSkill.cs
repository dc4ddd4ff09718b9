using Platform.Physics;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// How well the bot plays, from 0 (a beginner) to 1 (the bot at its best). Below 1 it sees things late,
/// steers unsteadily, jumps early or late, lets shots by and spends the stamina it will need; at 1 it does
/// none of that and draws no chance, so the best bot plays exactly as it always has.
/// </summary>
internal sealed class BotSkill
{
    /// <summary>Seconds from seeing something to acting on it, at skill 0.</summary>
    public const float SlowestReaction = 0.45f;

    /// <summary>Stick deflection of the steering's wobble at skill 0.</summary>
    private const float MostWobble = 0.45f;

    /// <summary>Seconds over which the wobble drifts to its next lean.</summary>
    private const float WobbleSeconds = 0.4f;

    /// <summary>Seconds a jump may come early or late at skill 0.</summary>
    private const float MostJumpError = 0.15f;

    /// <summary>Share of the shots it could send back that it tries to, at skill 0.</summary>
    private const float FewestReturns = 0.25f;

    /// <summary>Metres beyond the blade's reach at which a beginner already swings.</summary>
    private const float MostEagerness = 2.5f;

    // Steering wanted on recent frames, so the stick can follow what was seen a reaction ago.
    private const int SteerMemory = 64;
    private readonly float[] _steerAt = new float[SteerMemory];
    private readonly float[] _steerWanted = new float[SteerMemory];
    private int _steerNewest = -1;
    private int _steerCount;

    // The shots already judged, and whether each is to be sent back.
    private const int ShotMemory = 8;
    private readonly Collider?[] _shotsJudged = new Collider?[ShotMemory];
    private readonly bool[] _shotsTried = new bool[ShotMemory];
    private int _shotNext;

    private float _leanFrom;
    private float _leanTo;
    private float _leanSince = float.NegativeInfinity;

    private SeedStream _dice;

    /// <param name="seed">The run's seed: the same seed and skill make the same mistakes.</param>
    public BotSkill(float level, int seed)
    {
        this.level = Math.Clamp(level, 0f, 1f);
        _dice = new SeedStream(unchecked((uint)seed * 0x9E3779B9u));
        DrawJumpError();
    }

    public float level { get; }

    private bool isBest => level >= 1f;

    private float clumsiness => 1f - level;

    public float reactionSeconds => SlowestReaction * clumsiness;

    /// <summary>Seconds the next jump comes early (above 0) or late (below 0).</summary>
    public float jumpError { get; private set; }

    /// <summary>Metres the bot starts its swings short of its reach.</summary>
    public float eagerness => MostEagerness * clumsiness;

    /// <summary>Whether what has been <paramref name="seen"/> for <paramref name="seenFor"/> seconds is acted on yet.</summary>
    public bool Reacts(ref float seenFor, bool seen)
    {
        seenFor = seen ? seenFor + Time.unscaledDeltaTime : 0f;
        return seen && seenFor >= reactionSeconds;
    }

    /// <summary>The stick's lean: what was wanted a reaction ago, with the hand's wobble on it.</summary>
    public float Steer(float wanted)
    {
        if (isBest)
            return wanted;
        float now = Time.unscaledTime;
        _steerNewest = (_steerNewest + 1) % SteerMemory;
        _steerAt[_steerNewest] = now;
        _steerWanted[_steerNewest] = wanted;
        _steerCount = Math.Min(_steerCount + 1, SteerMemory);
        return Math.Clamp(SteerSeenAt(now - reactionSeconds) + Wobble(now), -1f, 1f);
    }

    /// <summary>After a jump: the next one comes early or late by another amount.</summary>
    public void Jumped() => DrawJumpError();

    /// <summary>Shots out of sight are forgotten: a pooled shot fired again is a new one.</summary>
    public void KeepShotsIn(List<Collider> inSight)
    {
        for (int i = 0; i < ShotMemory; i++)
        {
            if (_shotsJudged[i] is { } shot && !inSight.Contains(shot))
                _shotsJudged[i] = null;
        }
    }

    /// <summary>Whether a shot that could be sent back is tried; each shot is judged once while in sight.</summary>
    public bool Tries(Collider shot)
    {
        if (isBest)
            return true;
        int judged = Array.IndexOf(_shotsJudged, shot);
        if (judged >= 0)
            return _shotsTried[judged];
        _shotsJudged[_shotNext] = shot;
        _shotsTried[_shotNext] = _dice.Chance(FewestReturns + (1f - FewestReturns) * level);
        bool tried = _shotsTried[_shotNext];
        _shotNext = (_shotNext + 1) % ShotMemory;
        return tried;
    }

    /// <summary>The jumps a careful player keeps stamina for, of the <paramref name="needed"/> ones ahead.</summary>
    public int JumpsKept(int needed) => isBest ? needed : (int)MathF.Round(needed * level);

    // The newest wish at or before the moment, or the oldest remembered one.
    private float SteerSeenAt(float moment)
    {
        int index = _steerNewest;
        for (int back = 1; back < _steerCount && _steerAt[index] > moment; back++)
            index = (index - 1 + SteerMemory) % SteerMemory;
        return _steerWanted[index];
    }

    private float Wobble(float now)
    {
        if (now - _leanSince >= WobbleSeconds)
        {
            _leanFrom = _leanTo;
            _leanTo = _dice.Range(-1f, 1f) * MostWobble * clumsiness;
            _leanSince = now;
        }
        return _leanFrom + (_leanTo - _leanFrom) * ((now - _leanSince) / WobbleSeconds);
    }

    private void DrawJumpError() => jumpError = isBest ? 0f : _dice.Range(-1f, 1f) * MostJumpError * clumsiness;
}
