using System.Reflection;
using Platform.Device;
using Platform.Scenes;

namespace Platform.Animation;

/// <summary>
/// Finds, once, what each keyframe event of a controller calls on one animator's object: the
/// operation bound by hand under its name, or else every public void method of that name on the
/// object's other behaviours, taking nothing or the event's float, int or string. An event nothing
/// answers is logged once and does nothing.
/// </summary>
internal static class AnimatorEventBinder
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The call of each event, by state index and event index.</summary>
    public static Action?[][] Bind(Animator animator, AnimatorGraph graph, Dictionary<string, Action> boundByHand)
    {
        var targets = animator.gameObject.GetComponents<Behaviour>();
        targets.Remove(animator);
        var reported = new HashSet<string>(StringComparer.Ordinal);
        var calls = new Action?[graph.states.Length][];
        foreach (var state in graph.states)
        {
            calls[state.index] = new Action?[state.events.Length];
            for (int i = 0; i < state.events.Length; i++)
            {
                var keyframe = state.events[i];
                var call = boundByHand.GetValueOrDefault(keyframe.functionName) ?? Find(targets, keyframe);
                if (call is null && reported.Add(keyframe.functionName))
                    Debug.LogError($"Animator on '{animator.gameObject.name}': nothing on the object answers the keyframe event '{keyframe.functionName}' of state '{state.name}'; it does nothing.");
                calls[state.index][i] = call;
            }
        }
        return calls;
    }

    private static Action? Find(List<Behaviour> targets, AnimationEvent keyframe)
    {
        Action? calls = null;
        foreach (var target in targets)
            calls += MethodOf(target, keyframe);
        return calls;
    }

    private static Action? MethodOf(Behaviour target, AnimationEvent keyframe)
    {
        var name = keyframe.functionName;
        if (VoidMethod(target, name, Type.EmptyTypes) is { } parameterless)
            return parameterless.CreateDelegate<Action>(target);
        return WithArgument(target, name, keyframe.floatParameter)
            ?? WithArgument(target, name, keyframe.intParameter)
            ?? WithArgument(target, name, keyframe.stringParameter);
    }

    private static Action? WithArgument<T>(Behaviour target, string name, T argument)
    {
        if (VoidMethod(target, name, [typeof(T)]) is not { } method)
            return null;
        var call = method.CreateDelegate<Action<T>>(target);
        return () => call(argument);
    }

    private static MethodInfo? VoidMethod(Behaviour target, string name, Type[] parameters) =>
        target.GetType().GetMethod(name, PublicInstance, parameters) is { ReturnType: var type } method && type == typeof(void) ? method : null;
}
