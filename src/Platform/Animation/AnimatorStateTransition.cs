using Platform.Content;

namespace Platform.Animation;

/// <summary>
/// A way out of a state (or out of any state): taken when every condition holds and, with
/// <see cref="hasExitTime"/>, once the state reaches <see cref="exitTime"/>.
/// </summary>
public sealed class AnimatorStateTransition : IValidated
{
    public string destinationState = "";
    public List<AnimatorCondition> conditions = new();
    public bool hasExitTime;
    /// <summary>
    /// Normalized time of the state it leaves: a clip that does not loop leaves at this point or any
    /// time after it; a looping one only as each pass crosses it.
    /// </summary>
    public float exitTime = 1f;
    /// <summary>Seconds of cross-fade (at the animator's speed); 0 cuts at once.</summary>
    public float duration;
    /// <summary>For any-state transitions: whether one may restart the state that is already playing.</summary>
    public bool canTransitionToSelf;

    public void Validate(ContentErrors errors)
    {
        if (hasExitTime && !(exitTime > 0f))
            errors.Add("exitTime", "must be positive");
        if (!(duration >= 0f))
            errors.Add("duration", "must not be negative");
        if (!hasExitTime && conditions.Count == 0)
            errors.Add("", "needs a condition or an exit time");
    }
}
