using Platform.Scenes;
using System.Numerics;
using Platform.UI;

/// <summary>
/// A tutorial page's demonstration, played like a short looping clip: a finger mark that taps, holds or
/// swipes across the page's play field. Stopping rewinds it; playing again starts from the beginning.
/// Runs on real time, so it plays in a paused game too.
/// </summary>
public sealed class TutorialClip : Behaviour
{
    /// <summary>Seconds of one loop.</summary>
    public const float LoopSeconds = 1.6f;

    private const float PressedScale = 0.7f;
    private const float RestingAlpha = 0.45f;

    public TutorialGesture gesture;
    /// <summary>The finger mark (or the stick's knob), moved about the centre of its parent.</summary>
    public RectTransform finger = null!;
    public Image fingerImage = null!;
    /// <summary>Canvas units a swipe or the stick covers.</summary>
    public float travel = 110f;

    private float _time;

    public bool isPlaying { get; private set; }

    protected override void Update()
    {
        if (!isPlaying)
            return;
        _time = (_time + Platform.Time.Time.unscaledDeltaTime) % LoopSeconds;
        Pose(_time / LoopSeconds);
    }

    public void Play()
    {
        isPlaying = true;
        Pose(_time / LoopSeconds);
    }

    public void Stop()
    {
        isPlaying = false;
        _time = 0f;
        Pose(0f);
    }

    private void Pose(float phase)
    {
        switch (gesture)
        {
            case TutorialGesture.Tap:
                Press(Vector2.Zero, Within(phase, 0.3f, 0.45f));
                break;
            case TutorialGesture.DoubleTap:
                Press(Vector2.Zero, Within(phase, 0.2f, 0.3f) || Within(phase, 0.4f, 0.5f));
                break;
            case TutorialGesture.Hold:
                Press(Vector2.Zero, Within(phase, 0.15f, 0.85f));
                break;
            case TutorialGesture.SwipeUp:
                Swipe(phase, new Vector2(0f, -travel * 0.5f), new Vector2(0f, travel * 0.5f));
                break;
            case TutorialGesture.SwipeDown:
                Swipe(phase, new Vector2(0f, travel * 0.5f), new Vector2(0f, -travel * 0.5f));
                break;
            case TutorialGesture.SwipeSideways:
                // Left in the first half, right in the second.
                float half = phase < 0.5f ? phase * 2f : phase * 2f - 1f;
                float way = phase < 0.5f ? -1f : 1f;
                Swipe(half, Vector2.Zero, new Vector2(way * travel * 0.5f, 0f));
                break;
            case TutorialGesture.Steer:
                Press(new Vector2(MathF.Sin(phase * MathF.Tau) * travel * 0.5f, 0f), pressed: true);
                break;
        }
    }

    // Pressed from 0.2 to 0.6 of the loop, sliding from one point to the other.
    private void Swipe(float phase, Vector2 from, Vector2 to)
    {
        float t = Math.Clamp((phase - 0.2f) / 0.4f, 0f, 1f);
        Press(Vector2.Lerp(from, to, t), Within(phase, 0.2f, 0.6f));
    }

    private void Press(Vector2 position, bool pressed)
    {
        finger.anchoredPosition = position;
        finger.transform.localScale = new Vector3(pressed ? PressedScale : 1f);
        fingerImage.color.a = pressed ? 1f : RestingAlpha;
    }

    private static bool Within(float phase, float start, float end) => phase >= start && phase < end;
}
