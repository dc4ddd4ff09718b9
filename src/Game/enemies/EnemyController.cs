using System.Numerics;
using Platform.Animation;
using Platform.Audio;
using Platform.Navigation;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// An enemy's root: its values, its hits and death, and the small state machine that runs it
/// (asleep, following, attacking, recovering, stunned, dead).
/// </summary>
public partial class EnemyController : Behaviour, IDamage
{
    public delegate void EnemyActionEvent(Damage damage, EnemyController enemy);

    public enum Pattern
    {
        Aggressive = 0,
        Cowardly = 1,
        HoldPosition = 2,
        Careful = 3,
    }

    public const string MoveTrigger = "Move";
    public const string AttackTrigger = "Attack";
    public const string KnockbackTrigger = "Knockback";
    public const string WithShieldBool = "WithShield";

    /// <summary>Raised once per enemy death, before the death state is entered.</summary>
    public static event EnemyActionEvent? onDeathEvent;

    public Animator animator = null!;
    public RagdollControl ragdollControl = null!;
    public NavMeshAgent agent = null!;
    /// <summary>Plays the enemy's sounds as one-shots.</summary>
    public AudioSource audioSource = null!;
    /// <summary>The enemy carries a shield until its first stun.</summary>
    public bool withShield;
    public GameObject? shield;
    /// <summary>Velocity change along +z when stunned.</summary>
    public float enemyImpulsed = 15f;
    /// <summary>Push multiplier handed to the player with a melee hit.</summary>
    public float playerImpulsed = 20f;
    public AttackComponent attackComponent = null!;
    public AudioClip? shieldBrokeAudioClip;
    public ObjectTemplate? shieldBrokenEffect;
    public FieldOfView fieldOfView = null!;
    /// <summary>Percent chance that the enemy shows up at all.</summary>
    public float chanceSpawn = 100f;
    public Pattern pattern = Pattern.Aggressive;
    /// <summary>Eyes that glow with rage on an aggressive enemy.</summary>
    public EyesController[] eyes = [];
    public EnemySO enemySO = null!;
    /// <summary>Root of the skeleton.</summary>
    public Transform? root;

    public Rigidbody rb = null!;
    public bool isDead;
    public PlayerController playerController = null!;
    public int health;
    /// <summary>Metres: the asset's attack radius, under the name everyone reads it by (spelled so on purpose).</summary>
    public float radiosAttack;
    public Damage damage = new();
    /// <summary>Seconds of recovery after the pattern's factor.</summary>
    public float rechargeTime;
    public float minAttackDistance;
    public float visibilityRange;
    public int score;
    public ObjectTemplate? hurtHeavyEffect;
    public AudioClip[] deathAudioClips = [];
    public AudioClip[] impactAudioClips = [];
    public AudioClip[] findPlayerAudioClip = [];
    public AudioClip[] hurtAudioClips = [];

    public BaseState? currentState;
    public SleepState sleepState = null!;
    public FollowState followState = null!;
    public AttackState attackState = null!;
    public readonly StunState stunState = new();
    public BehaviourState behaviourState = null!;
    public readonly DeathState deathState = new();

    private bool _subscribed;
    private IDisposable? _deathCry;

    protected override void Update() => currentState?.UpdateState(this);

    protected override void OnDisable() => UnsubscribeAttack();

    protected override void OnDestroy()
    {
        UnsubscribeAttack();
        attackState?.StopTurning();
        fieldOfView?.StopFindingPlayer();
        _deathCry?.Dispose();
    }

    /// <summary>
    /// Where enemies take the player to be: its feet, level with their own origins. The player's own
    /// origin is the middle of its body.
    /// </summary>
    public static Vector3 FeetOf(Transform player) => player.position - new Vector3(0f, PlayerTemplate.HalfHeight, 0f);

    /// <summary>The spawn roll: false (and the enemy gone) when a draw of 0..99 exceeds <see cref="chanceSpawn"/>.</summary>
    public bool CanInit()
    {
        int draw = Rng.Range(0, 100);
        if (chanceSpawn >= draw)
            return true;
        Destroy(gameObject);
        return false;
    }

    /// <summary>Prepares a live enemy: values from the asset shaped by the pattern, states, sight and ragdoll.</summary>
    public void Init()
    {
        rechargeTime = RecoveryFor(pattern, enemySO.rechargeTime);
        if (pattern == Pattern.Aggressive)
            ShowRage();
        CopyAsset(enemySO);
        agent.speed = enemySO.speed;
        score = ScoreFor(pattern, enemySO.score);
        agent.enabled = true;
        playerController = GameManager.GetPlayerController();
        CreateStates(playerController.transform);
        SwitchState(sleepState);
        ragdollControl.InitRagdoll(animator);
        SubscribeAttack();
        fieldOfView.radius = visibilityRange;
        fieldOfView.playerRef = playerController.gameObject;
        rb = GetComponent<Rigidbody>()!;
        animator.SetBool(WithShieldBool, withShield);
    }

    /// <summary>Aggressive and position-holding enemies recover in half the asset's time.</summary>
    public static float RecoveryFor(Pattern pattern, float assetRechargeTime) =>
        pattern is Pattern.Aggressive or Pattern.HoldPosition ? assetRechargeTime * 0.5f : assetRechargeTime;

    /// <summary>An aggressive enemy is worth double.</summary>
    public static int ScoreFor(Pattern pattern, int assetScore) =>
        pattern == Pattern.Aggressive ? assetScore * 2 : assetScore;

    /// <summary>The hit moment of the attack animation; the melee and ranged kinds strike here.</summary>
    public virtual void EndAttacking()
    {
    }

    /// <summary>
    /// The end of an attack or knockback animation. A body killed outright (a pit) keeps its animator,
    /// whose clip may still end: the dead stay dead.
    /// </summary>
    public void EndAnimationAttack()
    {
        if (!isDead)
            SwitchState(behaviourState);
    }

    public void SwitchState(BaseState state)
    {
        currentState?.ExitState(this);
        currentState = state;
        state.EnterState(this);
    }

    /// <summary>Bound to animation events only.</summary>
    public void FollowPlayer() => SwitchState(followState);

    public void NavMeshRandomPoint(EnemyNavMeshPath.Flank flank) =>
        playerController.enemyNavMeshPath.NavMeshRandomPoint(agent, flank);

    private void ShowRage()
    {
        foreach (var eye in eyes)
        {
            if (eye)
                eye.SetRageEyes();
        }
    }

    private void CopyAsset(EnemySO asset)
    {
        health = asset.health;
        radiosAttack = asset.radiusAttack;
        minAttackDistance = asset.minAttackDistance;
        visibilityRange = asset.visibilityRange;
        hurtHeavyEffect = asset.hurtHeavyEffect;
        damage = asset.damage;
        var sounds = asset.soundsSO!;
        findPlayerAudioClip = sounds.findPlayerAudioClip;
        deathAudioClips = sounds.deathAudioClips;
        impactAudioClips = sounds.impactAudioClips;
        hurtAudioClips = sounds.hurtAudioClips;
    }

    private void CreateStates(Transform player)
    {
        followState = new FollowState(player);
        sleepState = new SleepState(player);
        behaviourState = new BehaviourState(this, rechargeTime);
        attackState = new AttackState(player, 0.5f);
    }

    private void SubscribeAttack()
    {
        if (_subscribed)
            return;
        attackComponent.FinishAttackEvent += EndAnimationAttack;
        attackComponent.HitAttackEvent += OnHitMoment;
        _subscribed = true;
    }

    // As with the end of a clip: a blow begun before an outright death does not land.
    private void OnHitMoment()
    {
        if (!isDead)
            EndAttacking();
    }

    private void UnsubscribeAttack()
    {
        if (!_subscribed)
            return;
        attackComponent.FinishAttackEvent -= EndAnimationAttack;
        attackComponent.HitAttackEvent -= OnHitMoment;
        _subscribed = false;
    }
}
