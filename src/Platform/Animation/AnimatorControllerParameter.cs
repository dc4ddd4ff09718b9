using Platform.Content;

namespace Platform.Animation;

/// <summary>A named value that game code sets and transitions test.</summary>
public sealed class AnimatorControllerParameter : IValidated
{
    public string name = "";
    public AnimatorControllerParameterType type = AnimatorControllerParameterType.Float;
    public float defaultFloat;
    public int defaultInt;
    /// <summary>The starting value of a Bool; Triggers always start clear.</summary>
    public bool defaultBool;

    public void Validate(ContentErrors errors)
    {
        if (name.Length == 0)
            errors.Add("name", "missing");
    }
}
