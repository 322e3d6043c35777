namespace Strivo.Engine.Text;

public enum TextAlign { Start, Center, End }
public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>What happens to text wider than its box.</summary>
public enum TextOverflow
{
    /// <summary>One line, cut with an ellipsis.</summary>
    Ellipsis,
    /// <summary>One line, made smaller down to <see cref="TextStyle.MinSize"/>, then cut with an ellipsis.</summary>
    Shrink,
    /// <summary>Wrapped onto more lines at spaces; a word longer than the box is broken.</summary>
    Wrap,
    /// <summary>Drawn at full length.</summary>
    None,
}

/// <summary>How a text is drawn: face, size in reference pixels, letter spacing and capitals.</summary>
public sealed record TextStyle(string Face, float Size)
{
    /// <summary>Extra space after each character, as a fraction of the size (0.1 = tracked 10 %).</summary>
    public float Tracking { get; init; }
    public bool Caps { get; init; }
    /// <summary>Line advance as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;
    /// <summary>The smallest size shrink-to-fit may use.</summary>
    public float MinSize { get; init; } = 14f;
}
