using Platform.Audio;
using Platform.Scenes;

/// <summary>
/// The runner's legs: where it is in its stride, from the distance run, so the legs keep pace at any
/// speed; and a footstep each time a foot lands (a quarter and three quarters through the stride).
/// </summary>
public sealed class DemoStride : Behaviour
{
    /// <summary>Metres per stride: two steps.</summary>
    public float strideLength = 4.2f;

    /// <summary>Played in turn, one per step.</summary>
    public AudioClip[] footsteps = [];

    /// <summary>0..1 of the runner's audio source's volume.</summary>
    public float footstepVolume = 0.6f;

    private AudioSource _feet = null!;
    private float _startZ;

    /// <summary>0..1 through the current stride.</summary>
    public float phase { get; private set; }

    /// <summary>Feet landed since the start.</summary>
    public int steps { get; private set; }

    protected override void Awake() => _feet = GetComponent<AudioSource>()!;

    protected override void Start() => _startZ = transform.position.Z;

    protected override void Update()
    {
        float strides = (transform.position.Z - _startZ) / strideLength;
        phase = strides - MathF.Floor(strides);
        int landed = (int)MathF.Floor(strides * 2f + 0.5f);
        while (steps < landed)
        {
            steps++;
            if (footsteps.Length > 0)
                _feet.PlayOneShot(footsteps[steps % footsteps.Length], footstepVolume);
        }
    }
}
