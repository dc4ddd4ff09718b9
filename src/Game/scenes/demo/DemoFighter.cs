using Platform.Animation;
using Platform.Audio;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The runner's sword: a swing plays the animator's Attack state, whose keyframe events call
/// <see cref="StartAttacking"/> and <see cref="EndAttacking"/> here by name. Each event is logged and
/// shown; the blade going live throws sparks from its tip and sounds the swing.
/// </summary>
public sealed class DemoFighter : Behaviour
{
    public const string AttackState = "Attack";
    public const string AttackTrigger = "Attack";
    public const string SpeedParameter = "AttackSpeed";

    /// <summary>Speed of a heavy swing against a light one's 1: slower, and so longer.</summary>
    public float heavySpeed = 0.6f;

    public ParticleSystem sparks = null!;
    public DemoStamina stamina = null!;
    public DemoEventFeed feed = null!;
    public AudioClip? swing;
    public AudioClip? heavySwing;

    private Animator _animator = null!;
    private AudioSource _voice = null!;
    private bool _heavy;
    private bool _requested;

    /// <summary>A swing is asked for or playing.</summary>
    public bool isAttacking => _requested || _animator.currentState.IsName(AttackState);

    protected override void Awake()
    {
        _animator = GetComponent<Animator>()!;
        _voice = GetComponent<AudioSource>()!;
    }

    /// <summary>Starts a swing unless one is under way or stamina is short; true when it starts.</summary>
    public bool Attack(bool heavy)
    {
        if (isAttacking)
            return false;
        if (!stamina.TrySpend())
        {
            feed.Show("Too tired to swing");
            return false;
        }
        _heavy = heavy;
        _requested = true;
        _animator.SetFloat(SpeedParameter, heavy ? heavySpeed : 1f);
        _animator.SetTrigger(AttackTrigger);
        return true;
    }

    /// <summary>Keyframe event: the blade goes live.</summary>
    public void StartAttacking()
    {
        _requested = false;
        Report(nameof(StartAttacking));
        sparks.Play();
        _voice.PlayOneShot(_heavy ? heavySwing : swing);
    }

    /// <summary>Keyframe event: the blade is done.</summary>
    public void EndAttacking() => Report(nameof(EndAttacking));

    private void Report(string keyframe)
    {
        var state = _animator.currentState;
        Debug.Log($"Keyframe event {keyframe} at {state.phase:0.00} of {state.name} ({(_heavy ? "heavy" : "light")} swing)");
        feed.Show($"{keyframe} ({(_heavy ? "heavy" : "light")})");
    }
}
