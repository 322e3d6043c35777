using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Utilities;

namespace Strivo.Game.Frontend.Framework;

/// <summary>
/// One team picker of the framework's own minimal menu: a wrap-around selector over the whole team database,
/// the team's name, crest and overall rating with its bar. Opens on a random team.
/// </summary>
public sealed class TeamSelectionTeam : Component
{
    public Selector selector = null!;
    public UiText? teamNameText, overallText;
    public UiImage? teamLogoImage;
    public ImageFiller? overallFiller;
    public TeamEntry? SelectedTeam { get; private set; }
    TeamEntry[] _teams = [];

    protected override void OnCreated()
    {
        _teams = DatabaseService.LoadTeams();
        selector ??= GetComponent<Selector>() ?? Object.AddComponent<Selector>();
        selector.Max = _teams.Length;
        selector.OnSelectionUpdate = v => SetTeam(_teams[v]);
        if (_teams.Length > 0) SetTeam(World.CosmeticRandom.Range(0, _teams.Length));
    }

    /// <summary>Shows the team at this index, or the selector's first when the index is at or past the end.</summary>
    public void SetTeam(int teamIndex) => selector.SetSelected(teamIndex);

    public void SetTeam(TeamEntry teamEntry)
    {
        SelectedTeam = teamEntry;
        if (teamNameText != null) teamNameText.Literal = teamEntry.TeamName;
        if (teamLogoImage != null && teamEntry.TeamLogo?.TeamLogoMaterial is { } logo && World.Assets.Exists(logo))
            teamLogoImage.Texture = World.Assets.Load<Texture>(logo);
        overallFiller?.FillTo(BarFill(teamEntry.Overall));
        if (overallText != null) overallText.Literal = teamEntry.Overall.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The bar's value for an overall rating: a tenth for every whole three points above 60 (60 and below count as
    /// 60, above 100 as 100), from 0.21. It passes 1 from 84 on and is handed on as it is.
    /// </summary>
    public static float BarFill(int overall) => (Math.Clamp(overall, 60, 100) - 60) / 3 * 0.1f + 0.21f;
}
