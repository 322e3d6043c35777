using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Frontend.TeamSelect;

/// <summary>Writes the mode's match title ("FRIENDLY MATCH") above a screen's title each time it opens.</summary>
public sealed class MatchTitleKicker : Component
{
    public UiText Kicker = null!;

    protected override void OnEnabled() => Kicker.Literal = Zelt_GameManager.matchTitle;
}
