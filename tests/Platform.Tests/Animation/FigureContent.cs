/*
 * Supplies the animation assets the animator tests run on, as JSON text held in memory and loaded
 * through a real content registry. AnimatorFixture hands the files to Registry and then loads one
 * of the two controllers by its asset name; the states in a controller name their clips by keys of
 * the same dictionary, so a renamed clip must change in both places. Lengths, event times,
 * thresholds and exit times here are what the expected values in the tests are worked out from.
 * Several states share the walk clip, so an edit to it reaches Walk, Run, Dance and Patrol alike.
 */
using Platform.Animation;
using Platform.Content;

namespace PlatformTests.Animation;

/// <summary>
/// A test figure's controller and clips, as authored files. Clip lengths and event times are binary
/// fractions, so frames of 1/16 s land on them exactly.
/// </summary>
internal static class FigureContent
{
    /// <summary>
    /// Serves both as the key of the controller in the dictionary and as the default argument of
    /// AnimatorFixture.Spawn, which requires a compile-time constant. In this controller the order
    /// of Idle's transitions matters: Attack stands before Walk, Run and Dance, so it wins when
    /// several conditions hold. Two parameters have defaults that other tests lean on: isLife is
    /// true, which lets Death return to Idle at its end, and AttackSpeed is 1, which leaves the
    /// attack at its authored 0.5 s. Idle's clip lists its event at 0.5 before the one at 0, so
    /// authored order is not time order there.
    /// </summary>
    public const string Controller = "animators/figure";

    /// <summary>Plays one looping state whose events carry arguments, one of them answered by nothing.</summary>
    public const string Signals = "animators/signals";

    /// <summary>Asset name → JSON.</summary>
    public static readonly IReadOnlyDictionary<string, string> files = new Dictionary<string, string>
    {
        ["animators/clips/idle"] = """
            { "$type": "AnimationClip", "length": 1, "isLooping": true, "events": [
              { "normalizedTime": 0.5, "functionName": "Step", "stringParameter": "right" },
              { "normalizedTime": 0, "functionName": "Step", "stringParameter": "left" } ] }
            """,
        ["animators/clips/walk"] = """
            { "$type": "AnimationClip", "length": 1, "isLooping": true, "events": [{ "normalizedTime": 0.625, "functionName": "Tire" }] }
            """,
        ["animators/clips/spin"] = """
            { "$type": "AnimationClip", "length": 0.125, "isLooping": true, "events": [
              { "normalizedTime": 0, "functionName": "Step", "stringParameter": "left" },
              { "normalizedTime": 0.5, "functionName": "Step", "stringParameter": "right" },
              { "normalizedTime": 1, "functionName": "Cycle" } ] }
            """,
        ["animators/clips/attack"] = """
            { "$type": "AnimationClip", "length": 0.5, "events": [
              { "normalizedTime": 0.25, "functionName": "StartAttacking" },
              { "normalizedTime": 0.75, "functionName": "EndAttacking" },
              { "normalizedTime": 1, "functionName": "Finished" } ] }
            """,
        ["animators/clips/death"] = """
            { "$type": "AnimationClip", "length": 1, "events": [{ "normalizedTime": 1, "functionName": "DeathAnimationFinished" }] }
            """,
        ["animators/clips/signals"] = """
            { "$type": "AnimationClip", "length": 1, "isLooping": true, "events": [
              { "normalizedTime": 0.25, "functionName": "Hit", "floatParameter": 2.5 },
              { "normalizedTime": 0.5, "functionName": "Count", "intParameter": 3 },
              { "normalizedTime": 0.75, "functionName": "Nobody" } ] }
            """,
        [Controller] = """
            {
              "$type": "AnimatorController",
              "parameters": [
                { "name": "Attack", "type": "Trigger" },
                { "name": "Death", "type": "Trigger" },
                { "name": "isMoving", "type": "Bool" },
                { "name": "isTired", "type": "Bool" },
                { "name": "isLife", "type": "Bool", "defaultBool": true },
                { "name": "Speed", "type": "Float" },
                { "name": "Phase", "type": "Int" },
                { "name": "AttackSpeed", "type": "Float", "defaultFloat": 1 }
              ],
              "defaultState": "Idle",
              "states": [
                { "name": "Idle", "clip": "animators/clips/idle", "transitions": [
                  { "destinationState": "Attack", "conditions": [{ "mode": "If", "parameter": "Attack" }] },
                  { "destinationState": "Walk", "duration": 0.25, "conditions": [{ "mode": "If", "parameter": "isMoving" }] },
                  { "destinationState": "Run", "conditions": [{ "mode": "Greater", "parameter": "Speed", "threshold": 0.5 }] },
                  { "destinationState": "Dance", "conditions": [{ "mode": "Equals", "parameter": "Phase", "threshold": 2 }] } ] },
                { "name": "Walk", "clip": "animators/clips/walk", "transitions": [
                  { "destinationState": "Idle", "conditions": [{ "mode": "IfNot", "parameter": "isMoving" }] } ] },
                { "name": "Run", "clip": "animators/clips/walk", "speed": 2, "transitions": [
                  { "destinationState": "Idle", "conditions": [{ "mode": "Less", "parameter": "Speed", "threshold": 0.5 }] } ] },
                { "name": "Dance", "clip": "animators/clips/walk", "transitions": [
                  { "destinationState": "Idle", "conditions": [{ "mode": "NotEqual", "parameter": "Phase", "threshold": 2 }] } ] },
                { "name": "Patrol", "clip": "animators/clips/walk", "transitions": [
                  { "destinationState": "Idle", "hasExitTime": true, "exitTime": 0.5, "conditions": [{ "mode": "If", "parameter": "isTired" }] } ] },
                { "name": "Attack", "clip": "animators/clips/attack", "speedParameter": "AttackSpeed", "transitions": [
                  { "destinationState": "Idle", "hasExitTime": true, "exitTime": 1 } ] },
                { "name": "Death", "clip": "animators/clips/death", "transitions": [
                  { "destinationState": "Idle", "hasExitTime": true, "exitTime": 1, "conditions": [{ "mode": "If", "parameter": "isLife" }] } ] },
                { "name": "Spin", "clip": "animators/clips/spin" }
              ],
              "anyStateTransitions": [
                { "destinationState": "Death", "conditions": [{ "mode": "If", "parameter": "Death" }] }
              ]
            }
            """,
        [Signals] = """{ "$type": "AnimatorController", "states": [{ "name": "Signals", "clip": "animators/clips/signals" }] }""",
    };

    /// <summary>
    /// Builds a new registry on each call, so callers do not share one. The files come in as a
    /// parameter, which lets a test pass a different set from the one above.
    /// </summary>
    public static ContentRegistry Registry(IReadOnlyDictionary<string, string> contentFiles)
    {
        var registry = new ContentRegistry(new ContentFiles(contentFiles));
        // The "$type" names in the JSON, such as "AnimationClip" and "AnimatorController", stand
        // for types of the animation assembly. Registering them before the registry is returned
        // means a caller can load straight away.
        registry.RegisterTypes(typeof(AnimatorController).Assembly);
        return registry;
    }
}
