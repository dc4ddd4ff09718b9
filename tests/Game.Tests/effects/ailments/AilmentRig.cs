using Platform.Audio;
using Platform.UI;

namespace GameTests.effects.ailments;

/// <summary>
/// A started level with the shipped ailment assets, a slider per gauge on the display and a
/// recording audio backend. The drain tick starts with the level at time 0.
/// </summary>
internal sealed class AilmentRig : IDisposable
{
    public static readonly Status[] Gauges = [Status.Overheat, Status.Poison, Status.Insanity, Status.Cooling, Status.Trauma, Status.Rage];

    public AilmentRig()
    {
        AudioWorld.Of(level.world.engine).backend = audio;
        level.Start();
        controller.sliders = new Slider[Gauges.Length];
        for (int i = 0; i < Gauges.Length; i++)
            controller.sliders[i] = NewSlider("Status " + Gauges[i]);
    }

    public LevelRig level { get; } = new();

    public RecordingAudioBackend audio { get; } = new();

    public PlayerController player => level.controller;

    public StatusController controller => player.statusController;

    public PlayerAttributes attributes => level.attributes;

    public T Gauge<T>()
        where T : StatusSO
    {
        foreach (var status in controller.statuses)
        {
            if (status is T found)
                return found;
        }
        throw new InvalidOperationException($"No {typeof(T).Name} was loaded.");
    }

    public StatusSO Gauge(Status status) => Array.Find(controller.statuses, s => s.currentAmount.Type == status)
        ?? throw new InvalidOperationException($"No {status} gauge was loaded.");

    public float Amount(Status status) => Gauge(status).currentAmount.Value;

    public Slider Slider(Status status) => controller.sliders[Array.IndexOf(Gauges, status)];

    /// <summary>A harmless hit that carries only the ailment, as a hazard's touch does; 0 means the gauge's own fill amount.</summary>
    public void Feed(Status status, float amount = 0f) =>
        player.ApplyDamage(new Damage(WeightType.None, Damage.Source.NPC, TypeDamage.None, 0, false) { statusInfo = new StatusInfo(status, amount) }, 0f);

    /// <summary>Each gauge stops draining, so only what a test does moves it.</summary>
    public void StopDrains()
    {
        foreach (var status in controller.statuses)
            status.decayRate = 0;
    }

    public int PlaysOf(AudioClip? clip) => audio.plays.Count(play => ReferenceEquals(play.clip, clip));

    public void Dispose() => level.Dispose();

    private static Slider NewSlider(string name)
    {
        var slider = RectTransform.Create(name).gameObject.AddComponent<Slider>();
        slider.maxValue = StatusSO.FullAmount;
        slider.gameObject.SetActive(false);
        return slider;
    }
}
