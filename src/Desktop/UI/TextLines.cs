using Desktop.Rendering;
using Platform.UI;

namespace Desktop.UI;

/// <summary>
/// A text broken into lines for one width and size, with each line's width. Rebuilt only when the text,
/// size, width or wrapping changes, so a still label costs nothing per frame.
/// </summary>
internal sealed class TextLines
{
    private readonly List<string> _lines = new();
    private readonly List<float> _widths = new();
    private string? _source;
    private float _size;
    private float _width;
    private bool _wrap;

    public IReadOnlyList<string> lines => _lines;

    public IReadOnlyList<float> widths => _widths;

    public TextLines For(Text text, float width, TextRenderer renderer)
    {
        if (ReferenceEquals(_source, text.text) && _size == text.fontSize && _width == width && _wrap == text.wrap)
            return this;
        _source = text.text;
        _size = text.fontSize;
        _width = width;
        _wrap = text.wrap;
        Rebuild(renderer);
        return this;
    }

    private void Rebuild(TextRenderer renderer)
    {
        _lines.Clear();
        _widths.Clear();
        foreach (var paragraph in _source!.Split('\n'))
        {
            if (_wrap)
                Wrap(paragraph, renderer);
            else
                Add(paragraph, renderer.Measure(paragraph, _size).X);
        }
    }

    // Greedy: as many words as fit; a word wider than the line stands alone and overflows.
    private void Wrap(string paragraph, TextRenderer renderer)
    {
        var words = paragraph.Split(' ');
        float space = renderer.Measure(" ", _size).X;
        int first = 0;
        float lineWidth = 0f;
        for (int i = 0; i < words.Length; i++)
        {
            float word = renderer.Measure(words[i], _size).X;
            float withWord = i == first ? word : lineWidth + space + word;
            if (i > first && withWord > _width)
            {
                Add(string.Join(' ', words, first, i - first), lineWidth);
                first = i;
                withWord = word;
            }
            lineWidth = withWord;
        }
        Add(string.Join(' ', words, first, words.Length - first), lineWidth);
    }

    private void Add(string line, float width)
    {
        _lines.Add(line);
        _widths.Add(width);
    }
}
