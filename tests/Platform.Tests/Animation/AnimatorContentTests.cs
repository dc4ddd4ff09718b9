/*
 * Checks that loading animation content reports every expected mistake with its file and field.
 * The base is a small clip and controller held as JSON text by content name; a case swaps one of
 * the two for a broken version, builds a registry from the pair and calls LoadAll. Errors are
 * gathered and thrown together in one ContentException, so a case can hold several mistakes and
 * lists the messages it expects in order. A separate test loads the untouched pair.
 */
using Platform.Content;

namespace PlatformTests.Animation;

/// <summary>
/// The order of the expected messages matters. Where a controller case mixes both kinds, errors
/// about names, such as duplicates and unknown or unsuitable references, come before those about a
/// missing or out-of-range value. So the speedParameter error of states[1] is listed ahead of the
/// negative speed of states[0].
/// </summary>
public sealed class AnimatorContentTests
{
    /// <summary>
    /// The controller's states refer to the clip by this same name, so the JSON texts and this
    /// constant must change together. Messages show it as a path, with content/ in front and .json
    /// behind.
    /// </summary>
    private const string Clip = "animators/clips/pose";
    /// <summary>
    /// Most cases replace this file. Their states still name the valid clip unless a missing or
    /// unknown clip is the point of the case, so no stray clip error joins the expected list.
    /// </summary>
    private const string Controller = "animators/mannequin";

    // A valid pair: each case replaces one of them.
    private static readonly Dictionary<string, string> _valid = new()
    {
        [Clip] = """{ "$type": "AnimationClip", "length": 0.5, "events": [{ "normalizedTime": 1, "functionName": "Done" }] }""",
        [Controller] = """
            { "$type": "AnimatorController",
              "parameters": [{ "name": "Go", "type": "Trigger" }, { "name": "isLife", "type": "Bool" }, { "name": "Rate", "type": "Float" }],
              "states": [
                { "name": "A", "clip": "animators/clips/pose", "transitions": [{ "destinationState": "B", "conditions": [{ "parameter": "Go" }] }] },
                { "name": "B", "clip": "animators/clips/pose", "speedParameter": "Rate" } ] }
            """,
    };

    // Columns: the file replaced, its new text, every error loading reports.
    public static readonly TheoryData<string, string, string[]> Cases = new()
    {
        {
            Clip, """{ "$type": "AnimationClip", "length": 0 }""",
            ["content/animators/clips/pose.json: length: must be positive"]
        },
        {
            Clip, """{ "$type": "AnimationClip", "events": [{ "normalizedTime": 1.5, "functionName": "Hit" }, { "normalizedTime": -0.25 }] }""",
            [
                "content/animators/clips/pose.json: events[0].normalizedTime: must be within 0..1",
                "content/animators/clips/pose.json: events[1].normalizedTime: must be within 0..1",
                "content/animators/clips/pose.json: events[1].functionName: missing: the name of the operation to call",
            ]
        },
        {
            Controller, """
                { "$type": "AnimatorController", "parameters": [{ "name": "Go", "type": "Trigger" }, { "name": "isLife", "type": "Bool" }],
                  "states": [{ "name": "A", "clip": "animators/clips/pose", "transitions": [
                    { "destinationState": "C", "conditions": [{ "parameter": "Goo" }] },
                    { "destinationState": "A", "conditions": [{ "mode": "Greater", "parameter": "isLife" }, { "mode": "IfNot", "parameter": "Go" }] } ] }] }
                """,
            [
                "content/animators/mannequin.json: states[0].transitions[0].destinationState: unknown state 'C'",
                "content/animators/mannequin.json: states[0].transitions[0].conditions[0].parameter: unknown parameter 'Goo'",
                "content/animators/mannequin.json: states[0].transitions[1].conditions[0].mode: Greater does not test a Bool parameter ('isLife')",
                "content/animators/mannequin.json: states[0].transitions[1].conditions[1].mode: IfNot does not test a Trigger parameter ('Go')",
            ]
        },
        {
            Controller, """
                { "$type": "AnimatorController", "defaultState": "Idel",
                  "parameters": [{ "name": "Go", "type": "Trigger" }, { "name": "Go", "type": "Bool" }, { "name": "" }],
                  "states": [{ "name": "A", "clip": "animators/clips/pose" }, { "name": "A", "clip": "animators/clips/pose" }] }
                """,
            [
                "content/animators/mannequin.json: parameters[1].name: duplicate parameter 'Go'",
                "content/animators/mannequin.json: states[1].name: duplicate state 'A'",
                "content/animators/mannequin.json: defaultState: unknown state 'Idel'",
                "content/animators/mannequin.json: parameters[2].name: missing",
            ]
        },
        {
            Controller, """
                { "$type": "AnimatorController", "parameters": [{ "name": "isLife", "type": "Bool" }],
                  "states": [
                    { "name": "A", "clip": "animators/clips/pose", "speedParameter": "isLife", "speed": -1 },
                    { "name": "B", "speedParameter": "Rate" }] }
                """,
            [
                "content/animators/mannequin.json: states[0].speedParameter: 'isLife' is a Bool parameter, not a Float",
                "content/animators/mannequin.json: states[1].speedParameter: unknown parameter 'Rate'",
                "content/animators/mannequin.json: states[0].speed: must not be negative",
                "content/animators/mannequin.json: states[1].clip: missing: the name of an AnimationClip",
            ]
        },
        {
            Controller, """
                { "$type": "AnimatorController", "states": [{ "name": "A", "clip": "animators/clips/A" }] }
                """,
            ["content/animators/mannequin.json: states[0].clip: unknown AnimationClip 'animators/clips/A'"]
        },
        {
            Controller, """
                { "$type": "AnimatorController", "states": [{ "name": "A", "clip": "animators/clips/pose" }],
                  "anyStateTransitions": [
                    { "destinationState": "A" },
                    { "destinationState": "A", "hasExitTime": true, "exitTime": 0, "duration": -0.5 }] }
                """,
            [
                "content/animators/mannequin.json: anyStateTransitions[0]: needs a condition or an exit time",
                "content/animators/mannequin.json: anyStateTransitions[1].exitTime: must be positive",
                "content/animators/mannequin.json: anyStateTransitions[1].duration: must not be negative",
            ]
        },
        {
            Controller, """{ "$type": "AnimatorController" }""",
            ["content/animators/mannequin.json: states: must hold at least one state"]
        },
    };

    /// <summary>
    /// Shows that the base pair is free of errors, so what a case reports comes from its
    /// replacement. It also fixes some accepted edges: an event at normalizedTime 1, the top of the
    /// range 0..1, a Trigger condition without a mode, and a speedParameter that names a Float.
    /// </summary>
    [Fact]
    public void The_valid_pair_loads()
    {
        // LoadAll is passed as a delegate and runs inside Record.Exception, which returns null
        // when nothing is thrown.
        var error = Record.Exception(FigureContent.Registry(_valid).LoadAll);

        Assert.Null(error);
    }

    /// <summary>
    /// Each row breaks several rules where it can. In one, a Greater test on the Bool 'isLife' and
    /// an IfNot test on the Trigger 'Go' sit in the same transition, and both must be reported, so
    /// loading may not stop at the first error.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Loading_reports_each_error_with_its_file_and_field(string name, string json, string[] expected)
    {
        // Copies the dictionary because _valid is static and shared by the cases. The indexer then
        // overwrites the entry of that name, where an Add entry would throw on the duplicate key.
        var files = new Dictionary<string, string>(_valid) { [name] = json };

        // Throws accepts exactly ContentException, not a derived type. When the clip is the broken
        // file, the list holds the clip's errors alone: the controller that refers to it must add
        // none of its own.
        var error = Assert.Throws<ContentException>(FigureContent.Registry(files).LoadAll);

        // Compared as text, so a failure shows where the messages part.
        Assert.Equal(string.Join('\n', expected), string.Join('\n', error.errors));
    }
}
