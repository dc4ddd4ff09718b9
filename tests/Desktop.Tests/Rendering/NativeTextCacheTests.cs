/*
 * Checks that NativeTextCache hands out native UTF-8 copies of strings, reuses the copy for equal
 * text and stays within its capacity.
 */
using System.Runtime.InteropServices;
using Desktop.Rendering;

namespace DesktopTests.Rendering;

public sealed unsafe class NativeTextCacheTests
{
    [Theory]
    [InlineData("Score 400")]
    [InlineData("Ärger ★ …")]
    [InlineData("")]
    public void Text_is_handed_over_as_nul_terminated_utf8(string text)
    {
        using var cache = new NativeTextCache();

        var copy = cache.Get(text);

        Assert.Equal(text, Marshal.PtrToStringUTF8((nint)copy));
    }

    [Fact]
    public void The_same_text_is_converted_once_and_changing_text_never_grows_past_capacity()
    {
        using var cache = new NativeTextCache(capacity: 4);
        var first = cache.Get("Level 1");
        // The new string is a separate object with the same characters, so equal pointers prove
        // that the lookup goes by content.
        Assert.True(first == cache.Get(new string("Level 1".AsSpan())));

        for (int second = 0; second < 10; second++)
        {
            var copy = cache.Get($"00:{second:00}");
            // Each copy is read back before the next Get, while its text is still the latest one
            // asked for.
            Assert.Equal($"00:{second:00}", Marshal.PtrToStringUTF8((nint)copy));
            Assert.InRange(cache.count, 1, 4);
        }
    }
}
