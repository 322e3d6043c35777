using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// A challenge match's objective on the HUD, under the scoreboard: the challenge's name and what it asks
/// ("Win the match"), with a button that slides it away to a small flag and the flag that brings it back. Made
/// for each challenge match and gone with it.
/// </summary>
public static class ChallengeObjectiveView
{
    public const float Width = 340, Height = 68, Top = 112;
    const float Slide = 0.25f;

    /// <summary>Dresses a challenge match's HUD group <paramref name="hud"/>; the pieces go when <paramref name="match"/> does.</summary>
    public static ChallengesGameplayUIManager? Attach(SceneObject match, UiRect hud)
    {
        if (Zelt_GameManager.gameMode != 2) return null;
        var root = UiRect.Create("ChallengeObjective", hud);
        root.Place(new Vector2(0, 1), new Vector2(Theme.SideMargin, -Top), new Vector2(Width, Height), new Vector2(0, 1));
        root.Object.SetActive(false);
        var manager = root.Object.AddComponent<ChallengesGameplayUIManager>();

        var panel = Parts.Shape(root, "Panel", new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line });
        panel.Rect.PlaceTopLeft(0, 0, Width, Height);
        var flag = Parts.Icon(panel.Rect, "Flag", "flag", 28, Theme.Accent);
        flag.Rect.Place(new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(28, 28), new Vector2(0, 0.5f));
        var title = Parts.Text(panel.Rect, "Title", Caption.Literal(""), Theme.Control, Theme.Accent, TextAlign.Start, TextOverflow.Shrink);
        title.Rect.PlaceTopLeft(54, 10, Width - 54 - 52, 22);
        SlotView.Bind(manager.challengeTitleText, title, _ => TitleOf(ChallengesUIManager.currentChallenge));
        var info = Parts.Text(panel.Rect, "Objective", Caption.Literal(""), Theme.BodyText, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        info.Rect.PlaceTopLeft(54, 34, Width - 54 - 52, 24);
        SlotView.Bind(manager.challengeinfotext, info, text => InfoOf(ChallengesUIManager.currentChallenge, text));
        var close = Buttons.Icon(panel.Rect, "HideObjective", "chevron_left", manager.OnSwitch, 36);
        close.Rect!.Place(new Vector2(1, 0.5f), new Vector2(-12, 0), new Vector2(36, 36), new Vector2(1, 0.5f));

        var open = Buttons.Icon(root, "ShowObjective", "flag", manager.OnSwitch, 48);
        open.Rect!.PlaceTopLeft(0, (Height - 48) / 2, 48, 48);

        manager.ChallengeCanvasPanel = root.Object;
        manager.ChallengePanel = panel.Object;
        manager.ClosePanelBtn = close.Object;
        manager.OpenPanelBtn = open.Object;
        manager.AnimHolder = name => Play(name, manager, panel.Rect);
        match.AddComponent<DestroysWith>().Targets = [root.Object];
        root.Object.SetActive(true);
        return manager;
    }

    static string TitleOf(ChallengesData? c) =>
        c == null ? "" : World.Localization.Get(ChallengesUIManager.TableName, "Challenge", c.id + 1);

    static string InfoOf(ChallengesData? c, string english)
    {
        if (c == null) return english;
        var (entry, arguments) = c.InfoEntry();
        return World.Localization.Has(ChallengesUIManager.TableName, entry) ? World.Localization.Get(ChallengesUIManager.TableName, entry, arguments) : english;
    }

    /// <summary>"0" slides the panel in from the left; "1" slides it out and leaves the flag to bring it back.</summary>
    static void Play(string name, ChallengesGameplayUIManager manager, UiRect panel)
    {
        World.Ui.Tweens.KillTarget(panel);
        if (name == "0")
        {
            panel.AnchoredPosition = new Vector2(-Width, panel.AnchoredPosition.Y);
            World.Ui.Tweens.Move(panel, new Vector2(0, panel.AnchoredPosition.Y), Slide).SetEase(Theme.Motion);
            return;
        }
        manager.ClosePanelBtn?.SetActive(false);
        World.Ui.Tweens.Move(panel, new Vector2(-Width, panel.AnchoredPosition.Y), Slide).SetEase(Theme.Motion).OnComplete(() =>
        {
            if (!Component.Exists(manager) || manager.isShowing) return;
            manager.ChallengePanel?.SetActive(false);
            manager.OpenPanelBtn?.SetActive(true);
        });
    }
}
