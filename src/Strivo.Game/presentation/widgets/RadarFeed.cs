using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// Draws the radar every frame: each body's radar icon (coloured by its side when the body got its player) at
/// its pitch position, and the ball on top.
/// </summary>
public sealed class RadarFeed : Component
{
    public RadarView Radar = null!;
    public uint BallColour = Theme.Accent;
    int _placed;

    protected override void OnLateUpdate()
    {
        var m = MatchManager.Current;
        var icons = RadarIcon.Shown;
        if (m == null || icons.Count == 0 || icons.Count < _placed)
        {
            // Fewer icons than dots (a match gone, a body removed): start the picture again.
            if (Radar.Dots.Count > 0) Radar.Clear();
            _placed = 0;
            if (m == null || icons.Count == 0) return;
        }
        float l = m.fieldEndX, w = m.fieldEndY;
        for (int i = 0; i < icons.Count; i++)
        {
            var icon = icons[i];
            if (icon.Object.ActiveInHierarchy) Radar.Place(i, Pitch(icon.Transform.Position, l, w), icon.Colour, icon.Size);
        }
        _placed = icons.Count;
        Radar.Place(RadarView.BallKey, Pitch(m.ball.Position, l, w), BallColour, 9);
    }

    static Vector2 Pitch(Vector3 p, float length, float width) => new(p.X / length, p.Z / width);
}
