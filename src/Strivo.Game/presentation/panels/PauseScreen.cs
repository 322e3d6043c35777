using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Panels;

/// <summary>Builds the pause menu: the quality and camera selectors, Resume and Leave.</summary>
public static class PauseScreen
{
    public const byte SnapLayerNumber = 4;

    public static MatchPausePanel Build(UiRect parent)
    {
        var (panel, group) = HudParts.Shell<MatchPausePanel>(parent, "Pause");
        var dim = Parts.Shape(group, "Dim", new ShapeStyle { Fill = Theme.Dim }, raycast: true);
        dim.Rect.Stretch();
        var stage = HudParts.Stage(group);
        var card = StatPieces.Card(stage, "Card", 400, 150, 480, 420);
        var title = Parts.Text(card.Rect, "Title", Caption.Key(MatchStatistics.Table, "PAUSED"), Theme.Title, Theme.Text, TextAlign.Center);
        title.Rect.PlaceTopLeft(0, 24, 480, 48);
        panel.qualitySelector = Choice(card.Rect, "Quality", "QUALITY", 100, out panel.qualityText);
        panel.matchCameraSelector = Choice(card.Rect, "Camera", "CAMERA", 180, out panel.cameraText);
        var resume = Buttons.Primary(card.Rect, "Resume", Caption.Key(MatchStatistics.Table, "RESUME"), panel.Resume, "play_arrow", 400, 52);
        resume.Rect!.PlaceTopLeft(40, 268, 400, 52);
        var leave = Buttons.Secondary(card.Rect, "Leave", Caption.Key(MatchStatistics.Table, "LEAVE_MATCH"), panel.LeaveMatch, "logout", 400, 52);
        leave.Rect!.PlaceTopLeft(40, 336, 400, 52);
        // Enter works whatever has the focus (Leave as well as Resume); Esc is the resume key.
        FullTimeScreen.Footer(group, Caption.Common("SELECT"), KeyHint.Of(Caption.Key(MatchStatistics.Table, "RESUME"), Key.Escape, PadButton.East));
        var snap = panel.Object.AddComponent<SnapLayer>();
        snap.targetPanel = panel;
        snap.layer = SnapLayerNumber;
        snap.SetSnapTarget(resume.Object);
        panel.AppearedEvent.AddListener(() => SnapTargets.TakeFocus(resume.Object));
        var back = panel.Object.AddComponent<PauseKeys>();
        back.Panel = panel;
        return panel;
    }

    /// <summary>A labelled selector: arrows either side of the current choice; left and right keys step it while focused.</summary>
    static Selector Choice(UiRect card, string name, string entry, float y, out UiText? value)
    {
        var label = Parts.Text(card, name + "Label", Caption.Key(MatchStatistics.Table, entry), Theme.Label, Theme.Muted, TextAlign.Start);
        label.Rect.PlaceTopLeft(40, y, 400, 20);
        var row = HudParts.Plate(card, name, Theme.Raised, radius: 4, outline: Theme.Line);
        row.Rect.PlaceTopLeft(40, y + 24, 400, Theme.SelectorHeight);
        var selector = row.Object.AddComponent<Selector>();
        var prev = Buttons.Icon(row.Rect, "Previous", "chevron_left", selector.Back, Theme.SelectorHeight);
        prev.Rect!.PlaceTopLeft(0, 0, Theme.SelectorHeight, Theme.SelectorHeight);
        var next = Buttons.Icon(row.Rect, "Next", "chevron_right", selector.Next, Theme.SelectorHeight);
        next.Rect!.PlaceTopLeft(400 - Theme.SelectorHeight, 0, Theme.SelectorHeight, Theme.SelectorHeight);
        value = HudParts.Text(row.Rect, "Value", Theme.Control, Theme.Text);
        value.Rect.PlaceTopLeft(Theme.SelectorHeight, 0, 400 - 2 * Theme.SelectorHeight, Theme.SelectorHeight);
        return selector;
    }
}
