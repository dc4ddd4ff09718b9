/*
 * Checks reading colours from hex text, blending between colours, and how materials keep their
 * properties.
 */
using Platform.Rendering;

namespace PlatformTests.Rendering;

public sealed class ColorAndMaterialTests
{
    // text, r, g, b, a as bytes
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("ff800040", 255, 128, 0, 64)]
    [InlineData("#0a0B0c", 10, 11, 12, 255)]
    public void Hex_colours_read_as_bytes(string hex, byte r, byte g, byte b, byte a) =>
        Assert.Equal(Color.FromBytes(r, g, b, a), Color.FromHex(hex));

    /// <summary>
    /// Empty, three digits, seven digits, a letter past F, and a sign in a text of otherwise
    /// correct length.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#FF80001")]
    [InlineData("#GG8000")]
    [InlineData("#+F8000")]
    public void Malformed_hex_colours_are_refused(string hex)
    {
        var error = Assert.Throws<FormatException>(() => Color.FromHex(hex));
        // The message has to quote the refused text, so that a bad value can be found.
        Assert.Contains(hex, error.Message);
    }

    [Fact]
    public void Lerp_is_clamped_to_its_ends()
    {
        Assert.Equal(Color.white, Color.Lerp(Color.black, Color.white, 2f));
        Assert.Equal(Color.black, Color.Lerp(Color.black, Color.white, -1f));
        // Alpha is blended along with the other channels.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), Color.Lerp(Color.clear, Color.white, 0.5f));
    }

    [Fact]
    public void A_shared_material_changes_everywhere_and_a_copy_changes_alone()
    {
        var shared = new Material(Color.red, "Blood");
        shared.SetFloat("_Alpha", 0.25f);

        var copy = new Material(shared);
        // The copy starts with the shared values but stores its own, so the original keeps 0.25.
        copy.SetFloat("_Alpha", 1f);
        copy.SetFloat("_Scale", 2f);

        Assert.Equal(0.25f, shared.GetFloat("_Alpha"));
        Assert.False(shared.HasProperty("_Scale"));
        // A property that was never set reads as 0, so only HasProperty can tell it from one set
        // to 0.
        Assert.Equal(0f, shared.GetFloat("_Scale"));
        Assert.Equal(1f, copy.GetFloat("_Alpha"));
        Assert.Equal(Color.red, copy.color);
        Assert.Equal("Blood", copy.name);
    }
}
