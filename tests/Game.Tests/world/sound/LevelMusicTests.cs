/*
 * Loads the game scene for a chosen act and checks through a recording audio backend which clips
 * play and how they react to pause and victory. The constructor installs the backend before a
 * scene is loaded, so the level's sounds reach it from the start. Play picks the location and
 * loads the scene, then Playing looks up a clip's record.
 */
using GameTests.progress;
using Platform.Audio;
using Platform.Content;
using Platform.Scenes;

namespace GameTests.world.sound;

public sealed class LevelMusicTests : IDisposable
{
    private readonly ProgressWorld _progress = new();
    private readonly RecordingAudioBackend _audio = new();

    public LevelMusicTests()
    {
        _progress.StartHolder();
        AudioWorld.Of(_progress.world.engine).backend = _audio;
    }

    public void Dispose()
    {
        // The instance is static and would carry this level's manager into the next test.
        GameManager.Instance = null;
        _progress.Dispose();
    }

    // act, music and ambient recipes the act's levels play
    public static TheoryData<int, string, string> Acts => new()
    {
        { 0, "sounds/music/green-land", "sounds/ambient/green-land" },
        { 1, "sounds/music/wastes", "sounds/ambient/wastes" },
        { 2, "sounds/music/frozen-reach", "sounds/ambient/frozen-reach" },
    };

    [Theory]
    [MemberData(nameof(Acts))]
    public void A_level_loops_its_acts_music_over_its_ambient(int act, string music, string ambient)
    {
        Play(act, 2);

        var song = Playing(music);
        Assert.True(song.loop);
        Assert.Equal(AudioGroup.Music, song.group);
        Assert.True(Playing(ambient).loop);
    }

    [Fact]
    public void The_music_rests_through_a_pause_and_stops_at_the_finish_for_the_victory_music()
    {
        Play(1, 0);
        var manager = GameManager.Instance!;

        manager.UpdateGameState(GameState.Pause);
        // The step gives the music a frame to follow the new state before its record is read.
        _progress.world.Step();
        Assert.True(Playing("sounds/music/wastes").paused);

        manager.UpdateGameState(GameState.Play);
        _progress.world.Step();
        Assert.False(Playing("sounds/music/wastes").paused);

        manager.UpdateGameState(GameState.Victory);
        _progress.world.Step();
        // Asks the backend directly, because the Playing helper throws when a clip is silent,
        // which is the wanted result here.
        Assert.Null(_audio.Playing(Resources.Load<AudioClip>("sounds/music/wastes")!));
        Assert.NotNull(_audio.Playing(manager.victoryAudioClip!));
    }

    private void Play(int act, int location)
    {
        DataHolder.SetLocationId(location, act);
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Step();
        _progress.world.Step();
    }

    /// <summary>
    /// Turns a silent clip into a test failure that names the recipe, so callers can read loop,
    /// group and paused without a null check.
    /// </summary>
    private AudioPlayRecord Playing(string recipe) =>
        _audio.Playing(Resources.Load<AudioClip>(recipe)!) ?? throw new Xunit.Sdk.XunitException($"'{recipe}' is not playing");
}
