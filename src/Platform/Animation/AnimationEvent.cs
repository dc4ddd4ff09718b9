using Platform.Content;

namespace Platform.Animation;

/// <summary>
/// A keyframe event: at its time the animator calls the operation named <see cref="functionName"/>
/// on its own object. An operation with one float, int or string parameter receives the matching value.
/// </summary>
public sealed class AnimationEvent : IValidated
{
    /// <summary>Where in the clip, 0 (start) to 1 (end).</summary>
    public float normalizedTime;
    public string functionName = "";
    public float floatParameter;
    public int intParameter;
    public string stringParameter = "";

    public void Validate(ContentErrors errors)
    {
        if (!(normalizedTime >= 0f && normalizedTime <= 1f))
            errors.Add("normalizedTime", "must be within 0..1");
        if (functionName.Length == 0)
            errors.Add("functionName", "missing: the name of the operation to call");
    }
}
