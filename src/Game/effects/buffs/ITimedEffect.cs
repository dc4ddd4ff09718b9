/// <summary>What the buff component runs, the same for a buff and a debuff.</summary>
public interface ITimedEffect
{
    /// <summary>Time left, or permanent.</summary>
    bool isRunning { get; }

    /// <summary>The effect's every-frame step, then its remaining time lowered by the frame.</summary>
    void Act(PlayerController playerController, float deltaTime);

    /// <summary>The effect's exit, once it has run out.</summary>
    void Exit(PlayerController playerController);
}
