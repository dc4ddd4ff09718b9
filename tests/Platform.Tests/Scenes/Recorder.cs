/*
 * Lets tests read lifecycle order as plain text: recorders given the same journal list write
 * "name.Call" entries into one common sequence.
 */
using Platform.Scenes;

namespace PlatformTests.Scenes;

/// <summary>Writes every lifecycle call it receives, tagged with its object's name, to a shared journal.</summary>
internal class Recorder : Behaviour
{
    /// <summary>
    /// The list made here takes calls that arrive before a test sets its own.
    /// </summary>
    public List<string> journal = new();
    public Action<Recorder>? onUpdate;
    public string? wiredBeforeAwake;

    protected override void Awake() => Note("Awake" + (wiredBeforeAwake is null ? "" : $"({wiredBeforeAwake})"));

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void FixedUpdate() => Note("FixedUpdate");

    protected override void Update()
    {
        // Noted before the hook runs, so the entry stays even if onUpdate throws.
        Note("Update");
        onUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    private void Note(string call) => journal.Add($"{gameObject.name}.{call}");
}
