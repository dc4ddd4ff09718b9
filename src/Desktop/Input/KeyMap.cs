/*
 * Translates between the game's keys and raylib's from a single list of pairs. Two arrays indexed
 * by enum value are filled from that list once, so a lookup either way is one array read.
 * RaylibInputSource looks up queued key codes with FromRaylib and walks Pairs to compare held
 * keys.
 */
using Platform.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>Our keys and raylib's, one to one.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Has to stay above the two tables: static initializers run in textual order, and both
    /// builders read Pairs, which would still be null.
    /// </summary>
    public static readonly IReadOnlyList<(Key key, KeyboardKey raylib)> Pairs = BuildPairs();

    private static readonly KeyboardKey[] _toRaylib = BuildToRaylib();
    private static readonly Key[] _fromRaylib = BuildFromRaylib();

    public static KeyboardKey ToRaylib(Key key) => _toRaylib[(int)key];

    /// <summary>Our key for a raylib key, or <see cref="Key.None"/> for keys the game does not know.</summary>
    public static Key FromRaylib(KeyboardKey key)
    {
        int index = (int)key;
        return index >= 0 && index < _fromRaylib.Length ? _fromRaylib[index] : Key.None;
    }

    private static List<(Key, KeyboardKey)> BuildPairs()
    {
        var pairs = new List<(Key, KeyboardKey)>();
        // Needs both enums to number their letters in a row: i = 2 pairs Key.C with KeyboardKey.C.
        // The digits and function keys below rely on the same.
        for (int i = 0; i < 26; i++)
            pairs.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++)
            pairs.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++)
            pairs.Add((Key.F1 + i, KeyboardKey.F1 + i));
        pairs.AddRange(
        [
            (Key.Space, KeyboardKey.Space),
            (Key.Enter, KeyboardKey.Enter),
            (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab),
            (Key.Backspace, KeyboardKey.Backspace),
            (Key.LeftArrow, KeyboardKey.Left),
            (Key.RightArrow, KeyboardKey.Right),
            (Key.UpArrow, KeyboardKey.Up),
            (Key.DownArrow, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift),
            (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl),
            (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt),
            (Key.RightAlt, KeyboardKey.RightAlt),
        ]);
        return pairs;
    }

    private static KeyboardKey[] BuildToRaylib()
    {
        // Sized by member count but indexed by value, so Key has to run from 0 without gaps.
        var table = new KeyboardKey[Enum.GetValues<Key>().Length];
        foreach (var (key, raylib) in Pairs)
            table[(int)key] = raylib;
        return table;
    }

    private static Key[] BuildFromRaylib()
    {
        // KeyboardMenu is the last valid index. Slots without a pair keep the Key whose value is
        // 0.
        var table = new Key[(int)KeyboardKey.KeyboardMenu + 1];
        foreach (var (key, raylib) in Pairs)
            table[(int)raylib] = key;
        return table;
    }
}
