using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Cameras;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Cameras;

/// <summary>
/// Every body of a built match carries a radar icon coloured by side when it got its player: the user's team in
/// the home colour, the other side and the referee in the away colour (the referee smaller). The radar draws
/// exactly these icons, so a body without one would vanish from it and a wrong colour would swap the sides.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class RadarIconTests
{
    [Fact]
    public void EachBodyShowsOnTheRadarInItsSidesColour()
    {
        using var w = new MatchWorld(seed: 5);
        w.CreateMatch();
        var m = w.Match;
        Assert.NotNull(m.UserTeam);
        var referees = m.Referees ?? [];
        Assert.Equal(MatchManager.AllPlayers.Length + referees.Length, RadarIcon.Shown.Count);
        foreach (var p in MatchManager.AllPlayers.Concat(referees))
        {
            var setter = p.PlayerController.BodyObject.GetComponent<RadarIconSetter>()!;
            var icon = setter.radarIcon!;
            Assert.Contains(icon, RadarIcon.Shown);
            bool user = p.GameTeam == m.UserTeam;
            Assert.Equal(user ? setter.homeColor : setter.awayColor, icon.Colour);
            Assert.Equal(referees.Contains(p) ? RadarIconSetter.RefereeSize : 7, icon.Size);
        }
    }
}
