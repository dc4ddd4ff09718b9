/*
 * Checks the search order of FontLocator.Find, with the file check and the fontconfig query passed
 * in as delegates so that no real fonts are needed.
 */
using Desktop.Rendering;

namespace DesktopTests.Rendering;

public sealed class FontLocatorTests
{
    [Fact]
    public void A_known_place_wins_without_asking_fontconfig()
    {
        var present = FontLocator.KnownPaths[2];

        // The query throws, so the test fails if fontconfig is asked although a known path exists.
        var found = FontLocator.Find(path => path == present, () => throw new InvalidOperationException("fontconfig asked"));

        Assert.Equal(present, found);
    }

    // fontconfig's answer, whether that file exists, expected result
    [Theory]
    [InlineData("/opt/fonts/DejaVuSans.ttf\n", true, "/opt/fonts/DejaVuSans.ttf")]
    [InlineData("/opt/fonts/Other.OTF", true, "/opt/fonts/Other.OTF")]
    [InlineData("/opt/fonts/DejaVuSans.ttf", false, null)]
    [InlineData("/usr/share/fonts/misc/6x13.pcf.gz", true, null)]
    [InlineData("", true, null)]
    [InlineData(null, true, null)]
    public void Fontconfig_is_believed_only_for_a_loadable_file_that_exists(string? answer, bool exists, string? expected)
    {
        // The file check accepts only the trimmed path, so an answer passed on with its line break
        // would not be found.
        var found = FontLocator.Find(path => exists && path == answer?.Trim(), () => answer);

        Assert.Equal(expected, found);
    }
}
