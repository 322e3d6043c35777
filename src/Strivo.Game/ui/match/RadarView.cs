using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// The radar's picture: a pitch in miniature on which the match places a dot per footballer and one for the
/// ball, by pitch position (0..1 along the length and across the width).
/// </summary>
public sealed class RadarView : Component
{
    public UiRect Pitch = null!;
    readonly Dictionary<int, UiImage> _dots = new();

    public const int BallKey = -1;

    public IReadOnlyDictionary<int, UiImage> Dots => _dots;

    public void Place(int key, Vector2 pitch01, uint colour, float size = 7)
    {
        if (!_dots.TryGetValue(key, out var dot))
        {
            dot = Parts.Shape(Pitch, "Dot" + key, new ShapeStyle { Fill = colour, Radius = size / 2 });
            _dots[key] = dot;
        }
        dot.Style = dot.Style! with { Fill = colour, Radius = size / 2 };
        dot.Rect.Place(Vector2.Clamp(pitch01, Vector2.Zero, Vector2.One), Vector2.Zero, new Vector2(size, size), new Vector2(0.5f, 0.5f));
    }

    public void Clear()
    {
        foreach (var d in _dots.Values) d.Object.Destroy();
        _dots.Clear();
    }
}
