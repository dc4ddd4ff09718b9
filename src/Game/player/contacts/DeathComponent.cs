using System.Numerics;
using Platform.Animation;
using Platform.Rendering.Cameras;
using Platform.Scenes;
using R3;
using Time = Platform.Time.Time;

/// <summary>The cameras, effects and animation of dying and of coming back.</summary>
public class DeathComponent : Behaviour
{
    /// <summary>Seconds the view takes to move between the play and the outside camera.</summary>
    public const float BlendSeconds = 2f;

    /// <summary>Shows the character from outside.</summary>
    public GameObject deathCamera = null!;

    public GameObject playCamera = null!;

    public ObjectTemplate? deathBloodEffect;

    public ObjectTemplate? respawnEffect;

    private Animator _animator = null!;

    /// <summary>Raised when the death animation has finished.</summary>
    public event PlayerAttackController.AnimationActionEvent? EndDeathAnimationEvent;

    public IDisposable? deathBloodEffectTween;

    public IDisposable? respawnEffectTween;

    public CameraBrain cameraBrain = null!;

    public PlayerController playerController = null!;

    protected override void OnEnable() => _animator = GetComponent<Animator>()!;

    protected override void OnDisable()
    {
        deathBloodEffectTween?.Dispose();
        respawnEffectTween?.Dispose();
    }

    public void OnDeath()
    {
        cameraBrain.defaultBlendTime = BlendSeconds;
        // Real time: the revive offer stops the game clock before the blood would appear.
        deathBloodEffectTween = Observable.Timer(TimeSpan.FromSeconds(0.5), Time.realClock).Subscribe(this, static (_, death) => death.Spawn(death.deathBloodEffect, new Vector3(0f, 1.5f, 0f)));
        SwitchToOutside(true);
        _animator.SetTrigger("Death");
    }

    public void OnRevive()
    {
        cameraBrain.defaultBlendTime = BlendSeconds;
        respawnEffectTween = Observable.Timer(TimeSpan.FromSeconds(1.75), Time.realClock).Subscribe(playerController, static (_, player) => player.headBone.localScale = Vector3.Zero);
        Spawn(respawnEffect, Vector3.Zero);
        SwitchToOutside(false);
    }

    public void OnFreeze() => SwitchToOutside(true);

    public void OnUnfreeze() => SwitchToOutside(false);

    /// <summary>The death clip's last keyframe.</summary>
    public void DeathAnimationFinished() => EndDeathAnimationEvent?.Invoke();

    private void SwitchToOutside(bool outside)
    {
        playCamera.SetActive(!outside);
        deathCamera.SetActive(outside);
    }

    private void Spawn(ObjectTemplate? effect, Vector3 offset)
    {
        if (effect is not null)
            Object.Instantiate(effect, transform.position + offset, Quaternion.Identity, null);
    }
}
