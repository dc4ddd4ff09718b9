/*
 * Checks how audio sources start, overlap, pause, end and replace sounds, as seen by the recording
 * backend that AudioFixture installs in place of real output. Its plays list keeps every start in
 * order, while its playing list holds the sounds still running, so tests compare the two to tell
 * history from the present state. Clips are silent and matter only for their lengths, and time
 * moves by Advance in 1/16 s frames.
 */
using System.Numerics;
using Platform.Audio;
using Platform.Scenes;
using Platform.Time;

namespace PlatformTests.Audio;

public sealed class AudioSourceTests : AudioFixture
{
    [Fact]
    public void One_shots_overlap_and_each_is_logged_with_its_time()
    {
        var source = Source("player");
        var swing = Clip("swing", 0.5f);

        source.PlayOneShot(swing);
        Advance(0.25);
        source.PlayOneShot(swing, 0.5f);

        // Times are taken relative to the first play, so the clock's value at the start does not
        // matter. The first swing then ends at 0.5 s and the second at 0.75 s.
        Assert.Equal([0.0, 0.25], recording.plays.Select(p => p.time - recording.plays[0].time));
        Assert.Equal([1f, 0.5f], recording.plays.Select(p => p.gain));
        Assert.All(recording.plays, p => Assert.Equal("player", p.source));
        Assert.Equal(2, recording.playing.Count);
        Advance(0.25);
        Assert.Single(recording.playing);
        Advance(0.25);
        Assert.Empty(recording.playing);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_clip_at_a_point_plays_on_after_the_object_that_asked_is_gone()
    {
        var heart = new GameObject("heart");
        heart.transform.position = new Vector3(-2, 0, 0);
        var chime = Clip("chime", 0.5f);

        AudioSource.PlayClipAtPoint(chime, heart.transform.position, 0.8f);
        Object.Destroy(heart);
        Advance(0.25);

        var played = Assert.Single(recording.plays);
        // The point lies 2 units to the left of the listener: the volume of 0.8 arrives halved and
        // panned fully left.
        Assert.Equal(0.4f, played.gain, 1e-5f);
        Assert.Equal(-1f, played.pan, 1e-5f);
        Assert.Equal("", played.source);
        Assert.NotNull(recording.Playing(chime));
        Advance(0.25);
        Assert.Null(recording.Playing(chime));
    }

    [Fact]
    public void Sounds_run_on_real_time_so_a_paused_game_still_ends_them()
    {
        var source = Source("menu");
        Time.timeScale = 0f;

        source.PlayOneShot(Clip("click", 0.25f));
        Advance(0.25);

        // With game time stopped, a sound that ran on scaled time would still be playing here.
        Assert.Empty(recording.playing);
    }

    [Fact]
    public void Play_restarts_the_main_clip_and_leaves_one_shots_playing()
    {
        var source = Source("gate");
        source.clip = Clip("creak", 2f);
        source.Play();
        source.PlayOneShot(Clip("latch", 2f));
        Advance(0.5);

        source.Play();

        Assert.Equal(["creak", "latch", "creak"], recording.plays.Select(p => p.clip.name));
        // The second creak took the place of the first, so three starts leave two sounds. Sorting
        // keeps the check free of the backend's own order.
        Assert.Equal(["creak", "latch"], recording.playing.Select(p => p.clip.name).Order());
        Assert.Equal(0f, source.time);
        Advance(0.5);
        Assert.Equal(0.5f, source.time);
    }

    [Fact]
    public void A_loop_plays_past_its_length_and_its_time_wraps()
    {
        var source = Source("ambience");
        source.clip = Clip("wind", 1f);
        source.loop = true;

        source.Play();
        Advance(2.25);

        Assert.True(source.isPlaying);
        // After 2.25 s of a 1 s clip, two whole passes drop out and 0.25 remains.
        Assert.Equal(0.25f, source.time, 1e-5f);
        Assert.True(recording.plays[0].loop);
    }

    [Fact]
    public void Stop_pause_and_disable_act_on_every_sound_of_the_source()
    {
        var source = Source("barrel");
        source.clip = Clip("fuse", 3f);
        source.Play();
        source.PlayOneShot(Clip("hiss", 3f));

        source.Pause();
        Assert.False(source.isPlaying);
        Assert.All(recording.playing, p => Assert.True(p.paused));
        Advance(1);
        source.UnPause();
        Assert.True(source.isPlaying);
        // The second spent paused does not count towards the position.
        Assert.Equal(0f, source.time);

        source.gameObject.SetActive(false);
        Assert.Empty(recording.playing);
        source.gameObject.SetActive(true);
        source.Play();
        source.Stop();
        Assert.Empty(recording.playing);
        // Deactivating the object stopped two sounds, the fuse and the hiss, and Stop ended the
        // fuse played again after that.
        Assert.Equal(3, recording.stops);
    }

    [Fact]
    public void A_disabled_source_or_a_missing_clip_plays_nothing_and_says_why()
    {
        var source = Source("statue");
        source.enabled = false;

        source.PlayOneShot(Clip("grind"));
        source.enabled = true;
        source.Play();

        Assert.Empty(recording.plays);
        Assert.Equal(
            ["PlayOneShot on 'statue', whose audio source is disabled.", "Play without a clip on 'statue'."],
            world.logs.Select(l => l.message));
    }

    [Fact]
    public void Play_on_awake_plays_the_clip_whenever_the_source_is_enabled()
    {
        var pedestal = new GameObject("pedestal");
        // The object is inactive while the component is set up, so the source is first enabled
        // with its clip and playOnAwake already in place.
        pedestal.SetActive(false);
        var hum = pedestal.AddComponent<AudioSource>();
        hum.clip = Clip("hum", 5f);
        hum.loop = true;
        hum.playOnAwake = true;

        pedestal.SetActive(true);

        Assert.True(hum.isPlaying);
        Assert.Equal("hum", recording.plays[0].clip.name);
    }

    [Fact]
    public void Past_the_voice_limit_a_new_sound_replaces_the_quietest_one_that_does_not_loop()
    {
        var music = Source("music");
        music.clip = Clip("theme", 10f);
        music.loop = true;
        music.volume = 0.01f;
        music.Play();
        // The music holds the first voice, so the loop starts at 1 and fills the rest. That also
        // makes voice i the entry plays[i], and plays[7] the quiet one at 0.1.
        var crowd = Source("crowd");
        for (int i = 1; i < AudioWorld.MaxVoices; i++)
            crowd.PlayOneShot(Clip($"voice {i}", 10f), i == 7 ? 0.1f : 0.5f);

        crowd.PlayOneShot(Clip("one more", 10f));

        Assert.Equal(AudioWorld.MaxVoices, recording.playing.Count);
        Assert.Null(recording.Playing(recording.plays[7].clip));
        // At 0.01 the music is quieter than voice 7, but it loops and so is passed over.
        Assert.NotNull(recording.Playing(music.clip));
    }

    [Fact]
    public void Stepping_playing_voices_allocates_nothing()
    {
        var source = Source("forge", new Vector3(3, 0, 1), spatialBlend: 1f);
        source.clip = Clip("bellows", 10f);
        source.loop = true;
        source.Play();
        for (int i = 0; i < 10; i++)
            source.PlayOneShot(Clip($"hammer {i}", 10f));
        audio.Step(0.01f, 0.01f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Moving the source makes its distance and direction differ on each step. The steps add up
        // to 0.5 s, so none of the 10 s clips ends while allocations are counted.
        for (int i = 0; i < 50; i++)
        {
            source.transform.position += new Vector3(0.1f, 0, 0);
            audio.Step(0.01f, 0.01f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
