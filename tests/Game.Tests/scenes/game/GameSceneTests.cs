/*
 * Plays the first level in a headless world and checks its track, barrier, finish, falls and keys.
 * The constructor starts a data holder, since Load takes the current location from it; each test
 * then calls Load, moves the body or taps keys, and steps frames until a state is reached. The
 * game is read through the static GameManager.Instance, which is there once Load has run and is
 * cleared by Dispose, so Load must come before any use of manager or player.
 */
using System.Numerics;
using GameTests.progress;
using Platform.Audio;
using Platform.Device;
using Platform.Scenes;

namespace GameTests.scenes.game;

public class GameSceneTests : IDisposable
{
    private readonly ProgressWorld _progress = new();

    public GameSceneTests() => _progress.StartHolder();

    // The first level, its middle tiles narrowed to one layout when a test needs to know what comes.
    private void Load(string? onlyLayout = null, int length = 3)
    {
        if (onlyLayout is not null)
        {
            // The location object is changed in place, so this must happen before the scene loads
            // and lays its track. With the default length of 3 the track is start, chosen layout,
            // finish, which is why the tests find the barrier or the gap at activeTiles[1].
            var location = DataHolder.GetCurrentLocation();
            location.tiles = [new Tile { tilePrefab = Templates.Get(ActTiles.Name(ActTiles.GreenLand, onlyLayout)), weight = 1 }];
            location.lenght = length;
        }
        SceneManager.LoadScene(GameScenes.Game);
        // The requested scene takes over at the end of a frame, so the new manager can be used
        // only after this step.
        _progress.world.Step();
    }

    private GameManager manager => GameManager.Instance!;

    private PlayerController player => manager.playerController;

    public void Dispose()
    {
        GameManager.Instance = null;
        _progress.Dispose();
    }

    [Fact]
    public void The_track_is_laid_end_to_end_from_the_start_tile_to_the_finish()
    {
        Load();
        var tiles = manager.mapController!.activeTiles;

        Assert.Equal(DataHolder.GetCurrentLocation().lenght, tiles.Count);
        Assert.Equal(("Start", "Finish"), (tiles[0].gameObject.name, tiles[^1].gameObject.name));
        for (int i = 1; i < tiles.Count; i++)
            Assert.True(Vector3.Distance(tiles[i - 1].endPoint.position, tiles[i].startPoint.position) < 1e-4f, $"gap before tile {i}");
        Assert.Equal(tiles[^1].endPoint.position, manager.mapController.endPoint);
        Assert.Empty(_progress.world.errors);
    }

    [Fact]
    public void The_character_runs_along_the_floor_until_the_barrier_stops_it()
    {
        Load(TrackTiles.Barrier);
        _progress.world.Run(3);
        Assert.True(player.isOnGround);
        Assert.InRange(player.transform.position.Y, PlayerTemplate.HalfHeight - 0.1f, PlayerTemplate.HalfHeight + 0.1f);

        // Fifteen seconds in all, with the runner still within 3 units before the wall and the
        // state still Play: the barrier holds the runner but doesn't end the run.
        _progress.world.Run(12);
        float wall = manager.mapController!.activeTiles[1].transform.position.Z + TrackTiles.BarrierZ;
        Assert.InRange(player.transform.position.Z, wall - 3f, wall);
        Assert.Equal(GameState.Play, manager.state);
    }

    [Fact]
    public void The_knee_high_barrier_bumps_the_runner_back_with_a_thud_a_shake_and_a_pulse_each_time_it_is_met()
    {
        var audio = new RecordingAudioBackend();
        AudioWorld.Of(_progress.world.engine).backend = audio;
        Load(TrackTiles.Barrier);
        float wall = manager.mapController!.activeTiles[1].transform.position.Z + TrackTiles.BarrierZ;
        _progress.world.RunUntil(() => player.transform.position.Z > wall - 2f, 10, "the barrier");
        var thuds = manager.characterSO.weaponSO!.wood.HitAudioClips;
        // Counts taken before the watched frames, so sounds and pulses of the run-up are left out.
        int plays = audio.plays.Count;
        int pulses = Haptics.current.played.Count;
        float nearest = float.MinValue, shake = 0f;
        int bumps = 0;

        for (int frame = 0; frame < 240; frame++)
        {
            _progress.world.Step();
            float z = player.transform.position.Z;
            // A bump is a drop of more than 0.5 below the furthest z reached. From a nearest of
            // 20, z = 19.4 counts one, and nearest restarts at 19.4 through the Max below, so the
            // same peak isn't counted again.
            if (z < nearest - 0.5f)
                (bumps, nearest) = (bumps + 1, float.MinValue);
            nearest = MathF.Max(nearest, z);
            shake = MathF.Max(shake, player.cameraEffectController.virtualCamera.noiseAmplitude);
        }

        Assert.True(bumps >= 2, $"{bumps} bumps back from the barrier");
        Assert.True(audio.plays.Skip(plays).Count(play => thuds.Contains(play.clip)) >= bumps, "a thud at each bump");
        Assert.True(shake > 0f);
        Assert.True(Haptics.current.played.Count - pulses >= bumps, "a pulse at each bump");
        Assert.Equal(GameState.Play, manager.state);
    }

    [Fact]
    public void Reaching_the_finish_wins_the_level()
    {
        Load();
        var finish = manager.mapController!.activeTiles[^1].transform.position;
        player.movementController.rg.position = finish + new Vector3(0f, PlayerTemplate.HalfHeight, 8f);

        _progress.world.RunUntil(() => manager.state == GameState.Victory, 3, "the finish");

        Assert.Equal(0f, Platform.Time.Time.timeScale);
    }

    [Fact]
    public void Falling_into_the_gap_kills_and_offers_the_revive()
    {
        Load(TrackTiles.Gap);
        // Without its own movement the runner drops into the middle of the pit, rather than being
        // carried on towards the far edge.
        player.playerAttributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
        var gap = manager.mapController!.activeTiles[1].transform.position;
        player.movementController.rg.position = gap + new Vector3(0f, PlayerTemplate.HalfHeight + 1f, TrackTiles.GapFrom + HazardTemplates.PitLength / 2);

        _progress.world.RunUntil(() => player.isEntityDead(), 3, "the fall");
        // A second wait is needed, since the state turns to Respawn some time after the death
        // itself.
        _progress.world.RunUntil(() => manager.state == GameState.Respawn, 3, "the death animation");

        Assert.Equal(5, player.health.Value);
        manager.UpdateGameState(GameState.Play);
        player.Revive();
        _progress.world.Step();
        // The revived runner stands at the end of the tile before the gap, raised by half its
        // height because its position is its middle.
        var firstEnd = manager.mapController.activeTiles[0].endPoint.position;
        Assert.True(Vector3.Distance(firstEnd + new Vector3(0f, PlayerTemplate.HalfHeight, 0f), player.transform.position) < 0.5f);
    }

    // Where a body that leaves the track starts to fall, from the first tile: off its side, or behind the start.
    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(0f, -60f)]
    public void Leaving_the_track_ends_in_a_fall_that_kills(float x, float z)
    {
        Load();
        player.playerAttributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
        var start = manager.mapController!.activeTiles[0].transform.position;
        player.movementController.rg.position = start + new Vector3(x, PlayerTemplate.HalfHeight, z);

        _progress.world.RunUntil(() => player.isEntityDead(), 6, "the fall");

        // The height at death shows that the fall was the cause: the body must have sunk to less
        // than 1 unit above the abyss depth, or below it.
        Assert.True(player.transform.position.Y < -LevelWorld.AbyssDepth + 1f, $"died at {player.transform.position}");
    }

    [Fact]
    public void The_developer_key_S_reloads_the_level_in_developer_mode()
    {
        Load();
        // The manager property reads the static anew each time, so the old instance has to be kept
        // for the comparison.
        var first = manager;
        _progress.world.engine.input.developerMode = true;

        _progress.world.Tap(Platform.Input.Key.S);
        _progress.world.Step();

        Assert.NotSame(first, GameManager.Instance);
        Assert.Equal(GameState.Play, manager.state);
    }

    // The desktop keys reach the game as the gestures a finger would make.
    [Fact]
    public void Space_strikes_and_W_jumps_through_the_touch_gestures()
    {
        Load();
        _progress.world.Run(0.5);
        int attacks = 0;
        player.attackController.OnStartAttackEvent += () => attacks++;

        _progress.world.Tap(Platform.Input.Key.Space);
        _progress.world.RunUntil(() => attacks == 1, 0.5, "the blow");
        // The jump key is tapped only once the blow is over and Run plays again, so the two
        // gestures are tested apart.
        _progress.world.RunUntil(() => !player.isAttacking && player.animator.currentState.name == "Run", 1, "the end of the blow");
        _progress.world.Tap(Platform.Input.Key.W);
        _progress.world.RunUntil(() => player.isJump, 0.5, "the jump");
    }
}
