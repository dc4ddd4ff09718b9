/*
 * Checks the gain that reaches the recording when a sound is played: master volume, the volume of
 * the source's group, the source's own volume and the one-shot scale, multiplied together. The
 * tests write the static AudioSettings, play through a source from the fixture, then read the
 * recorded gain. Because those settings are shared state, the last test checks that a new world
 * starts again from full volume.
 */
using Platform.Audio;

namespace PlatformTests.Audio;

public sealed class AudioVolumeTests : AudioFixture
{
    // Columns: master, music, effects settings, the source's group, expected gain of a full-volume sound.
    public static readonly TheoryData<float, float, float, AudioGroup, float> Cases = new()
    {
        { 1f, 1f, 1f, AudioGroup.Effects, 1f },
        { 0.5f, 1f, 1f, AudioGroup.Effects, 0.5f },
        { 0.5f, 0.4f, 1f, AudioGroup.Music, 0.2f },
        { 0.5f, 0.4f, 0.8f, AudioGroup.Effects, 0.4f },
        { 1f, 0f, 1f, AudioGroup.Music, 0f },
        { 1f, 1f, 0f, AudioGroup.Music, 1f },
        // Out of range settings are held to 0..1.
        { 2f, 1f, -1f, AudioGroup.Effects, 0f },
        { 2f, 0.5f, 1f, AudioGroup.Music, 0.5f },
    };

    /// <summary>
    /// Only the source's own group counts: master 0.5 and effects 0.8 give an Effects source 0.4,
    /// whatever the music setting. Clamping comes before multiplying, so master 2 with music 0.5
    /// gives 0.5, not 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Master_and_group_volumes_multiply(float master, float music, float effects, AudioGroup group, float expected)
    {
        AudioSettings.masterVolume = master;
        AudioSettings.musicVolume = music;
        AudioSettings.effectsVolume = effects;
        var source = Source("speaker");
        source.outputGroup = group;

        source.PlayOneShot(Clip("tone"));

        Assert.Equal(expected, recording.plays[0].gain, 1e-5f);
    }

    /// <summary>
    /// 0.5 (effects) × 0.8 (source) × 0.5 (one-shot) = 0.2. No group is set here, so the result
    /// also relies on a source belonging to Effects by default.
    /// </summary>
    [Fact]
    public void Source_volume_and_one_shot_scale_multiply_with_the_settings()
    {
        AudioSettings.effectsVolume = 0.5f;
        var source = Source("anvil");
        source.volume = 0.8f;

        source.PlayOneShot(Clip("clang"), 0.5f);

        Assert.Equal(0.2f, recording.plays[0].gain, 1e-5f);
    }

    [Fact]
    public void A_new_setting_reaches_music_already_playing_on_the_next_frame()
    {
        var music = Source("music");
        music.outputGroup = AudioGroup.Music;
        music.clip = Clip("theme", 8f);
        music.loop = true;
        music.Play();

        AudioSettings.musicVolume = 0.25f;
        // The running sound takes up the new setting when the frame advances, so the gain is read
        // afterwards, from what is playing now rather than from the record of its start.
        Advance(Frame);

        Assert.Equal(0.25f, recording.Playing(music.clip)!.Value.gain, 1e-5f);
    }

    [Fact]
    public void Each_world_starts_at_full_volume()
    {
        AudioSettings.masterVolume = 0.1f;

        // The check runs inside the using block, while the new world is current and the outer 0.1
        // would still show if it had carried over.
        using (new TestKit.TestWorld())
            Assert.Equal(1f, AudioSettings.masterVolume);
    }
}
