namespace Platform.Animation;

/// <summary>The kinds of animator parameters (numbered as in the editors authors know).</summary>
public enum AnimatorControllerParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    /// <summary>A bool that the transition it lets through clears.</summary>
    Trigger = 9,
}
