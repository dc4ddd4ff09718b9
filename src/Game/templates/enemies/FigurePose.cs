/// <summary>
/// A figure's pose as joint angles in degrees. Limbs hang at 0: a negative shoulder or hip swings the
/// limb forward and up, a negative elbow bends the forearm forward, a positive knee bends the shin
/// back; a positive lean bends the back forward, a positive nod drops the chin; spreads lift the arms
/// out to the sides.
/// </summary>
public struct FigurePose
{
    public float lean;
    public float twist;
    public float nod;
    public float turn;
    public float shoulderR;
    public float spreadR;
    public float elbowR;
    /// <summary>Turns what the right hand holds about the fist: 180 points it out past the knuckles.</summary>
    public float wristR;
    public float shoulderL;
    public float spreadL;
    public float elbowL;
    public float hipR;
    public float kneeR;
    public float hipL;
    public float kneeL;
    /// <summary>0 breathed out, 1 breathed in.</summary>
    public float breath;
    /// <summary>A caster's halo against its resting size.</summary>
    public float glow;

    public static FigurePose Lerp(in FigurePose from, in FigurePose to, float t) => new()
    {
        lean = from.lean + (to.lean - from.lean) * t,
        twist = from.twist + (to.twist - from.twist) * t,
        nod = from.nod + (to.nod - from.nod) * t,
        turn = from.turn + (to.turn - from.turn) * t,
        shoulderR = from.shoulderR + (to.shoulderR - from.shoulderR) * t,
        spreadR = from.spreadR + (to.spreadR - from.spreadR) * t,
        elbowR = from.elbowR + (to.elbowR - from.elbowR) * t,
        wristR = from.wristR + (to.wristR - from.wristR) * t,
        shoulderL = from.shoulderL + (to.shoulderL - from.shoulderL) * t,
        spreadL = from.spreadL + (to.spreadL - from.spreadL) * t,
        elbowL = from.elbowL + (to.elbowL - from.elbowL) * t,
        hipR = from.hipR + (to.hipR - from.hipR) * t,
        kneeR = from.kneeR + (to.kneeR - from.kneeR) * t,
        hipL = from.hipL + (to.hipL - from.hipL) * t,
        kneeL = from.kneeL + (to.kneeL - from.kneeL) * t,
        breath = from.breath + (to.breath - from.breath) * t,
        glow = from.glow + (to.glow - from.glow) * t,
    };
}
