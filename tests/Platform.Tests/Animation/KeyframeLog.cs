/*
 * Records the events an animator sends to its game object, through public methods whose names
 * match the functionName entries in FigureContent and whose parameter types match the arguments
 * authored there.
 */
using System.Globalization;
using Platform.Animation;
using Platform.Scenes;

namespace PlatformTests.Animation;

/// <summary>Answers the test clips' keyframe events by name, noting each with the animator's time at the call ("left@0.5").</summary>
internal sealed class KeyframeLog : Behaviour
{
    public readonly List<string> calls = new();
    private Animator _animator = null!;

    protected override void Awake() => _animator = GetComponent<Animator>()!;

    public void Step(string foot) => Note(foot);

    public void Cycle() => Note("Cycle");

    public void Tire() => Note("Tire");

    public void StartAttacking() => Note("StartAttacking");

    public void EndAttacking() => Note("EndAttacking");

    public void Finished() => Note("Finished");

    public void DeathAnimationFinished() => Note("DeathAnimationFinished");

    public void Hit(float power) => Note($"Hit({power.ToString(CultureInfo.InvariantCulture)})");

    public void Count(int count) => Note($"Count({count})");

    /// <summary>
    /// The format drops trailing zeros and rounds to three decimals, so 0.5 reads "0.5" and 1 reads
    /// "1". During a fade the time is that of the new state.
    /// </summary>
    private void Note(string what) =>
        calls.Add($"{what}@{_animator.currentState.normalizedTime.ToString("0.###", CultureInfo.InvariantCulture)}");
}
