using Platform.Content;

namespace Platform.Animation;

/// <summary>A state of the controller: the clip it plays, how fast, and its ways out.</summary>
public sealed class AnimatorState : IValidated
{
    public string name = "";
    public AnimationClip? clip;
    /// <summary>Playback rate of the clip; 1 = its own length.</summary>
    public float speed = 1f;
    /// <summary>A Float parameter that multiplies <see cref="speed"/> ("LightAttackSpeed"); empty for none.</summary>
    public string speedParameter = "";
    /// <summary>Tried in order; the first that passes is taken.</summary>
    public List<AnimatorStateTransition> transitions = new();

    public void Validate(ContentErrors errors)
    {
        if (name.Length == 0)
            errors.Add("name", "missing");
        if (clip is null)
            errors.Add("clip", "missing: the name of an AnimationClip");
        if (!(speed >= 0f))
            errors.Add("speed", "must not be negative");
    }
}
