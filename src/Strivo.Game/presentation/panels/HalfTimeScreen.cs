/*
 * Builds the half-time panel in one pass and returns its Zelt_HalfPanel component with the text,
 * bar and button fields filled. The component sits on the root, while everything visible hangs
 * under a child group that is handed over as the panel's _panel and left inactive. Backdrop,
 * footer, header and row pieces are the ones the full-time panel uses, so a change to them shows
 * in both.
 */
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Panels;

/// <summary>Builds the half-time panel: the header with the first half's score, five rows with bars, Continue.</summary>
public static class HalfTimeScreen
{
    public const byte SnapLayerNumber = 3;

    public static Zelt_HalfPanel Build(UiRect parent)
    {
        var root = UiRect.Create("HalfTime", parent).Stretch();
        var panel = root.Object.AddComponent<Zelt_HalfPanel>();
        var group = UiRect.Create("Group", root).Stretch();
        FullTimeScreen.Backdrop(group);
        var stage = HudParts.Stage(group);
        (panel.homeTeam, panel.awayTeam) = StatPieces.Header(stage, Caption.Key(MatchStatistics.Table, "HALF_TIME"));
        const float w = 800;
        var card = StatPieces.Card(stage, "Statistics", 240, 200, w, 222);
        // The order is tied to the indices below: entry 2, ATTEMPTS, must stay where rows[2] is
        // read for the attempt texts and their bar.
        string[] entries = ["POSSESSION", "SUCCESSFUL_PASSES", "ATTEMPTS", "ATTEMPTS_ON_TARGET", "CORNERS"];
        // ToArray creates the rows once; a lazy sequence would build new widgets every time it was
        // read. Every row asks for a bar, as all five have a fill field.
        var rows = entries.Select((e, i) => StatPieces.Row(card.Rect, i, e, true, w)).ToArray();
        panel.possessionText = [rows[0].Home, rows[0].Away];
        panel.succesfulPassingCountText = [rows[1].Home, rows[1].Away];
        panel.attemptCountText = [rows[2].Home, rows[2].Away];
        panel.succesfulAttemptCountText = [rows[3].Home, rows[3].Away];
        panel.cornersCountText = [rows[4].Home, rows[4].Away];
        (panel.possessionFill, panel.successfullPassingFill, panel.attemptsCountFill, panel.successfullAttemptFill, panel.cornerFill) =
            (rows[0].Bar, rows[1].Bar, rows[2].Bar, rows[3].Bar, rows[4].Bar);
        var cont = Buttons.Primary(stage, "Continue", Caption.Key(MatchStatistics.Table, "SECOND_HALF"), panel.ContinueMatch, "play_arrow", 300, 56);
        cont.Rect!.PlaceTopLeft(490, 448, 300, 56);
        panel.continurMatchButton = cont.Object;
        // The leave button stays hidden: nothing in the match shows it.
        var leave = Buttons.Secondary(stage, "Leave", Caption.Key(MatchStatistics.Table, "LEAVE_MATCH"), panel.QuitMatch, "logout", 220, 56);
        leave.Rect!.PlaceTopLeft(260, 448, 220, 56);
        leave.Object.SetActive(false);
        panel.LeavematchBtn = leave.Object;
        // The hint uses the same key as the Continue button, so both read alike.
        FullTimeScreen.Footer(group, Caption.Key(MatchStatistics.Table, "SECOND_HALF"));
        var snap = root.Object.AddComponent<SnapLayer>();
        snap.layer = SnapLayerNumber;
        snap.SetSnapTarget(cont.Object);
        panel._panel = group.Object;
        // Only the group is switched off, after all of it is built and wired; the root with the
        // component stays active.
        group.Object.SetActive(false);
        return panel;
    }
}
