/// <summary>The end: the agent and the root collider go off, and the death cry follows a moment later.</summary>
public class DeathState : BaseState
{
    public void EnterState(EnemyController npc)
    {
        npc.agent.enabled = false;
        npc.SwitchRootCollider(false);
        npc.isDead = true;
        npc.PlayDeathCryLater();
    }

    public void UpdateState(EnemyController npc)
    {
    }

    public void ExitState(EnemyController npc)
    {
    }
}
