namespace Desktop.Rendering;

/// <summary>The characters loaded from the font: Latin-1 and the few symbols the game's text uses.</summary>
internal static class GlyphSet
{
    private static readonly int[] _symbols =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC,
        0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2665,
    ];

    public static readonly int[] Codepoints = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++)
            codepoints.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++)
            codepoints.Add(c);
        codepoints.AddRange(_symbols);
        return codepoints.ToArray();
    }
}
