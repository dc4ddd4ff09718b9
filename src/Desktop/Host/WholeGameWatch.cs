using Platform.Scenes;

namespace Desktop.Host;

/// <summary>Looks at a whole-game run once a frame, after everything else has updated.</summary>
internal sealed class WholeGameWatch : Behaviour
{
    public WholeGameRun run = null!;

    protected override void LateUpdate() => run.Observe();
}
