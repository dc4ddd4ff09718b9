using System.Numerics;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tweening;

/// <summary>
/// A pedestal with the first amulet the player has not unlocked yet, spinning above it. Walking
/// into it unlocks the amulet for good; with nothing left to unlock the pedestal is not there.
/// Pedestals on tiles switched on together choose the same amulet, so when one gives it the others move
/// on to the next amulet still locked, or go when none is left: an amulet is never found twice.
/// </summary>
public class PedestalForAmulet : Behaviour
{
    /// <summary>Raised with the amulet's id when the player takes it; the HUD shows the amulet pop-up.</summary>
    public static event Action<int>? AmuletPickedUpEvent;

    /// <summary>Where the amulet is shown; it spins.</summary>
    public Transform? pointToSpawn;
    public ParticleSystem? pickUpEffect;
    public AudioSource? audioSource;
    public AudioClip? pickUpAudioClip;
    /// <summary>The amulet this pedestal offers: chosen at start.</summary>
    public int selectesAmuletId;
    /// <summary>Seconds per full turn of the display.</summary>
    public float duration = 4f;
    /// <summary>Degrees per turn.</summary>
    public float angle = 360f;
    private Tween? _spin;
    private bool _collected;

    protected override void Start()
    {
        if (FirstLockedAmulet(taken: -1) is not { } amuletId)
        {
            Destroy(gameObject);
            return;
        }
        selectesAmuletId = amuletId;
        ShowAmulet();
        AmuletPickedUpEvent += OnAmuletPickedUp;
    }

    protected override void OnDestroy()
    {
        AmuletPickedUpEvent -= OnAmuletPickedUp;
        _spin?.Kill();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_collected || !other.CompareTag("Player"))
            return;
        _collected = true;
        audioSource?.Stop();
        AmuletPickedUpEvent?.Invoke(selectesAmuletId);
        if (pickUpAudioClip is not null)
            audioSource?.PlayOneShot(pickUpAudioClip);
        pickUpEffect?.Play();
        CollectAmulet();
        _spin?.Kill();
        if (pointToSpawn is not null)
            Destroy(pointToSpawn.gameObject);
    }

    /// <summary>Unlocks the offered amulet for good.</summary>
    public void CollectAmulet() => DataHolder.UnlockAmulet(selectesAmuletId);

    // Raised before the amulet is unlocked, so the one taken is skipped by id.
    private void OnAmuletPickedUp(int amuletId)
    {
        if (_collected || amuletId != selectesAmuletId)
            return;
        if (FirstLockedAmulet(taken: amuletId) is not { } next)
        {
            Destroy(gameObject);
            return;
        }
        selectesAmuletId = next;
        if (pointToSpawn is null)
            return;
        for (int i = 0; i < pointToSpawn.childCount; i++)
            Destroy(pointToSpawn.GetChild(i).gameObject);
        ShowModel();
    }

    private static int? FirstLockedAmulet(int taken)
    {
        int count = DataHolder.Instance!.amuletsData.amulets.Length;
        for (int id = 0; id < count; id++)
        {
            if (id != taken && !DataHolder.AmuletIsUnlocked(id))
                return id;
        }
        return null;
    }

    private void ShowAmulet()
    {
        if (pointToSpawn is null)
            return;
        ShowModel();
        _spin = pointToSpawn.DOLocalRotate(new Vector3(0f, angle, 0f), duration, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
    }

    private void ShowModel()
    {
        if (DataHolder.GetAmulet(selectesAmuletId).prefab is { } model)
            Instantiate(model, pointToSpawn!.position, Quaternion.Identity, pointToSpawn);
    }
}
