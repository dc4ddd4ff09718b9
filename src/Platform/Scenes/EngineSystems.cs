namespace Platform.Scenes;

/// <summary>Runs once per fixed step, after the components' FixedUpdate (physics and its contacts).</summary>
public interface IFixedStepSystem
{
    void FixedStep(float fixedDeltaTime);
}

/// <summary>Runs once per frame at its phase (tweens after the clocks, animators after the tweens).</summary>
public interface IFrameSystem
{
    void Step(float deltaTime, float unscaledDeltaTime);
}
