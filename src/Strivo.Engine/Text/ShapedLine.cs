using SkiaSharp;

namespace Strivo.Engine.Text;

/// <summary>Glyphs of one font file in one direction, placed from the run's left edge, in pixels.</summary>
public sealed record ShapedRun(FontFile File, float Size, ushort[] Glyphs, float[] X, float[] Y, float Width, bool RightToLeft);

/// <summary>One line of shaped text: its runs in visual order, left to right, and its size in pixels.</summary>
public sealed class ShapedLine
{
    public ShapedLine(string text, IReadOnlyList<ShapedRun> runs, bool rightToLeft, float ascent, float descent)
    {
        Text = text;
        Runs = runs;
        RightToLeft = rightToLeft;
        Ascent = ascent;
        Descent = descent;
        Width = runs.Sum(r => r.Width);
    }

    /// <summary>The line's characters in logical order.</summary>
    public string Text { get; }
    public IReadOnlyList<ShapedRun> Runs { get; }
    public bool RightToLeft { get; }
    public float Width { get; }
    /// <summary>Distance from the top of the line to the baseline (positive).</summary>
    public float Ascent { get; }
    public float Descent { get; }

    public SKTextBlob? ToBlob()
    {
        if (Runs.Count == 0) return null;
        using var builder = new SKTextBlobBuilder();
        float x = 0;
        foreach (var run in Runs)
        {
            if (run.Glyphs.Length > 0)
            {
                using var font = TextShaper.MakeFont(run.File, run.Size);
                var buffer = builder.AllocatePositionedRun(font, run.Glyphs.Length);
                var glyphs = buffer.Glyphs;
                var positions = buffer.Positions;
                for (int i = 0; i < run.Glyphs.Length; i++)
                {
                    glyphs[i] = run.Glyphs[i];
                    positions[i] = new SKPoint(x + run.X[i], run.Y[i]);
                }
            }
            x += run.Width;
        }
        return builder.Build();
    }
}
