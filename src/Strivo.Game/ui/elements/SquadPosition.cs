using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Ui;

/// <summary>A playing-position badge: the position's short name, "ALL" for every position.</summary>
public sealed class SquadPosition : Component
{
    public UiText? positionText;

    public void SetPosition(Positions position)
    {
        if (positionText == null) return;
        positionText.Localized = null;
        positionText.Literal = position == Positions.ParametersCount ? "ALL" : position.ToString();
    }
}
