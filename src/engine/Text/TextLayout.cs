/*
 * Breaks styled pieces into lines once, in the constructor, and draws them at whatever pixel size
 * is asked for. Pieces gather into a word until a space or line break ends it; the word then joins
 * the last line or starts a new one. Draw only scales the stored positions, so the widths measured
 * here must hold at other sizes.
 */
namespace Orvik.Engine;

/// <summary>Rich text broken into lines. Lengths are in ems, so that one layout serves every font size.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.24f;

    // Measured large, because small sizes round their advances.
    const float MeasuringSize = 64;
    const float CapHeight = 0.727f;

    /// <summary>
    /// Starts with one empty line, so the last line and the greatest width exist even when there
    /// are no pieces.
    /// </summary>
    readonly List<Line> _lines = [new()];

    public TextLayout(List<(string Text, TextStyle Style)> pieces, float maxWidth)
    {
        using var font = NewFont();
        var word = new List<Run>();
        var gap = 0f;
        foreach (var (text, style) in pieces)
        {
            var width = text == "\n" ? 0 : Styled(font, style, MeasuringSize).MeasureText(text) / MeasuringSize;
            if (text[0] is not (' ' or '\n'))
            {
                // A word may hold several runs, as when its style changes midway, and is never
                // split between them. X is set once the word joins a line.
                word.Add(new(text, style, 0, width));
                continue;
            }
            EndWord();
            gap += width;
            if (text == "\n")
                _lines.Add(new());
        }
        EndWord();
        Size = new(_lines.Max(line => line.Width), _lines.Sum(line => line.Size) * LineHeight);

        void EndWord()
        {
            if (word.Count == 0)
                return;
            // A word wider than the limit still goes on an empty line and spills over. With a
            // limit of 10, a line of 6, a gap of 0.3 and a word of 4 make 10.3, so the word moves
            // down.
            if (_lines[^1].Runs.Count > 0 && _lines[^1].Width + gap + word.Sum(run => run.Width) > maxWidth)
                _lines.Add(new());
            _lines[^1].Append(word, gap);
            word.Clear();
            gap = 0;
        }
    }

    public Vector2 Size { get; }

    /// <param name="align">0 for left, 0.5 for centred and 1 for right.</param>
    /// <param name="outline">When given, every run is drawn with this paint and not in its own colour.</param>
    public void Draw(SKCanvas canvas, float fontPixels, float align, SKPaint? outline = null)
    {
        using var font = NewFont();
        using var fill = new SKPaint { IsAntialias = true };
        var top = 0f;
        foreach (var line in _lines)
        {
            // Centres the capitals in the line's height: for size 1 the baseline lies (1.24 +
            // 0.727) / 2 = 0.98 below the top. Runs of different sizes share it.
            var baseline = top + line.Size * (LineHeight + CapHeight) / 2;
            foreach (var run in line.Runs)
            {
                fill.Color = run.Style.Color;
                var x = (Size.X - line.Width) * align + run.X;
                Styled(font, run.Style, fontPixels);
                canvas.DrawText(
                    run.Text,
                    x * fontPixels,
                    baseline * fontPixels,
                    SKTextAlign.Left,
                    font,
                    outline ?? fill
                );
            }
            top += line.Size * LineHeight;
        }
    }

    static SKFont NewFont() =>
        new(Typefaces.Bold)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>
    /// Changes the shared font and returns that same one, so it must be called again before each
    /// run is measured or drawn.
    /// </summary>
    static SKFont Styled(SKFont font, TextStyle style, float pixels)
    {
        font.Typeface = style.Bold ? Typefaces.Bold : Typefaces.Regular;
        font.SkewX = style.Italic ? -0.2f : 0;
        font.Size = pixels * style.Size;
        return font;
    }

    readonly record struct Run(string Text, TextStyle Style, float X, float Width);

    sealed class Line
    {
        public List<Run> Runs { get; } = [];
        public float Width { get; private set; }
        /// <summary>
        /// The largest run sets the height; an empty line counts as 1, the label's own size.
        /// </summary>
        public float Size => Runs.Count == 0 ? 1 : Runs.Max(run => run.Style.Size);

        public void Append(List<Run> word, float gap)
        {
            // Spaces at the start of a line are dropped.
            Width += Runs.Count > 0 ? gap : 0;
            foreach (var run in word)
            {
                Runs.Add(run with { X = Width });
                Width += run.Width;
            }
        }
    }
}
