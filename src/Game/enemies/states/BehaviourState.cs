using Time = Platform.Time.Time;

/// <summary>
/// After an attack or a stun: repositions by pattern and recovers for <see cref="rechargeTime"/> before
/// following again. A cowardly enemy starts no recovery, so it stays here until something hits it.
/// </summary>
public class BehaviourState : BaseState
{
    /// <summary>Seconds of recovery.</summary>
    public float rechargeTime;

    public float remainingTime;

    public bool isReload;

    public EnemyController NPC;

    public BehaviourState(EnemyController npc, float rechargeTime)
    {
        NPC = npc;
        this.rechargeTime = rechargeTime;
    }

    public void EnterState(EnemyController npc)
    {
        switch (npc.pattern)
        {
            case EnemyController.Pattern.Aggressive:
            case EnemyController.Pattern.Careful:
                isReload = true;
                npc.animator.SetTrigger(EnemyController.MoveTrigger);
                npc.NavMeshRandomPoint(EnemyNavMeshPath.Flank.Middle);
                break;
            case EnemyController.Pattern.Cowardly:
                npc.animator.SetTrigger(EnemyController.MoveTrigger);
                npc.NavMeshRandomPoint(Platform.Scenes.Rng.Chance(0.5f) ? EnemyNavMeshPath.Flank.Right : EnemyNavMeshPath.Flank.Left);
                break;
            case EnemyController.Pattern.HoldPosition:
                isReload = true;
                break;
        }
    }

    public void UpdateState(EnemyController npc)
    {
        if (!isReload)
            return;
        remainingTime += Time.deltaTime;
        if (remainingTime < rechargeTime)
            return;
        isReload = false;
        npc.SwitchState(npc.followState);
    }

    public void ExitState(EnemyController npc)
    {
        remainingTime = 0f;
        isReload = false;
    }
}
