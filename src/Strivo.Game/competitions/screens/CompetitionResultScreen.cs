using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// Draws a league's or tournament's result panel: the trophy, the message, the champion (and for an
/// elimination the user's team beside him). Its one action resets the competition; Back only closes.
/// </summary>
public sealed class CompetitionResultScreen : Component
{
    public CompetitionResultPanel Panel = null!;
    public ScreenFrame Frame = null!;
    public UiRect Body = null!;
    Action _reset = null!, _close = null!;

    /// <summary>Builds the screen and the panel component (on an always-active object) that shows it.</summary>
    public static T Create<T>(UiRect canvas, SceneObject host, string name, bool league, Action reset, Action close) where T : CompetitionResultPanel, new()
    {
        // The kicker ("CHAMPION" or the final result's line) is set when the panel shows; the frame needs one
        // from the start to keep the title clear of it.
        var frame = ScreenFrame.Create(canvas, name, Caption.Literal(""), CompetitionTexts.Of("CHAMPION"));
        CoinsReadout.Add(frame);
        var screen = frame.Object.AddComponent<CompetitionResultScreen>();
        screen.Frame = frame;
        screen.Body = UiRect.Create("Centre", frame.Body()).Stretch();
        (screen._reset, screen._close) = (reset, close);
        frame.SetPrimary(CompetitionTexts.Of(league ? "RESET_LEAGUE" : "RESET_TOURNAMENT"), screen.OnReset, "chevron_right", 300);
        frame.BackPressed += () => screen._close();
        frame.Object.SetActive(false);
        var panel = new SceneObject(name + "Panel", host.Transform).AddComponent<T>();
        panel.root = frame.Object;
        panel.Shown += screen.Refresh;
        screen.Panel = panel;
        return panel;
    }

    protected override void OnDisabled() => Frame.Hide(animate: false);

    void OnReset()
    {
        _reset();
        Panel.Hide();
    }

    public void Refresh()
    {
        var p = Panel;
        bool eliminated = p.PlayerTeam != null;
        CompetitionTexts.Say(p.messageText).ApplyTo(Frame.Title);
        (eliminated ? CompetitionTexts.Say(p.messageText2) : CompetitionTexts.Of("CHAMPION")).ApplyTo(Frame.Kicker);
        foreach (var old in Body.Object.Children.ToList()) old.Destroy();
        var trophy = Parts.Shape(Body, "Trophy", new ShapeStyle());
        trophy.Style = null;
        trophy.Texture = CompetitionPictures.Load(p.TournamentTrophy || p.ResetTournamentBtn ? CompetitionPictures.TournamentTrophy : CompetitionPictures.LeagueTrophy);
        trophy.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(eliminated ? -420 : -250, 0), new Vector2(240, 240));
        if (eliminated)
        {
            Team(Body, "Winner", CompetitionTexts.Of("WINNER"), p.Winner, p.winnerTeamNameText, -90);
            Team(Body, "Player", CompetitionTexts.Of("YOUR_TEAM"), p.PlayerTeam, p.PlayerTeam!.TeamName, 290);
        }
        else Team(Body, "Winner", CompetitionTexts.Of("CHAMPION"), p.Winner, p.winnerTeamNameText, 110);
        Frame.Show();
    }

    static void Team(UiRect body, string name, Caption label, TeamEntry? team, string teamName, float x)
    {
        var panel = Panels.Panel(body, name, new Vector2(340, 300));
        panel.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(340, 300));
        Panels.SectionLabel(panel.Rect, "Label", label, 300).Rect.PlaceTopLeft(20, 18, 300, 20);
        CrestSlot.Picture(panel.Rect, "Crest", team, 150).Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(150, 150), new Vector2(0.5f, 1));
        var shown = team == null ? CompetitionTexts.Say(string.IsNullOrEmpty(teamName) ? MatchBox.ToBeDecided : teamName) : Caption.Literal(teamName);
        var text = Parts.Text(panel.Rect, "Name", shown, Theme.TileTitle, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        text.Rect.PlaceTopLeft(16, 222, 308, 40);
    }
}
