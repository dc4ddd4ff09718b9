/*
 * Ties the field of view's search to this state: entering starts it, updates poll its result, and
 * leaving stops it.
 */
using Platform.Scenes;

/// <summary>Waits, looking out, until the field of view reports the player.</summary>
public class SleepState : BaseState
{
    public Transform playerTransform;

    public SleepState(Transform playerTransform) => this.playerTransform = playerTransform;

    public void EnterState(EnemyController npc) => npc.fieldOfView.StartFindingPlayer();

    public void UpdateState(EnemyController npc)
    {
        if (!npc.fieldOfView.canSeePlayer)
            return;
        // Plays once per sighting, since the switch right after it ends the polling.
        npc.PlayRandom(npc.findPlayerAudioClip);
        npc.SwitchState(npc.followState);
    }

    public void ExitState(EnemyController npc) => npc.fieldOfView.StopFindingPlayer();
}
