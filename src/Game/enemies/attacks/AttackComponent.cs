using Platform.Scenes;

/// <summary>Relays the attack animation's keyframes to the enemy: the hit moment and the end.</summary>
public class AttackComponent : Behaviour
{
    public delegate void AttackEvent();

    public event AttackEvent? HitAttackEvent;

    public event AttackEvent? FinishAttackEvent;

    /// <summary>Keyframe of the attack clip.</summary>
    public void Hit() => HitAttackEvent?.Invoke();

    /// <summary>Keyframe at the end of the attack and knockback clips.</summary>
    public void FinishAnimationAttack() => FinishAttackEvent?.Invoke();
}
