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
        panel.qualitySelector = Choice(card.Rect, "Quality", "QUALITY", 100, MatchPausePanel.Qualities.Select(MatchPausePanel.QualityCaption), out panel.qualityControl);
        panel.matchCameraSelector = Choice(card.Rect, "Camera", "CAMERA", 180, panel.cameraTypes.Select(MatchPausePanel.CameraCaption), out panel.cameraControl);
        (panel.qualityText, panel.cameraText) = (panel.qualityControl.Label, panel.cameraControl.Label);
        var resume = Buttons.Primary(card.Rect, "Resume", Caption.Key(MatchStatistics.Table, "RESUME"), panel.Resume, "play_arrow", 400, 52);
        resume.Rect!.PlaceTopLeft(40, 268, 400, 52);
        var leave = Buttons.Secondary(card.Rect, "Leave", Caption.Key(MatchStatistics.Table, "LEAVE_MATCH"), panel.LeaveMatch, "logout", 400, 52);
        leave.Rect!.PlaceTopLeft(40, 336, 400, 52);
        // Enter works whatever has the focus (Leave as well as Resume); Esc is the resume key.
        FullTimeScreen.Footer(group, Caption.Common("SELECT"), KeyHint.Of(Caption.Key(MatchStatistics.Table, "RESUME"), Key.Escape, PadButton.East),
            new KeyHint(Caption.Key(MatchStatistics.Table, "CAMERA"), [Key.Q, Key.E], [PadButton.LeftShoulder, PadButton.RightShoulder]));
        var snap = panel.Object.AddComponent<SnapLayer>();
        snap.targetPanel = panel;
        snap.layer = SnapLayerNumber;
        snap.SetSnapTarget(resume.Object);
        panel.AppearedEvent.AddListener(() => SnapTargets.TakeFocus(resume.Object));
        var back = panel.Object.AddComponent<PauseKeys>();
        back.Panel = panel;
        return panel;
    }

    /// <summary>
    /// A labelled choice on the shared selector: focused, left and right step it (and Q and E the camera from
    /// anywhere in the menu), and its chevrons take the mouse. It steps the menu's <see cref="Selector"/>, and
    /// shows whatever that selector comes to.
    /// </summary>
    static Selector Choice(UiRect card, string name, string entry, float y, IEnumerable<Caption> options, out SelectorControl control)
    {
        var label = Parts.Text(card, name + "Label", Caption.Key(MatchStatistics.Table, entry), Theme.Label, Theme.Muted, TextAlign.Start);
        label.Rect.PlaceTopLeft(40, y, 400, 20);
        control = Selectors.Selector(card, name, options, 400);
        control.Rect!.PlaceTopLeft(40, y + 24, 400, Theme.SelectorHeight);
        var selector = control.Object.AddComponent<Selector>();
        control.Changed += i =>
        {
            if (i != selector.CurrentSelected) selector.SetSelected(i);
        };
        return selector;
    }
}
