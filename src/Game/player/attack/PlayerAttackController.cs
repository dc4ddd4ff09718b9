using InputSystem;
using Platform.Animation;
using Platform.Device;
using Platform.Scenes;

/// <summary>
/// Turns gestures into melee attacks: a press starts a light blow or, in the combo window, the combo;
/// a held finger charges or chains; a downward swipe strikes heavy (in a jump, or with an amulet).
/// The attack clips call back at their keyframes; each step is broadcast to weapon, stamina and buffs.
/// </summary>
public partial class PlayerAttackController : Behaviour
{
    public enum ComboState
    {
        First = 0,
        Second = 1,
    }

    public delegate void AnimationActionEvent();

    public delegate void AttackingTypeEvent(WeightType weightType);

    /// <summary>Raised when an attack's stamina is due.</summary>
    public static event PlayerAction? OnPlayerActionEvent;

    public Animator animator = null!;

    /// <summary>The weapon must switch off.</summary>
    public event AnimationActionEvent? EndAttackingEvent;

    /// <summary>The air attack's drop should start.</summary>
    public event AnimationActionEvent? StartAirAttackEvent;

    /// <summary>The weapon must switch on.</summary>
    public event AnimationActionEvent? StartAttackingEvent;

    public event AnimationActionEvent? VoiceAttackEvent;

    /// <summary>A light or heavy attack begins.</summary>
    public event AttackingTypeEvent? ChangeAttackingTypeEvent;

    /// <summary>A light attack (not a combo) was triggered.</summary>
    public event Action? OnStartAttackEvent;

    public event Action? OnHoldAttackEvent;

    /// <summary>The light attack's strike frame.</summary>
    public event Action? LightAttackEventOnAnimation;

    /// <summary>The charged pose ended because stamina ran out.</summary>
    public event Action? OnHoldEventFinish;

    private PlayerController _playerController = null!;

    /// <summary>This touch may start attacks: stamina sufficed at touch-down.</summary>
    public bool isCorrectPress;

    /// <summary>The combo window is open.</summary>
    public bool isCombo;

    /// <summary>The finger is down.</summary>
    public bool isHold;

    public bool isAttacking;

    /// <summary>The attack is frozen in its charged pose.</summary>
    public bool isHoldAction;

    public ComboState comboState;

    private StaminaController _stamina = null!;

    public void Init(PlayerController playerController)
    {
        _playerController = playerController;
        _stamina = playerController.staminaController;
        PlayerInputController.OnPressEvent += Attack;
        PlayerInputController.OnHoldEvent += Hold;
        PlayerInputController.OnSwipeEvent += HeavyAttack;
        PlayerInputController.OnPointerDownEvent += OnPointerDown;
    }

    protected override void OnDisable()
    {
        PlayerInputController.OnPressEvent -= Attack;
        PlayerInputController.OnHoldEvent -= Hold;
        PlayerInputController.OnSwipeEvent -= HeavyAttack;
        PlayerInputController.OnPointerDownEvent -= OnPointerDown;
    }

    // An attack clip left before its closing keyframes (a jump's or a stale trigger's transition, a death,
    // a revive) never switches the weapon off nor ends the attack: the blade would stay solid and every
    // jump barred for good. Once the animator has settled in a state that is no attack, the attack is over.
    protected override void LateUpdate()
    {
        if (!isAttacking || animator.isInTransition || IsAttackState(animator.currentState))
            return;
        EndAttackingEvent?.Invoke();
        isCombo = false;
        comboState = ComboState.First;
        SetAttacking(false);
    }

    private static bool IsAttackState(AnimatorStateInfo state) =>
        state.IsName("LeftAttack") || state.IsName("Combo") || state.IsName("HeavyAttack");

    /// <summary>A failed check disarms every press of this touch, even if stamina recovers before the lift.</summary>
    public void OnPointerDown() => isCorrectPress = _stamina.CheckStamina(PlayerActionType.LightAttack);

    // A dead character strikes nothing: a blow's transition would cut the death animation short, and the
    // level waits for its end.
    public void Attack()
    {
        if (!isCorrectPress || Attribute(AttributeKeys.CannotAttack) > 0 || _playerController.isEntityDead())
            return;
        BaseAttack();
    }

    public void HeavyAttack(SwipeSide swipeSide)
    {
        if (swipeSide != SwipeSide.Down || anyAttacking || Attribute(AttributeKeys.CannotAttack) > 0 || _playerController.isEntityDead())
            return;
        if (!_playerController.isJump && Attribute(AttributeKeys.AllowGroundHeavyAttack) <= 0)
            return;
        if (!_stamina.CheckStamina(PlayerActionType.HeavyAttack))
            return;
        ChangeAttackingTypeEvent?.Invoke(WeightType.Heavy);
        animator.SetFloat("HeavyAttackSpeed", 1 + Attribute(AttributeKeys.HeavyAttackSpeedMultiplier) + Attribute(AttributeKeys.AttackSpeedMultiplier));
        animator.SetTrigger("HeavyAttack");
        SetAttacking(true);
    }

    public void Hold(bool isHold)
    {
        bool wasHolding = isHoldAction;
        this.isHold = isHold;
        if (!wasHolding || !isCorrectPress)
            return;
        isHoldAction = false;
        animator.speed = 1f;
        _stamina.StopHoldStaminaSpending();
    }

    private bool anyAttacking => isAttacking || _playerController.isAttacking;

    private void BaseAttack()
    {
        if (isCombo && comboState == ComboState.Second)
        {
            if (anyAttacking || !_stamina.CheckStamina(PlayerActionType.ComboAttack))
                return;
            LockAttackAttribute();
            animator.SetTrigger("Combo");
            return;
        }
        // A closed window whose state was not reset starts nothing.
        if (comboState == ComboState.Second)
            return;
        if (anyAttacking || !_stamina.CheckStamina(PlayerActionType.LightAttack))
            return;
        LockAttackAttribute();
        animator.SetTrigger("LeftAttack");
        OnStartAttackEvent?.Invoke();
    }

    private void LockAttackAttribute()
    {
        SetAttacking(true);
        animator.SetFloat("LightAttackSpeed", 1 + Attribute(AttributeKeys.LightAttackSpeedMultiplier) + Attribute(AttributeKeys.AttackSpeedMultiplier));
        ChangeAttackingTypeEvent?.Invoke(WeightType.Light);
    }

    private void SetAttacking(bool value)
    {
        isAttacking = value;
        _playerController.isAttacking = value;
    }

    private float Attribute(string key) => _playerController.playerAttributes.GetAttributeValue(key);
}
