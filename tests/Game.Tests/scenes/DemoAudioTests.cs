/*
 * Checks what the demo asks the audio backend to play, using the recorded list of plays instead of
 * real sound. Each test gets its own started DemoWorld, drives it with keys or by running time,
 * then looks up clips through DemoSounds and compares instances. Plays pile up from the moment the
 * scene loads, so tests either skip the earlier ones or count over the whole run.
 */
using Platform.Audio;
using Platform.Input;

namespace GameTests.scenes;

public sealed class DemoAudioTests : IDisposable
{
    private readonly DemoWorld _demo = new();

    public void Dispose() => _demo.Dispose();

    public static TheoryData<int> SoundKeys => new(Enumerable.Range(0, DemoSounds.onKeys.Length));

    [Theory]
    [MemberData(nameof(SoundKeys))]
    public void Each_number_key_plays_its_sound_flat_over_everything(int index)
    {
        int before = _demo.audio.plays.Count;

        // Counts on the number keys being consecutive: index 0 taps Alpha1 and index 6 taps
        // Alpha7.
        _demo.world.Tap(Key.Alpha1 + index);

        var play = Assert.Single(_demo.audio.plays.Skip(before), p => p.source == "Soundboard");
        Assert.Same(DemoSounds.Load(DemoSounds.onKeys[index].asset), play.clip);
        Assert.False(play.loop);
        Assert.Equal(0f, play.pan);
    }

    [Fact]
    public void Music_and_the_ambient_bed_loop_from_the_start_and_M_pauses_and_resumes_the_music()
    {
        var music = DemoSounds.Load(DemoSounds.Music);
        var ambient = DemoSounds.Load(DemoSounds.Ambient);
        Assert.Equal(AudioGroup.Music, _demo.audio.Playing(music)!.Value.group);
        Assert.True(_demo.audio.Playing(music)!.Value.loop);
        Assert.True(_demo.audio.Playing(ambient)!.Value.loop);

        _demo.world.Tap(Key.M);
        Assert.True(_demo.audio.Playing(music)!.Value.paused);
        Assert.False(_demo.audio.Playing(ambient)!.Value.paused);
        Assert.EndsWith("\npaused", _demo.Find<DemoDirector>().state.text);

        _demo.world.Tap(Key.M);
        Assert.False(_demo.audio.Playing(music)!.Value.paused);
        // One play over the whole run shows that the second tap resumed the clip and did not start
        // it again.
        Assert.Equal(1, _demo.played.Count(clip => clip == music));
    }

    // run speed in m/s, steps landed in 3 s (a step is half of a 4.2 m stride)
    [Theory]
    [InlineData(7f, 10)]
    [InlineData(14f, 20)]
    public void Footsteps_land_at_the_runners_pace(float runSpeed, int steps)
    {
        var runner = _demo.runner;
        runner.runSpeed = runSpeed;
        var stride = runner.GetComponent<DemoStride>()!;
        int before = stride.steps;

        _demo.world.Run(3);

        // At 7 m/s, 3 s cover 21 m, or 10 half strides of 2.1 m. One step either way is allowed
        // because the stride may be part way through when counting starts.
        Assert.InRange(stride.steps - before, steps - 1, steps + 1);
        var footsteps = DemoSounds.footsteps.Select(DemoSounds.Load).ToHashSet();
        // Compares the total, not the difference, since the recorded plays also reach back to the
        // start of the scene.
        Assert.Equal(stride.steps, _demo.audio.plays.Count(p => footsteps.Contains(p.clip) && p.source == "Runner"));
    }
}
