/// <summary>One behaviour of an enemy; the controller owns one instance of each and switches between them.</summary>
// The established name every state and the controller use; it lacks the usual I.
#pragma warning disable IDE1006
public interface BaseState
#pragma warning restore IDE1006
{
    void EnterState(EnemyController npc);

    void UpdateState(EnemyController npc);

    void ExitState(EnemyController npc);
}
