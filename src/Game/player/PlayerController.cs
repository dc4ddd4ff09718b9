using Platform.Animation;
using Platform.Input;
using Platform.Physics;
using Platform.Scenes;
using R3;

/// <summary>
/// The character's root: owns its health and the attribute table, wires the other parts at level start,
/// takes every hit and runs death and revive.
/// </summary>
public partial class PlayerController : Behaviour, IDamage
{
    public delegate void PlayerActionEvent();

    public delegate void PlayerImpulseEvent(float impulse);

    public delegate void ConditionDamage(StatusInfo statusInfo);

    public delegate void PlayerDamageEvent(TypeDamage typeDamage);

    /// <summary>Raised when the death animation has finished.</summary>
    public event PlayerActionEvent? DeathEvent;

    /// <summary>Raised when a hit pushes the character.</summary>
    public event PlayerImpulseEvent? ImpulseEvent;

    /// <summary>Raised when a hit or a broken object carries an ailment.</summary>
    public event ConditionDamage? ConditionDamageEvent;

    /// <summary>Raised for a hit that hurts without killing, before health changes.</summary>
    public event PlayerDamageEvent? HurtEvent;

    /// <summary>Current hit points; subscribers get the value at once and on every change.</summary>
    public readonly ReactiveProperty<int> health = new(0);

    /// <summary>Health reached at level start.</summary>
    public int maxHealth;

    public Animator animator = null!;

    public MovementController movementController = null!;

    public JumpComponent jumpComponent = null!;

    public PlayerAttackController attackController = null!;

    public WeaponController weaponController = null!;

    public DeathComponent deathComponent = null!;

    public CameraEffectController cameraEffectController = null!;

    public ContactComponent contactComponent = null!;

    public StaminaController staminaController = null!;

    /// <summary>Flank points that enemies walk to.</summary>
    public EnemyNavMeshPath enemyNavMeshPath = null!;

    public GroundComponent groundComponent = null!;

    public readonly PlayerAttributes playerAttributes = new();

    /// <summary>The visible body, tilted for landings.</summary>
    public Transform skinnedMesh = null!;

    /// <summary>The head; hidden (scale 0) while the view is inside the character.</summary>
    public Transform headBone = null!;

    /// <summary>Left hand, where an amulet's effect is held.</summary>
    public Transform hand_L = null!;

    /// <summary>Shown by the helmet buff.</summary>
    public GameObject helmet = null!;

    public event Action? OnCancelAttackEvent;

    /// <summary>An attack is running.</summary>
    public bool isAttacking;

    /// <summary>The feet trigger touches something.</summary>
    public bool isOnGround = true;

    private bool _isDead;

    /// <summary>A jump is in progress.</summary>
    public bool isJump;

    /// <summary>Where the effects of broken obstacles appear.</summary>
    public GameObject destructionEffectSpawnPoint = null!;

    private Rigidbody _body = null!;
    private Collider _collider = null!;

    public void Init(CharacterSO characterSO)
    {
        _body = GetComponent<Rigidbody>()!;
        _collider = GetComponent<Collider>()!;
        health.Value = characterSO.health;
        movementController.Init(characterSO.speed, characterSO.turningForces, this);
        attackController.Init(this);
        jumpComponent.Init(this);
        weaponController.Init(attackController, movementController);
        InitSounds(characterSO);
        InitBuffs();
        staminaController.Init();
        InitStatus();
        InitAmulets();
        SetStartHealth();
        maxHealth = health.Value;
        deathComponent.EndDeathAnimationEvent += DeathAnimationComplete;
        InitFeedback();
    }

    // Each part of the character that arrives with its own file wires itself through one of these.
    partial void InitSounds(CharacterSO characterSO);

    partial void InitBuffs();

    partial void InitStatus();

    partial void InitFeedback();

    protected override void Update()
    {
        if (Input.GetDeveloperKeyDown(Key.W))
            CancelAttack();
        if (Input.GetDeveloperKeyDown(Key.S))
            SceneManager.LoadScene(GameScenes.Game);
    }

    protected override void OnDisable() => deathComponent.EndDeathAnimationEvent -= DeathAnimationComplete;

    public bool isEntityDead() => _isDead;

    /// <summary>Called when the death animation has finished.</summary>
    public void DeathAnimationComplete() => DeathEvent?.Invoke();

    // Life lock wins outright; otherwise amulets add to the character's own health.
    private void SetStartHealth()
    {
        float lifeLock = playerAttributes.GetAttributeValue(AttributeKeys.MaximumLifeLock);
        if (lifeLock <= 0)
            health.Value += (int)playerAttributes.GetAttributeValue(AttributeKeys.MaxHealth);
        else
            health.Value = (int)lifeLock;
    }
}
