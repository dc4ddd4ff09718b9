/// <summary>
/// The poses of a figure's states, from the state's phase: breathing at rest, the run cycle, each
/// kind's wind-up and blow, the flinch of a hit and the daze that follows it, and the limp body of the dead.
/// </summary>
public static class FigurePoses
{
    /// <summary>Shares of the time before the hit: the wind-up is complete by this one, then held.</summary>
    private const float WindUpShare = 0.55f;

    /// <summary>Of the clip: how long the blow takes to land, and its follow-through after.</summary>
    private const float StrikeLead = 0.06f;
    private const float FollowThrough = 0.15f;

    /// <summary>Standing at ease, holding its gear as it holds it while it waits.</summary>
    public static FigurePose Rest(EnemyKindLook look, bool shielded)
    {
        var pose = new FigurePose { lean = look.hunch, spreadR = 8f, spreadL = 8f, elbowR = -15f, elbowL = -15f, kneeR = 4f, kneeL = 4f, breath = 0.5f, glow = 1f };
        HoldGear(look, shielded, ref pose);
        return pose;
    }

    public static FigurePose Idle(EnemyKindLook look, bool shielded, float phase)
    {
        var pose = Rest(look, shielded);
        float breath = MathF.Sin(phase * MathF.Tau);
        pose.breath = 0.5f + 0.5f * breath;
        pose.lean += 1.5f * breath;
        pose.nod -= 2f * breath;
        pose.spreadR += 2f * breath;
        pose.spreadL += 2f * breath;
        return pose;
    }

    // Arms swing against the legs; each knee folds as its leg swings through.
    public static FigurePose Move(EnemyKindLook look, bool shielded, float phase)
    {
        float stride = MathF.Sin(phase * MathF.Tau);
        float swing = MathF.Cos(phase * MathF.Tau);
        var pose = new FigurePose
        {
            lean = look.hunch + 10f, twist = 6f * stride, breath = 0.5f, glow = 1f,
            hipR = -32f * stride, hipL = 32f * stride,
            kneeR = 8f + 55f * MathF.Max(0f, swing), kneeL = 8f + 55f * MathF.Max(0f, -swing),
            shoulderR = 28f * stride, shoulderL = -28f * stride, spreadR = 6f, spreadL = 6f, elbowR = -55f, elbowL = -55f,
        };
        HoldGear(look, shielded, ref pose);
        return pose;
    }

    /// <summary>
    /// The attack whose blow lands at <paramref name="hitAt"/> (normalized): wound up by
    /// <see cref="WindUpShare"/> of the time before it and held there, delivered, followed through, recovered.
    /// </summary>
    public static FigurePose Attack(EnemyKindLook look, bool shielded, float phase, float hitAt)
    {
        var rest = Rest(look, shielded);
        WindUpAndBlow(look.attack, rest, out var windUp, out var blow);
        if (shielded)
        {
            HoldGear(look, shielded, ref windUp);
            HoldGear(look, shielded, ref blow);
        }
        float wound = SmoothStep(0f, WindUpShare * hitAt, phase);
        float struck = SmoothStep(hitAt - StrikeLead, hitAt, phase);
        float recovered = SmoothStep(hitAt + FollowThrough, 1f, phase);
        var pose = FigurePose.Lerp(rest, windUp, wound);
        pose = FigurePose.Lerp(pose, blow, struck);
        return FigurePose.Lerp(pose, rest, recovered);
    }

    /// <summary>Snapped back by the hit at first, then dazed and swaying until it finds its feet.</summary>
    public static FigurePose Knockback(EnemyKindLook look, float phase)
    {
        var pose = Rest(look, shielded: false);
        float dazed = SmoothStep(0.1f, 0.3f, phase) * (1f - SmoothStep(0.8f, 1f, phase));
        var daze = new FigurePose
        {
            lean = look.hunch + 18f, nod = 25f, turn = 18f * MathF.Sin(phase * 3f * MathF.Tau), twist = 6f * MathF.Sin(phase * 2f * MathF.Tau),
            shoulderR = 5f, shoulderL = 5f, spreadR = 12f, spreadL = 12f, elbowR = -8f, elbowL = -8f,
            hipR = -8f, hipL = -8f, kneeR = 22f, kneeL = 22f, breath = 0.2f, glow = 0.6f,
        };
        pose = FigurePose.Lerp(pose, daze, dazed);
        float flinch = phase < 0.05f ? phase / 0.05f : MathF.Max(0f, 1f - (phase - 0.05f) / 0.25f);
        var snap = new FigurePose
        {
            lean = -28f, nod = -25f, shoulderR = -50f, shoulderL = -50f, spreadR = 45f, spreadL = 45f, elbowR = -70f, elbowL = -70f,
            hipR = 10f, hipL = -10f, kneeR = 15f, kneeL = 15f, breath = 1f, glow = 0.6f,
        };
        return FigurePose.Lerp(pose, snap, flinch);
    }

    /// <summary>How the dead lie in the ragdoll's bones: limbs loose along them.</summary>
    public static FigurePose Limp(in FigurePose last) => new()
    {
        lean = last.lean, twist = last.twist, nod = last.nod, turn = last.turn,
        spreadR = 10f, spreadL = 10f, elbowR = -12f, elbowL = -12f, kneeR = 6f, kneeL = 6f, breath = 0f, glow = 0f,
    };

    /// <summary>0 below <paramref name="from"/>, 1 above <paramref name="to"/>, eased between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    // A bow is held out before the body, a staff upright, an ice chunk up at the shoulder ready to throw; a
    // shield stays raised before the chest.
    private static void HoldGear(EnemyKindLook look, bool shielded, ref FigurePose pose)
    {
        if (look.gear == FigureGear.Bow)
        {
            pose.shoulderL = MathF.Min(pose.shoulderL, -30f);
            pose.elbowL = MathF.Min(pose.elbowL, -60f);
        }
        else if (look.gear == FigureGear.Staff)
            pose.elbowR = MathF.Max(pose.elbowR, -20f);
        else if (look.gear == FigureGear.IceChunk)
        {
            pose.shoulderR = MathF.Min(pose.shoulderR, -25f);
            pose.elbowR = MathF.Min(pose.elbowR, -115f);
            pose.spreadR = MathF.Max(pose.spreadR, 20f);
        }
        if (shielded)
        {
            pose.shoulderL = -60f;
            pose.spreadL = -10f;
            pose.elbowL = -110f;
        }
    }

    private static void WindUpAndBlow(FigureAttack attack, in FigurePose rest, out FigurePose windUp, out FigurePose blow)
    {
        windUp = rest;
        blow = rest;
        switch (attack)
        {
            case FigureAttack.Swing:
                (windUp.shoulderR, windUp.spreadR, windUp.elbowR, windUp.lean, windUp.twist) = (-160f, 35f, -50f, rest.lean - 10f, -15f);
                (windUp.hipR, windUp.hipL, windUp.kneeR, windUp.kneeL) = (10f, -15f, 10f, 10f);
                (blow.shoulderR, blow.spreadR, blow.elbowR, blow.lean, blow.twist) = (-30f, 10f, -10f, rest.lean + 18f, 15f);
                (blow.hipR, blow.hipL, blow.kneeR, blow.kneeL) = (10f, -20f, 8f, 25f);
                break;
            case FigureAttack.Slam:
                (windUp.shoulderR, windUp.shoulderL, windUp.spreadR, windUp.spreadL, windUp.elbowR, windUp.elbowL) = (-170f, -170f, 15f, 15f, -40f, -40f);
                (windUp.lean, windUp.nod) = (rest.lean - 12f, -10f);
                (blow.shoulderR, blow.shoulderL, blow.spreadR, blow.spreadL, blow.elbowR, blow.elbowL) = (-35f, -35f, 5f, 5f, -5f, -5f);
                (blow.lean, blow.hipR, blow.hipL, blow.kneeR, blow.kneeL) = (rest.lean + 28f, -20f, -20f, 30f, 30f);
                break;
            case FigureAttack.Draw:
                (windUp.shoulderL, windUp.spreadL, windUp.elbowL) = (-88f, 5f, -2f);
                (windUp.shoulderR, windUp.spreadR, windUp.elbowR, windUp.twist) = (-88f, 25f, -135f, 20f);
                (blow.shoulderL, blow.spreadL, blow.elbowL) = (-88f, 5f, -2f);
                (blow.shoulderR, blow.spreadR, blow.elbowR, blow.twist) = (-70f, 40f, -100f, 25f);
                break;
            case FigureAttack.Throw:
                (windUp.shoulderR, windUp.spreadR, windUp.elbowR, windUp.shoulderL, windUp.elbowL) = (-190f, 45f, -70f, -70f, -20f);
                (windUp.lean, windUp.twist, windUp.hipL, windUp.hipR) = (rest.lean - 14f, -25f, -20f, 10f);
                (blow.shoulderR, blow.spreadR, blow.elbowR, blow.shoulderL, blow.elbowL) = (-50f, 10f, -5f, 10f, -15f);
                (blow.lean, blow.twist, blow.hipL, blow.kneeL) = (rest.lean + 22f, 20f, -25f, 30f);
                break;
            case FigureAttack.Cast:
                (windUp.shoulderR, windUp.elbowR, windUp.spreadR, windUp.wristR, windUp.shoulderL, windUp.spreadL, windUp.elbowL) = (-160f, -15f, 10f, 180f, -40f, 30f, -40f);
                (windUp.lean, windUp.nod, windUp.glow) = (rest.lean - 10f, -10f, 1.8f);
                (blow.shoulderR, blow.elbowR, blow.spreadR, blow.wristR, blow.shoulderL, blow.spreadL, blow.elbowL) = (-80f, -5f, 5f, 150f, -20f, 20f, -20f);
                (blow.lean, blow.glow) = (rest.lean + 12f, 1.2f);
                break;
        }
    }
}
