/*
 * Holds one animator's values in a float array parallel to the definitions of the graph last
 * passed to Reset, so one index addresses both. The animator resets it when given a controller and
 * checks TypeOf before each read or write by name. To pick a transition it calls AllHold, then
 * ConsumeTriggers on the one taken.
 */
namespace Platform.Animation;

/// <summary>One animator's parameter values, by index (bools and triggers as 0 or 1, ints as whole floats).</summary>
internal sealed class AnimatorParameters
{
    private AnimatorControllerParameter[] _definitions = [];
    private float[] _values = [];

    public float this[int index]
    {
        get => _values[index];
        set => _values[index] = value;
    }

    public void Reset(AnimatorGraph graph)
    {
        _definitions = graph.parameters;
        // A fresh array, so nothing set under the previous controller carries over, even for a
        // parameter of the same name.
        _values = new float[_definitions.Length];
        for (int i = 0; i < _values.Length; i++)
            _values[i] = DefaultOf(_definitions[i]);
    }

    public AnimatorControllerParameterType TypeOf(int index) => _definitions[index].type;

    /// <summary>
    /// True for an empty list: a transition without conditions waits only for its exit time, if it
    /// has one.
    /// </summary>
    public bool AllHold(GraphCondition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!Holds(condition))
                return false;
        }
        return true;
    }

    /// <summary>Clears the triggers a transition tested: taking it uses them up.</summary>
    public void ConsumeTriggers(GraphCondition[] conditions)
    {
        foreach (var condition in conditions)
        {
            // Bools keep their value, so only a trigger limits itself to one transition.
            if (TypeOf(condition.parameter) == AnimatorControllerParameterType.Trigger)
                _values[condition.parameter] = 0f;
        }
    }

    private bool Holds(GraphCondition condition)
    {
        // Equals and NotEqual compare exactly; above 16,777,216 neighbouring ints can share one
        // float.
        float value = _values[condition.parameter];
        return condition.mode switch
        {
            AnimatorConditionMode.If => value != 0f,
            AnimatorConditionMode.IfNot => value == 0f,
            AnimatorConditionMode.Greater => value > condition.threshold,
            AnimatorConditionMode.Less => value < condition.threshold,
            AnimatorConditionMode.Equals => value == condition.threshold,
            AnimatorConditionMode.NotEqual => value != condition.threshold,
            _ => false,
        };
    }

    private static float DefaultOf(AnimatorControllerParameter parameter) => parameter.type switch
    {
        AnimatorControllerParameterType.Float => parameter.defaultFloat,
        AnimatorControllerParameterType.Int => parameter.defaultInt,
        AnimatorControllerParameterType.Bool => parameter.defaultBool ? 1f : 0f,
        _ => 0f,
    };
}
