using System.Globalization;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Ui.Graphics;
using Strivo.Game.Ui.KitRenderer;
using Strivo.Game.Ui.MatchThemes.TeamPresentation;
using Strivo.Game.Ui.Utilities;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>One team card of the upcoming-match panel: name, crest, rating and bar, kit picture and line-up.</summary>
public sealed class TeamVisual : Component
{
    public KitSolver KitSolver = null!;
    public UiImage? logoImage;
    public UiText? nameText;
    public ImageFiller? overallFiller;
    public UiText? overallText;
    public TeamSquadPresentation? squadPresentation;

    /// <summary>
    /// The bar of a club rating: nine steps of 0.1 from 0.21 (62 or less) to 1.01 (84 or more), an integer
    /// division by three of the rating above 60.
    /// </summary>
    public static float RatingFill(int rating) => (Math.Min(Math.Max(rating, 60), 84) - 60) / 3 * 0.1f + 0.21f;

    public async Task SetTeam(TeamEntry team, Formations formation, PlayerEntry[] players)
    {
        if (nameText != null) nameText.Literal = team.TeamName;
        int r = team.Overall;
        if (overallFiller != null)
        {
            overallFiller.SetFloat(0);
            overallFiller.FillTo(RatingFill(r));
        }
        if (overallText != null) overallText.Literal = r.ToString(CultureInfo.InvariantCulture);
        if (logoImage != null)
        {
            logoImage.Object.SetActive(false);
            logoImage.Texture = TeamLogoMaterial.Current?.GetColoredMaterial(team.TeamLogo);
            logoImage.Object.SetActive(true);
        }
        if (squadPresentation != null) await squadPresentation.SetSquadMembers(TeamSquadPresentation.PlayersToSquadMembers(players, formation, team, 0));
    }
}
