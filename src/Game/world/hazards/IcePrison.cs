using System.Numerics;
using Platform.Audio;
using Platform.Rendering;
using Platform.Scenes;
using R3;
using Time = Platform.Time.Time;

/// <summary>
/// The ice block around a frozen player: it cracks with each correct tap of the tapping game and
/// shatters when the freeze ends, staying a moment so the break can be heard.
/// </summary>
public class IcePrison : Behaviour
{
    /// <summary>Seconds of real time before the view goes back inside the body.</summary>
    public const float HeadHideDelay = 0.4f;
    /// <summary>Seconds the broken block stays, so its sound plays out.</summary>
    public const float RemoveDelay = 1f;
    /// <summary>Metres above the block where each tap's chips fly.</summary>
    public const float TapEffectHeight = 1.5f;
    private const float TapVolume = 0.3f;

    public ObjectTemplate? destroyEffect;
    public ObjectTemplate? tapEffect;
    public AudioSource? audioSource;
    private MeshRenderer? _meshRenderer;
    public AudioClip? spawnSound;
    public AudioClip? tapIcePrisonSpawn;
    public AudioClip? destroySound;
    private IDisposable? _headTimer;

    protected override void OnEnable()
    {
        QuickTimeSignals.OnClickSideEvent += ClickAction;
        _meshRenderer = GetComponent<MeshRenderer>();
        audioSource = GetComponent<AudioSource>();
        Play(1f, spawnSound);
    }

    protected override void OnDisable() => QuickTimeSignals.OnClickSideEvent -= ClickAction;

    protected override void OnDestroy() => _headTimer?.Dispose();

    /// <summary>One correct tap of the tapping game.</summary>
    public void ClickAction()
    {
        Play(TapVolume, tapIcePrisonSpawn);
        if (tapEffect is not null)
            ObjectPool.Of(tapEffect).Get(transform.position + new Vector3(0f, TapEffectHeight, 0f), Quaternion.Identity);
    }

    /// <summary>The freeze is over: the block shatters and the view returns inside a living player.</summary>
    public void DestroyIcePrison()
    {
        if (_meshRenderer is not null)
            _meshRenderer.visible = false;
        Play(1f, destroySound);
        QuickTimeSignals.OnClickSideEvent -= ClickAction;
        if (destroyEffect is not null)
            ObjectPool.Of(destroyEffect).Get(transform.position, Quaternion.Identity);
        var player = GameManager.GetPlayerController();
        if (!player.isEntityDead())
            _headTimer = Observable.Timer(TimeSpan.FromSeconds(HeadHideDelay), Time.realClock)
                .Subscribe(player, static (_, p) => p.headBone.localScale = Vector3.Zero);
        Destroy(gameObject, RemoveDelay);
    }

    private void Play(float volume, AudioClip? clip)
    {
        if (audioSource is null)
            return;
        audioSource.volume = volume;
        if (clip is not null)
            audioSource.PlayOneShot(clip);
    }
}
