/*
 * Checks how the gain and pan of a sound follow from the positions of its source and the listener.
 * The tests place a source, play a clip and read the recording: its list of plays holds the values
 * at the start, and its view of what is playing holds the values after a frame has advanced. The
 * fixture's listener starts at the origin, and single tests turn it or switch it off.
 */
using System.Numerics;
using Platform.Audio;

namespace PlatformTests.Audio;

public sealed class SpatialAudioTests : AudioFixture
{
    // Columns: rolloff, spatialBlend, where the source is (the listener is at the origin, right = +x),
    // expected gain, expected pan. Distances 1 m to 20 m.
    public static readonly TheoryData<AudioRolloffMode, float, Vector3, float, float> Cases = new()
    {
        { AudioRolloffMode.Logarithmic, 1f, new Vector3(0, 0, 0.5f), 1f, 0f },
        { AudioRolloffMode.Logarithmic, 1f, new Vector3(0, 0, 4), 0.25f, 0f },
        { AudioRolloffMode.Logarithmic, 1f, new Vector3(0, 0, 40), 0.05f, 0f },
        { AudioRolloffMode.Linear, 1f, new Vector3(0, 0, 10.5f), 0.5f, 0f },
        { AudioRolloffMode.Linear, 1f, new Vector3(0, 0, 25), 0f, 0f },
        { AudioRolloffMode.Logarithmic, 1f, new Vector3(4, 0, 0), 0.25f, 1f },
        { AudioRolloffMode.Logarithmic, 1f, new Vector3(-4, 0, 0), 0.25f, -1f },
        { AudioRolloffMode.Logarithmic, 1f, new Vector3(3, 0, -3), 0.2357f, 0.7071f },
        { AudioRolloffMode.Logarithmic, 1f, new Vector3(0, 4, 0), 0.25f, 0f },
        // Half 3D: half way between the flat sound (gain 1, centred) and the placed one.
        { AudioRolloffMode.Logarithmic, 0.5f, new Vector3(4, 0, 0), 0.625f, 0.5f },
        { AudioRolloffMode.Linear, 0.5f, new Vector3(-30, 0, 0), 0.5f, -0.5f },
        { AudioRolloffMode.Logarithmic, 0f, new Vector3(4, 0, 0), 1f, 0f },
    };

    /// <summary>
    /// Logarithmic gain is 1 / distance, with the distance held to 1..20 m: 4 m gives 0.25 and 40 m
    /// gives 1/20 = 0.05. Linear gain falls evenly to zero: (20 - 10.5) / (20 - 1) = 0.5. Pan is
    /// the sideways share of the direction: at (3, 0, -3) the distance is 4.243, so pan is 3 /
    /// 4.243 = 0.7071 and gain 1 / 4.243 = 0.2357.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Gain_and_pan_follow_distance_side_and_blend(AudioRolloffMode rolloff, float blend, Vector3 position, float gain, float pan)
    {
        var source = Source("torch", position, blend);
        source.rolloffMode = rolloff;
        source.maxDistance = 20f;

        source.PlayOneShot(Clip("crackle"));

        // A sound beyond the linear range is still recorded as one play, with gain 0, rather than
        // skipped.
        var played = Assert.Single(recording.plays);
        Assert.Equal(gain, played.gain, 1e-3f);
        Assert.Equal(pan, played.pan, 1e-3f);
    }

    [Fact]
    public void Pan_follows_the_way_the_listener_faces()
    {
        // After a quarter turn about the y axis the listener's right lies along z. Pan measured on
        // the world's x axis would be 0 there, so only the listener's own right gives 1.
        listener.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var source = Source("bell", listener.transform.right * 4f, spatialBlend: 1f);

        source.PlayOneShot(Clip("ding"));

        Assert.Equal(1f, recording.plays[0].pan, 1e-3f);
    }

    [Fact]
    public void A_playing_sound_follows_its_moving_source()
    {
        var source = Source("cart", new Vector3(0, 0, 2), spatialBlend: 1f);
        source.clip = Clip("rumble", 5f);
        source.loop = true;
        source.Play();

        // The move from 2 m ahead to 8 m on the right takes the gain from 1/2 to 1/8 and the pan
        // to 1, once a frame has advanced. The recorded play keeps its starting gain.
        source.transform.position = new Vector3(8, 0, 0);
        Advance(Frame);

        var now = recording.Playing(source.clip)!.Value;
        Assert.Equal(0.5f, recording.plays[0].gain, 1e-3f);
        Assert.Equal(0.125f, now.gain, 1e-3f);
        Assert.Equal(1f, now.pan, 1e-3f);
    }

    [Fact]
    public void Without_a_listener_every_sound_plays_flat()
    {
        // Without an enabled listener there is no distance to measure: the source at 10 m plays at
        // full gain, and its own panStereo is used in place of a computed pan.
        listener.enabled = false;
        var source = Source("drum", new Vector3(10, 0, 0), spatialBlend: 1f);
        source.panStereo = -0.3f;

        source.PlayOneShot(Clip("boom"));

        Assert.Equal(1f, recording.plays[0].gain);
        Assert.Equal(-0.3f, recording.plays[0].pan, 1e-5f);
    }
}
