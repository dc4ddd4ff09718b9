namespace Platform.Animation;

/// <summary>How a condition tests its parameter (numbered as in the editors authors know).</summary>
public enum AnimatorConditionMode
{
    /// <summary>A Bool is true or a Trigger is set.</summary>
    If = 1,
    /// <summary>A Bool is false.</summary>
    IfNot = 2,
    Greater = 3,
    Less = 4,
    /// <summary>An Int equals the threshold.</summary>
    Equals = 6,
    NotEqual = 7,
}
