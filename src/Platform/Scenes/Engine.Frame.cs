namespace Platform.Scenes;

public sealed partial class Engine
{
    /// <summary>
    /// Runs one frame of <paramref name="unscaledSeconds"/> real time: input, fixed steps, Update, clocks
    /// and their timers, tweens, animators, LateUpdate, destroys, then a scene switch if one is due.
    /// </summary>
    public void Frame(double unscaledSeconds)
    {
        time.BeginFrame(unscaledSeconds);
        input.Poll();
        lifecycle.RunStarts();
        RunFixedSteps();
        lifecycle.RunStarts();
        lifecycle.RunUpdates();
        updateFrames.Tick(time.frameCount);
        time.AdvanceClocks();
        StepSystems(afterClockSystems);
        StepSystems(animationSystems);
        lifecycle.RunLateUpdates();
        lifecycle.ProcessDestroys();
        scenes.Process(time.unscaledDeltaTime);
    }

    /// <summary>Destroys every object, survivors of scene loads included, so their OnDestroy releases what they hold.</summary>
    public void Shutdown() => scenes.DestroyAll();

    /// <summary>Builds a template or a scene's objects; they wake when the outermost build ends.</summary>
    public void Build(Action build)
    {
        lifecycle.BeginBuild();
        try
        {
            build();
        }
        finally
        {
            lifecycle.EndBuild();
        }
    }

    private void RunFixedSteps()
    {
        int steps = 0;
        while (steps < time.maximumFixedSteps && time.TryBeginFixedStep())
        {
            try
            {
                lifecycle.RunFixedUpdates();
                fixedFrames.Tick(time.frameCount);
                // Indexed: a system may install another (a first collider made in FixedUpdate, say).
                for (int i = 0; i < fixedStepSystems.Count; i++)
                    fixedStepSystems[i].FixedStep(time.fixedDeltaTime);
            }
            finally
            {
                time.EndFixedStep();
            }
            steps++;
        }
        time.DropFixedBacklog();
    }

    // Indexed: a system installed during the pass (the first tween made in a tween's callback) steps in it too.
    private void StepSystems(List<IFrameSystem> systems)
    {
        for (int i = 0; i < systems.Count; i++)
            systems[i].Step(time.deltaTime, time.unscaledDeltaTime);
    }
}
