using System.Numerics;
using Platform.Scenes;

/// <summary>
/// Stands still, turns to the player and plays the attack; the animation's finish event moves on.
/// A player already too close is not attacked: the enemy repositions instead.
/// </summary>
public class AttackState : BaseState
{
    public Transform target;

    /// <summary>Blend per second of the turn towards the player.</summary>
    public float speed;

    public TurnRoutine? turnRoutine;

    public AttackState(Transform target, float speed)
    {
        this.target = target;
        this.speed = speed;
    }

    public void EnterState(EnemyController npc)
    {
        var player = EnemyController.FeetOf(target);
        if (Vector3.Distance(npc.transform.position, player) < npc.minAttackDistance)
        {
            npc.SwitchState(npc.behaviourState);
            return;
        }
        // One routine per enemy for all its attacks: a turn allocates nothing.
        turnRoutine ??= new TurnRoutine(npc.transform);
        turnRoutine.Begin(player, speed);
        npc.agent.enabled = false;
        npc.animator.SetTrigger(EnemyController.AttackTrigger);
    }

    public void UpdateState(EnemyController npc)
    {
    }

    public void ExitState(EnemyController npc) => npc.agent.enabled = true;

    /// <summary>Ends a turn still running and the routine with it (the enemy's end).</summary>
    public void StopTurning()
    {
        turnRoutine?.Dispose();
        turnRoutine = null;
    }
}
