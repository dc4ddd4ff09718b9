using Platform.Animation;
using Platform.Content;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Animation;

/// <summary>A fresh world per test with the test figure's content, stepped in frames of 1/16 s.</summary>
public abstract class AnimatorFixture : IDisposable
{
    protected const double Frame = 1.0 / 16;

    private readonly ContentRegistry _content = FigureContent.Registry(FigureContent.files);

    protected TestWorld world { get; } = new();

    public void Dispose() => world.Dispose();

    /// <summary>A figure playing a test controller, with a behaviour that answers its events.</summary>
    internal (Animator animator, KeyframeLog log) Spawn(string name = "Figure", string controller = FigureContent.Controller)
    {
        var go = new GameObject(name);
        var animator = go.AddComponent<Animator>();
        animator.controller = _content.Load<AnimatorController>(controller);
        return (animator, go.AddComponent<KeyframeLog>());
    }

    protected void Advance(double seconds) => world.Run(seconds, Frame);

    /// <summary>Steps <paramref name="frames"/> frames; each entry holds the calls made in that frame, comma-separated.</summary>
    internal string[] CallsPerFrame(KeyframeLog log, int frames)
    {
        var perFrame = new string[frames];
        for (int i = 0; i < frames; i++)
        {
            int before = log.calls.Count;
            world.Step(1, Frame);
            perFrame[i] = string.Join(",", log.calls.Skip(before));
        }
        return perFrame;
    }
}
