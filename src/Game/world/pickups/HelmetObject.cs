using Platform.Audio;
using Platform.Device;
using Platform.Physics;
using Platform.Scenes;
using R3;

/// <summary>
/// A helmet on the track. It arms itself a second after it appears, so one thrown out under the
/// player's feet is not taken at once; then touching it puts its buff on the player.
/// </summary>
public class HelmetObject : Behaviour
{
    /// <summary>Seconds before the helmet can be picked up.</summary>
    public const float ArmDelay = 1f;

    public Buff? helmetBuff;
    private IDisposable? _armTimer;
    /// <summary>Set once the helmet can be picked up.</summary>
    public bool isEnable;
    public AudioClip? helmetPickUp;
    private bool _taken;

    protected override void OnEnable()
    {
        _armTimer?.Dispose();
        _armTimer = Observable.Timer(TimeSpan.FromSeconds(ArmDelay)).Subscribe(this, static (_, helmet) => helmet.isEnable = true);
    }

    protected override void OnDestroy() => _armTimer?.Dispose();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!isEnable || _taken || !collision.gameObject.CompareTag("Player") || collision.gameObject.GetComponent<PlayerController>() is not { } player)
            return;
        _taken = true;
        if (helmetPickUp is not null)
            AudioSource.PlayClipAtPoint(helmetPickUp, transform.position, 1f);
        if (helmetBuff is not null)
            player.buffDebuffComponent.AddBuff(helmetBuff);
        Haptics.current.Pulse(HapticPulse.Medium);
        Destroy(gameObject);
    }
}
