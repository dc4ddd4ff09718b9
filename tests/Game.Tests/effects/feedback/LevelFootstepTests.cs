/*
 * Loads the first level through the scene manager and runs it for three seconds of engine time
 * with a recording audio backend, then judges the footsteps from the recorded plays. The backend
 * has to be in place before the scene loads, or plays made during loading would not be recorded.
 */
using GameTests.progress;
using Platform.Audio;
using Platform.Content;
using Platform.Scenes;

namespace GameTests.effects.feedback;

public sealed class LevelFootstepTests : IDisposable
{
    private readonly ProgressWorld _progress = new();
    private readonly RecordingAudioBackend _audio = new();

    public LevelFootstepTests() => _progress.StartHolder();

    public void Dispose()
    {
        GameManager.Instance = null;
        _progress.Dispose();
    }

    [Fact]
    public void The_knight_runs_the_first_level_on_grass_in_steps_of_the_normal_rhythm()
    {
        AudioWorld.Of(_progress.world.engine).backend = _audio;
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Run(3);

        var grass = Resources.Load<CharacterSO>(GameScene.CharacterAsset)!.soundsSO!.stepGrassAudioClips;
        var steps = new List<AudioPlayRecord>();
        foreach (var play in _audio.plays)
        {
            if (play.source == "Steps")
                steps.Add(play);
        }
        // Seven to nine steps in three seconds mean one about every 0.33 to 0.43 s.
        Assert.InRange(steps.Count, 7, 9);
        Assert.All(steps, step => Assert.Contains(step.clip, grass));
        Assert.Equal(FSMaterial.Grass, GameManager.Instance!.playerController.soundController.fsMaterial);
    }
}
