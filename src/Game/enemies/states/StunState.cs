using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// Knocked back by a hit: the body falls and slides free of the agent, the shield (if any) breaks,
/// and the knockback animation's finish event ends it.
/// </summary>
public class StunState : BaseState
{
    public void EnterState(EnemyController npc)
    {
        npc.agent.enabled = false;
        npc.rb.useGravity = true;
        npc.rb.isKinematic = false;
        npc.rb.constraints = RigidbodyConstraints.FreezeRotation;
        if (npc.withShield)
            npc.BreakShield();
        npc.withShield = false;
        npc.animator.SetBool(EnemyController.WithShieldBool, false);
        npc.rb.AddForce(0f, 0f, npc.enemyImpulsed, ForceMode.VelocityChange);
        npc.animator.SetTrigger(EnemyController.KnockbackTrigger);
    }

    public void UpdateState(EnemyController npc)
    {
    }

    public void ExitState(EnemyController npc)
    {
        npc.rb.useGravity = false;
        npc.agent.enabled = true;
        npc.rb.constraints = RigidbodyConstraints.FreezeAll;
    }
}
