using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// Feeds the radar every frame: a dot per footballer by pitch position, the user's side in the home colour and
/// everyone else (the referee too) in the away colour, and the ball on top.
/// </summary>
public sealed class RadarFeed : Component
{
    public RadarView Radar = null!;
    public uint UserColour = Theme.Alert, OtherColour = Theme.Card, BallColour = Theme.Accent;

    protected override void OnLateUpdate()
    {
        var m = MatchManager.Current;
        if (m == null || MatchManager.AllPlayers.Length == 0)
        {
            if (Radar.Dots.Count > 0) Radar.Clear();
            return;
        }
        float l = m.fieldEndX, w = m.fieldEndY;
        var all = MatchManager.AllPlayers;
        for (int i = 0; i < all.Length; i++)
            Radar.Place(i, Pitch(all[i].Position, l, w), all[i].GameTeam != null && all[i].GameTeam == m.UserTeam ? UserColour : OtherColour);
        if (m.Referees is { } refs)
            for (int i = 0; i < refs.Length; i++)
                if (refs[i] is { } r) Radar.Place(-100 - i, Pitch(r.Position, l, w), OtherColour, 5);
        Radar.Place(RadarView.BallKey, Pitch(m.ball.Position, l, w), BallColour, 9);
    }

    static Vector2 Pitch(Vector3 p, float length, float width) => new(p.X / length, p.Z / width);
}
