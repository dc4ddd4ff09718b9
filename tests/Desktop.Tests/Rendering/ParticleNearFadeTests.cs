using System.Numerics;
using Desktop.Rendering;

namespace DesktopTests.Rendering;

public sealed class ParticleNearFadeTests
{
    // Columns: metres from the eye, the share of its size drawn.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(8f, 1f)]
    public void Pieces_at_the_eye_are_gone_and_from_a_metre_off_keep_their_size(float metres, float share)
    {
        var eye = new Vector3(1f, 1.6f, 20f);

        Assert.Equal(share, ParticleNearFade.Scale(eye + new Vector3(0f, 0f, metres), eye), 4);
    }

    // However near the view runs to a piece, it never looms larger on screen than it would a metre off.
    [Fact]
    public void A_piece_never_looms_larger_than_it_does_a_metre_off()
    {
        var eye = Vector3.Zero;
        for (float metres = 0.01f; metres < 3f; metres += 0.01f)
        {
            float onScreen = ParticleNearFade.Scale(new Vector3(0f, 0f, metres), eye) / metres;
            Assert.True(onScreen <= 1f / ParticleNearFade.Whole + 1e-4f, $"at {metres:F2} m it looks {onScreen:F2} times its size a metre off");
        }
    }
}
