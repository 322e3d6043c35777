using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// The two tactic bars: shown when the match is built, each side's bar told of that side's preset changes,
/// hidden at the final whistle. The presenters stay enabled while hidden, so a preset set during the intro
/// is not lost.
/// </summary>
public sealed class TeamTacticsUI : EventPanel<MatchInitializationCompletedEvent>
{
    public TacticPresenter homeTacticPresenter = null!;
    public TacticPresenter awayTacticPresenter = null!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<FinalWhistleEvent>(OnFinalWhistle);
        EventManager.Subscribe<TeamChangedTactic>(OnTacticChanged);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<FinalWhistleEvent>(OnFinalWhistle);
        EventManager.UnSubscribe<TeamChangedTactic>(OnTacticChanged);
    }

    protected override void OnEventCalled(MatchInitializationCompletedEvent? eventObject) => Appear();

    void OnFinalWhistle(FinalWhistleEvent e) => Disappear();

    void OnTacticChanged(TeamChangedTactic e)
    {
        var presenter = MatchManager.Current is { } m && e.Team == m.GameTeam1 ? homeTacticPresenter : awayTacticPresenter;
        presenter?.Set(e.TacticPreset);
    }
}
