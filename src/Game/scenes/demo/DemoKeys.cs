using Platform.Input;

/// <summary>A key of the demo's own and what it does; <paramref name="sound"/> indexes <see cref="DemoSounds.onKeys"/>.</summary>
public readonly record struct DemoKey(Key key, DemoAction action, int sound = 0);

/// <summary>
/// The demo's keys. Its own (fog, overlays, camera, shake, burst, music, sounds) keep clear of the game's
/// controls, which the demo uses as the game will: steering, and gestures played by keys or the mouse.
/// </summary>
public static class DemoKeys
{
    /// <summary>The keys the director reads each frame.</summary>
    public static readonly DemoKey[] bound = Bind();

    /// <summary>The game's controls as the demo answers them: keys, then what they do.</summary>
    public static readonly (string keys, string what)[] played =
    [
        ("A D  ← →", "steer (or drag the stick)"),
        ("Space, click", "attack"),
        ("S  ↓", "heavy attack"),
        ("W Z X", "swipes, shown"),
    ];

    /// <summary>Every row of the key list: the game's controls, then the demo's own keys.</summary>
    public static (string keys, string what)[] Rows()
    {
        var rows = new List<(string, string)>(played);
        foreach (var key in bound)
            rows.Add((LabelOf(key.key), Describe(key)));
        return rows.ToArray();
    }

    public static string Describe(DemoKey key) => key.action switch
    {
        DemoAction.CycleFog => "next fog mode",
        DemoAction.CycleOverlay => "next screen overlay",
        DemoAction.ToggleCamera => "follow / side camera",
        DemoAction.Shake => "shake the camera",
        DemoAction.Burst => "blast on the track",
        DemoAction.ToggleMusic => "music on / off",
        DemoAction.PlaySound => DemoSounds.onKeys[key.sound].label,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key.action, "no key plays this action"),
    };

    public static string LabelOf(Key key) =>
        key is >= Key.Alpha0 and <= Key.Alpha9 ? ((int)key - (int)Key.Alpha0).ToString() : key.ToString();

    private static DemoKey[] Bind()
    {
        var keys = new List<DemoKey>
        {
            new(Key.F, DemoAction.CycleFog),
            new(Key.O, DemoAction.CycleOverlay),
            new(Key.C, DemoAction.ToggleCamera),
            new(Key.K, DemoAction.Shake),
            new(Key.B, DemoAction.Burst),
            new(Key.M, DemoAction.ToggleMusic),
        };
        for (int i = 0; i < DemoSounds.onKeys.Length; i++)
            keys.Add(new DemoKey(Key.Alpha1 + i, DemoAction.PlaySound, i));
        return keys.ToArray();
    }
}
