using Platform.Scenes;

/// <summary>
/// One level start, stepped once a frame: fade to black, load the game scene held back at 0.9, let it in
/// and fade back over it. A second start while the first fades never gets past its first step, because
/// the fader drops its fade; it waits until the scene takes it away.
/// </summary>
internal sealed class LevelLoading : Behaviour
{
    private enum Step
    {
        FadingIn,
        Loading,
        Activating,
    }

    private Step _step;
    private bool _waiting = true;
    private AsyncOperation? _load;

    protected override void Start() => Fader.instance.FadeIn(EndWait);

    protected override void Update()
    {
        switch (_step)
        {
            case Step.FadingIn when !_waiting:
                _load = SceneManager.LoadSceneAsync(GameScenes.Game);
                _load.allowSceneActivation = false;
                _step = Step.Loading;
                break;
            case Step.Loading when _load!.progress >= Platform.Scenes.AsyncOperation.HeldProgress:
                _load.allowSceneActivation = true;
                _waiting = true;
                Fader.instance.FadeOut(EndWait);
                _step = Step.Activating;
                break;
        }
    }

    private void EndWait() => _waiting = false;
}
