/*
 * Decides which update lists a behaviour joins: Lifecycle asks Of on registration, and the
 * reflection result is cached by type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Scenes;

/// <summary>Which update passes a behaviour type overrides, found once per type, so empty ones cost nothing.</summary>
internal readonly record struct BehaviourHooks(bool fixedUpdate, bool update, bool lateUpdate)
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> _byType = new();

    public static BehaviourHooks Of(Type type) => _byType.GetOrAdd(type, static t => new BehaviourHooks(
        Overrides(t, "FixedUpdate"),
        Overrides(t, "Update"),
        Overrides(t, "LateUpdate")));

    private static bool Overrides(Type type, string method)
    {
        // The empty parameter list picks the parameterless method, so an overload such as
        // Update(int) does not count.
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // Reflection reports the most derived declaration; one still declared on Behaviour is the
        // empty default.
        return found is not null && found.DeclaringType != typeof(Behaviour);
    }
}
