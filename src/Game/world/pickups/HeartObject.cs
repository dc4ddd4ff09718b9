using Platform.Audio;
using Platform.Device;
using Platform.Physics;
using Platform.Scenes;

/// <summary>A heart: touching it restores health while the player is below the maximum, and it is gone either way.</summary>
public class HeartObject : Behaviour
{
    /// <summary>Health points restored.</summary>
    public int amount = 1;
    public AudioClip? healthPickUp;
    private bool _taken;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_taken || !collision.gameObject.CompareTag("Player") || collision.gameObject.GetComponent<PlayerController>() is not { } player)
            return;
        _taken = true;
        if (healthPickUp is not null)
            AudioSource.PlayClipAtPoint(healthPickUp, transform.position, 1f);
        player.AddHealth(amount);
        Haptics.current.Pulse(HapticPulse.Medium);
        Destroy(gameObject);
    }
}
