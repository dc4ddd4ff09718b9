namespace Platform.Animation;

/// <summary>One test of a parameter; a transition passes when all of its conditions hold.</summary>
public sealed class AnimatorCondition
{
    public AnimatorConditionMode mode = AnimatorConditionMode.If;
    public string parameter = "";
    /// <summary>Compared with Float and Int parameters; unused by If and IfNot.</summary>
    public float threshold;
}
