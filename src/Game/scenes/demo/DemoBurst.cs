using System.Numerics;
using Platform.Audio;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>A blast on the track ahead of the runner: debris thrown up and an explosion heard there.</summary>
public sealed class DemoBurst : Behaviour
{
    public Transform runner = null!;

    /// <summary>Where the blast goes from the runner, metres.</summary>
    public Vector3 ahead = new(0f, -0.6f, 11f);

    public AudioClip? sound;

    private ParticleSystem _debris = null!;
    private AudioSource _source = null!;

    public ParticleSystem debris => _debris;

    protected override void Awake()
    {
        _debris = GetComponent<ParticleSystem>()!;
        _source = GetComponent<AudioSource>()!;
    }

    public static DemoBurst Build(Transform runner)
    {
        var go = new GameObject("Burst");
        // Forward points up, so the debris flies skywards.
        go.transform.eulerAngles = new Vector3(-90f, 0f, 0f);
        DemoEffects.Debris(go);
        var source = go.AddComponent<AudioSource>();
        source.spatialBlend = 1f;
        source.minDistance = 25f;
        var burst = go.AddComponent<DemoBurst>();
        burst.runner = runner;
        burst.sound = DemoSounds.Load(DemoSounds.Blast);
        return burst;
    }

    public void Blast()
    {
        transform.position = runner.position + ahead;
        _debris.Play();
        _source.PlayOneShot(sound);
    }
}
