using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// Performs the demonstrations: on the demo's keys, or when the showcase asks. The first key, click or
/// button the player presses ends the showcase. Each demonstration is announced in the feed, and the
/// panel's state lines follow.
/// </summary>
public sealed class DemoDirector : Behaviour
{
    /// <summary>Share of a full shake a blast gives the camera.</summary>
    public float blastShake = 0.6f;

    public DemoFighter fighter = null!;
    public DemoOverlays overlays = null!;
    public DemoCameraControl cameras = null!;
    public DemoBurst burst = null!;
    public DemoSoundboard sounds = null!;
    public DemoEventFeed feed = null!;
    public Text state = null!;
    public DemoShowcase? showcase;

    protected override void Start() => ShowState();

    protected override void Update()
    {
        if (!Input.anyKeyDown)
            return;
        if (showcase != null)
            showcase!.Stop();
        foreach (var bound in DemoKeys.bound)
        {
            if (Input.GetKeyDown(bound.key))
                Perform(bound.action, bound.sound);
        }
    }

    public void Perform(DemoAction action, int sound = 0)
    {
        switch (action)
        {
            case DemoAction.Attack:
            case DemoAction.HeavyAttack:
                fighter.Attack(heavy: action == DemoAction.HeavyAttack);
                return;
            case DemoAction.CycleFog:
                feed.Show($"Fog: {DemoFog.NameOf(DemoFog.Cycle())}");
                break;
            case DemoAction.CycleOverlay:
                overlays.Cycle();
                feed.Show($"Overlay: {overlays.shownName}");
                break;
            case DemoAction.ToggleCamera:
                cameras.ToggleSide();
                feed.Show(cameras.sideIsLive ? "Camera: side, blending in" : "Camera: follow, blending back");
                break;
            case DemoAction.Shake:
                cameras.Shake();
                feed.Show("Camera shake");
                break;
            case DemoAction.Burst:
                burst.Blast();
                cameras.Shake(blastShake);
                feed.Show("Blast ahead");
                break;
            case DemoAction.ToggleMusic:
                sounds.ToggleMusic();
                feed.Show(sounds.musicOn ? "Music on" : "Music paused");
                break;
            case DemoAction.PlaySound:
                sounds.Play(sound);
                feed.Show($"Sound: {DemoSounds.onKeys[sound].label}");
                break;
        }
        ShowState();
    }

    // One value a line, beside the panel's names: fog, overlay, camera, music.
    private void ShowState() => state.text =
        $"{DemoFog.NameOf(RenderSettings.fogMode)}\n{overlays.shownName}\n{(cameras.sideIsLive ? "side" : "follow")}\n{(sounds.musicOn ? "on" : "paused")}";
}
