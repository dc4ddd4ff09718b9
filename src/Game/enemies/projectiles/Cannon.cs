using System.Numerics;
using Platform.Audio;
using Platform.Physics;
using Platform.Scenes;
using R3;

/// <summary>A level cannon: while the player stands in its zone it fires at a fixed point, once per reload.</summary>
public class Cannon : Behaviour
{
    /// <summary>The ball; its root carries a <see cref="CannonBall"/>.</summary>
    public ObjectTemplate core = null!;
    /// <summary>Muzzle flash, created under the muzzle.</summary>
    public ObjectTemplate? shotEffect;
    public Transform muzzle = null!;
    /// <summary>The fixed aim point.</summary>
    public Transform endPoint = null!;
    /// <summary>Plays the shot with its own clip.</summary>
    public AudioSource audioSource = null!;
    /// <summary>Seconds between shots.</summary>
    public float reloadTime = 2f;
    public bool isReady = true;

    private IDisposable? _reload;

    protected override void OnDestroy() => _reload?.Dispose();

    protected override void OnTriggerStay(Collider other)
    {
        if (isReady && other.CompareTag("Player"))
            Fire();
    }

    private void Fire()
    {
        audioSource.Play();
        if (shotEffect is not null)
            ObjectPool.Of(shotEffect).Get(muzzle.position, muzzle.rotation, muzzle);
        isReady = false;
        Projectile.FromPool<CannonBall>(core, muzzle.position).Init(endPoint.position, transform);
        _reload?.Dispose();
        _reload = Observable.Timer(TimeSpan.FromSeconds(reloadTime)).Subscribe(this, static (_, cannon) => cannon.isReady = true);
    }
}
