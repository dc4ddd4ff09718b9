namespace Platform.Animation;

/// <summary>
/// A playing state: what renderers pose from and game code asks about. <paramref name="normalizedTime"/>
/// counts passes in its whole part and keeps growing after a clip that does not loop has ended;
/// <paramref name="length"/> is the clip's length in seconds at speed 1.
/// </summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool isLooping)
{
    /// <summary>No state: what the previous state reads outside a cross-fade.</summary>
    public static readonly AnimatorStateInfo none = new("", 0f, 0f, false);

    /// <summary>0..1 within the current pass, the time a pose follows; an ended clip that does not loop holds 1.</summary>
    public float phase => isLooping ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);

    public bool IsName(string stateName) => string.Equals(name, stateName, StringComparison.Ordinal);
}
