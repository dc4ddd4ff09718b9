using Platform.Physics;
using Platform.Scenes;

/// <summary>The end tile's finish volume: the player entering it wins the level.</summary>
public class FinishTileTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag("Player"))
            GameManager.Instance!.UpdateGameState(GameState.Victory);
    }
}
