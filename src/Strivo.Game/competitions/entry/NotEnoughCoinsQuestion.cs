using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Entry;

/// <summary>
/// Shows the not-enough-coins panel as a dialog while its object is on: "watch an ad for free coins?" The
/// offer itself is the shop's (<see cref="NotEnoughCoinsPanelManager"/> on the same object).
/// </summary>
public sealed class NotEnoughCoinsQuestion : Component
{
    public UiRect Screen = null!;
    Dialog? _dialog;

    protected override void OnEnabled()
    {
        var offer = GetComponent<NotEnoughCoinsPanelManager>()!;
        _dialog = Dialog.Open(Screen, CompetitionTexts.Of("NOT_ENOUGH_TITLE"), CompetitionTexts.Of("NOT_ENOUGH_BODY", offer.reward),
            CompetitionTexts.Of("WATCH_AD"), Caption.Common("CANCEL"));
        _dialog.Closed += watch =>
        {
            _dialog = null;
            if (watch) offer.OnAdBtnClicked();
            Object.SetActive(false);
        };
    }

    protected override void OnDisabled()
    {
        if (_dialog != null && Exists(_dialog)) _dialog.Close(false);
    }
}
