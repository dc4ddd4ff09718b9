/*
 * Checks KeyMap in both directions: a walk over the Key enum proves that the mapping is one to
 * one, and two tables pin single pairs. The walk alone would still pass if two keys had swapped
 * partners, which is what the first table guards against.
 */
using Desktop.Input;
using Platform.Input;
using Raylib_cs;

namespace DesktopTests.Input;

public sealed class KeyMapTests
{
    [Fact]
    public void Every_key_has_its_own_raylib_key_and_comes_back_from_it()
    {
        var raylibKeys = new HashSet<KeyboardKey>();
        foreach (var key in Enum.GetValues<Key>())
        {
            // None stands for no key, so it has no raylib key to come back from.
            if (key == Key.None)
                continue;
            var raylib = KeyMap.ToRaylib(key);
            Assert.NotEqual(KeyboardKey.Null, raylib);
            // Add returns false for a value already in the set, which exposes two keys sharing one
            // raylib key.
            Assert.True(raylibKeys.Add(raylib), $"{raylib} is mapped twice");
            Assert.Equal(key, KeyMap.FromRaylib(raylib));
        }
    }

    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.Alpha0, KeyboardKey.Zero)]
    [InlineData(Key.Alpha9, KeyboardKey.Nine)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    [InlineData(Key.LeftArrow, KeyboardKey.Left)]
    [InlineData(Key.UpArrow, KeyboardKey.Up)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.RightAlt, KeyboardKey.RightAlt)]
    public void Keys_map_to_the_key_of_the_same_meaning(Key key, KeyboardKey raylib) =>
        Assert.Equal(raylib, KeyMap.ToRaylib(key));

    /// <summary>
    /// Includes a number outside the named raylib keys, so the lookup must give None there rather
    /// than throw.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.Null)]
    [InlineData(KeyboardKey.Kp5)]
    [InlineData(KeyboardKey.PrintScreen)]
    [InlineData((KeyboardKey)999)]
    public void Keys_the_game_does_not_know_read_as_none(KeyboardKey raylib) =>
        Assert.Equal(Key.None, KeyMap.FromRaylib(raylib));
}
