/*
 * Polls the distance to the player's feet on each update, handing over to AttackState once in
 * range and otherwise renewing the agent's destination, so the path keeps up with a moving player.
 */
using System.Numerics;
using Platform.Scenes;

/// <summary>Walks at the player until within attack radius; a position holder only waits for it to come.</summary>
public class FollowState : BaseState
{
    public Transform playerTransform;

    public FollowState(Transform playerTransform) => this.playerTransform = playerTransform;

    public void EnterState(EnemyController npc)
    {
        if (npc.pattern != EnemyController.Pattern.HoldPosition)
            npc.animator.SetTrigger(EnemyController.MoveTrigger);
    }

    public void UpdateState(EnemyController npc)
    {
        var playerPosition = EnemyController.FeetOf(playerTransform);
        // The comparison is strict: at exactly radiosAttack the enemy is still following.
        if (Vector3.Distance(npc.transform.position, playerPosition) < npc.radiosAttack)
        {
            npc.SwitchState(npc.attackState);
            // Leaves before SetDestination, because AttackState switches the agent off as it is
            // entered.
            return;
        }
        if (npc.pattern != EnemyController.Pattern.HoldPosition)
            npc.agent.SetDestination(playerPosition);
    }

    public void ExitState(EnemyController npc)
    {
    }
}
