using Desktop.Host;
using Platform.Scenes;

namespace Desktop.Gallery;

/// <summary>Each act's first level as the bot plays it: at the start, halfway along and near the finish.</summary>
internal static class ActPictures
{
    // The bot's run of a first level takes well under a minute of game time; this is several times that.
    private const int MostFrames = 60 * 240;

    // Metres short of the finish for the last picture: the end of the track in sight.
    private const float BeforeFinish = 25f;

    public static void Shoot(GalleryStudio studio)
    {
        var acts = GalleryLevel.acts;
        for (int act = 0; act < acts.Count; act++)
        {
            string name = GalleryLevel.PictureName(act);
            var bot = GameHost.StartBot();
            studio.engine.input.source = bot;
            try
            {
                ShootLevel(studio, GalleryLevel.Enter(studio, act, 0), name, acts[act].actName);
            }
            finally
            {
                studio.engine.input.source = null;
                Object.Destroy(Object.FindObjectOfType<AutoplayBot>()?.gameObject);
            }
        }
    }

    private static void ShootLevel(GalleryStudio studio, GameManager manager, string name, string act)
    {
        var player = manager.playerController.transform;
        float start = player.position.Z;
        float finish = manager.mapController!.endPoint.Z;
        studio.Shoot($"{name}-start", $"{act}, its first level at the start");
        ShootAt(studio, $"{name}-middle", $"{act}, its first level halfway", () => player.position.Z >= (start + finish) / 2);
        ShootAt(studio, $"{name}-end", $"{act}, its first level near the finish", () => player.position.Z >= finish - BeforeFinish);
    }

    private static void ShootAt(GalleryStudio studio, string name, string shows, Func<bool> reached)
    {
        if (studio.StepUntil(() => reached() || LevelEnded(), MostFrames) && !LevelEnded())
            studio.Shoot(name, shows);
        else
            studio.Fail(name + ".png", $"the bot did not get that far (the level is {GameManager.Instance?.state})");
    }

    private static bool LevelEnded() => GameManager.Instance?.state is not GameState.Play;
}
