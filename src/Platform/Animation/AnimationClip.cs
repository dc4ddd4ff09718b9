using Platform.Content;

namespace Platform.Animation;

/// <summary>
/// What an animator plays: a length, whether it loops, and the keyframe events along it. Models are
/// posed procedurally from the playing state's time, so a clip carries no curves.
/// </summary>
[ContentType]
public sealed class AnimationClip : IValidated, INamedAsset
{
    /// <summary>Seconds at speed 1.</summary>
    public float length = 1f;
    /// <summary>Starts over at its end; a clip that does not loop holds its last pose.</summary>
    public bool isLooping;
    /// <summary>Operations called as the clip passes their times, once per pass.</summary>
    public List<AnimationEvent> events = new();

    /// <inheritdoc/>
    public string name { get; set; } = "";
    /// <inheritdoc/>
    public string contentName { get; set; } = "";

    public void Validate(ContentErrors errors)
    {
        if (!(length > 0f))
            errors.Add("length", "must be positive");
    }
}
