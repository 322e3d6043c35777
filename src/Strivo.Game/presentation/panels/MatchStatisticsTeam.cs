using System.Globalization;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Ui.Graphics;
using Strivo.Game.Ui.Utilities;

namespace Strivo.Game.Presentation.Panels;

/// <summary>One team's header on the half-time and full-time panels: crest, name, score and the overall bar.</summary>
public sealed class MatchStatisticsTeam : Component
{
    public ImageFiller? overallFiller;
    public UiText? overallText;
    public UiImage[] teamLogoImages = [];
    public UiText[] teamNameTexts = [];
    public UiText[] scoreTexts = [];

    /// <summary>Fills the header; the players and formation are accepted for the callers' sake and not shown.</summary>
    public void SetTeam(TeamEntry team, PlayerEntry[]? players, Formations formation, int score)
    {
        _ = players;
        _ = formation;
        var logo = TeamLogoMaterial.Current?.GetColoredMaterial(team.TeamLogo);
        foreach (var image in teamLogoImages) image.Texture = logo;
        foreach (var text in teamNameTexts) text.Literal = Engine.Text.TextCase.Upper(team.TeamName);
        foreach (var text in scoreTexts) text.Literal = score.ToString(CultureInfo.InvariantCulture);
        int overall = team.Overall;
        if (overallFiller != null)
        {
            overallFiller.SetFloat(0);
            overallFiller.FillTo(overall / 100f);
        }
        if (overallText != null) overallText.Literal = overall.ToString(CultureInfo.InvariantCulture);
    }
}
