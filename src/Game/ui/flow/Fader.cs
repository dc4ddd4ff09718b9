using Platform.Scenes;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// The full-screen black that level starts fade through. One exists, made from the "Fader" template on
/// first use; it outlives scene changes. A fade asked for while one runs is dropped, callback and all.
/// Fades run on real time, so a level left paused still fades.
/// </summary>
public sealed class Fader : Behaviour
{
    public const string FADER_PATH = "Fader";

    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 1f;

    private static Fader? _instance;

    /// <summary>The picture whose opacity is animated; transparent at rest.</summary>
    public Image blackout = null!;

    private Action? _fadeInCallback;
    private Action? _fadeOutCallback;

    public bool isFading { get; private set; }

    public static Fader instance
    {
        get
        {
            if (_instance == null)
            {
                var go = Instantiate(Templates.Get(FADER_PATH));
                DontDestroyOnLoad(go);
                _instance = go.GetComponent<Fader>();
            }
            return _instance!;
        }
    }

    /// <summary>To black over 0.5 s.</summary>
    public void FadeIn(Action? fadeInCallback)
    {
        if (isFading)
            return;
        isFading = true;
        _fadeInCallback = fadeInCallback;
        blackout.DOFade(1f, FadeInSeconds).SetUpdate(true).OnComplete(EndFadeIn);
    }

    /// <summary>Back to clear over 1 s.</summary>
    public void FadeOut(Action? fadeOutCallback)
    {
        if (isFading)
            return;
        isFading = true;
        _fadeOutCallback = fadeOutCallback;
        blackout.DOFade(0f, FadeOutSeconds).SetUpdate(true).OnComplete(EndFadeOut);
    }

    private void EndFadeIn()
    {
        var callback = _fadeInCallback;
        _fadeInCallback = null;
        isFading = false;
        callback?.Invoke();
    }

    private void EndFadeOut()
    {
        var callback = _fadeOutCallback;
        _fadeOutCallback = null;
        isFading = false;
        callback?.Invoke();
    }
}
