using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Penalty;

public static partial class PenaltyScreens
{
    static PenaltyResultsPanel Results(UiRect canvas, Zelt_PenaltyManager manager)
    {
        var dim = Parts.Shape(canvas, "Results", new ShapeStyle { Fill = 0x050A18CC }, raycast: true);
        dim.Rect.Stretch();
        var panel = dim.Object.AddComponent<PenaltyResultsPanel>();
        var header = Parts.Shape(dim.Rect, "Header", new ShapeStyle { Fill = Theme.PanelTop, FillBottom = Theme.PanelBottom, Radius = Theme.PanelRadius, Slant = Theme.Slant, OutlineWidth = 1, OutlineColor = Theme.Line, Shadow = Theme.Shadow });
        header.Rect.PlaceTopLeft(140, 56, 1000, 112);
        var kicker = Parts.Text(dim.Rect, "Kicker", Caption.Key(Table, "SHOOTOUT_RESULT"), Theme.TileTitle with { Size = 22 }, Theme.Accent, TextAlign.Center);
        kicker.Rect.PlaceTopLeft(440, 24, 400, 32);
        panel.team1LogoImage = Crest(header.Rect, "Logo1");
        panel.team1LogoImage.Rect.PlaceTopLeft(48, 20, 72, 72);
        panel.team1NameText = Parts.Text(header.Rect, "Name1", Caption.Literal(""), Theme.TileTitle, Theme.Text);
        panel.team1NameText.Rect.PlaceTopLeft(136, 36, 240, 40);
        panel.team2LogoImage = Crest(header.Rect, "Logo2");
        panel.team2LogoImage.Rect.PlaceTopLeft(880, 20, 72, 72);
        panel.team2NameText = Parts.Text(header.Rect, "Name2", Caption.Literal(""), Theme.TileTitle, Theme.Text, TextAlign.End);
        panel.team2NameText.Rect.PlaceTopLeft(624, 36, 240, 40);
        var scoreCard = Parts.Shape(header.Rect, "ScoreCard", new ShapeStyle { Fill = Theme.Card, Slant = Theme.Slant });
        scoreCard.Rect.PlaceTopLeft(400, 0, 200, 112);
        panel.team1ScoreText = Parts.Text(scoreCard.Rect, "Score1", Caption.Literal("0"), Theme.Score, Theme.Ink, TextAlign.End);
        panel.team1ScoreText.Rect.PlaceTopLeft(0, 8, 80, 96);
        var dash = Parts.Text(scoreCard.Rect, "Dash", Caption.Literal("-"), Theme.Score, Theme.Ink, TextAlign.Center);
        dash.Rect.PlaceTopLeft(80, 8, 40, 96);
        panel.team2ScoreText = Parts.Text(scoreCard.Rect, "Score2", Caption.Literal("0"), Theme.Score, Theme.Ink);
        panel.team2ScoreText.Rect.PlaceTopLeft(120, 8, 80, 96);

        var body = Panels.Panel(dim.Rect, "Body", new Vector2(800, 360));
        body.Rect.PlaceTopLeft(240, 196, 800, 360);
        panel._winLoseText = Parts.Text(body.Rect, "WinLose", Caption.Literal(""), Theme.Title, Theme.Text, TextAlign.Center);
        panel._winLoseText.Rect.PlaceTopLeft(20, 20, 760, 48);
        var box = Parts.Rect(body.Rect, "Challenge");
        box.PlaceTopLeft(20, 20, 760, 48);
        panel._challengeResultsBox = box.Object;
        panel.objectiveText = Parts.Text(box, "Objective", Caption.Literal(""), Theme.TileTitle, Theme.Text, TextAlign.Center);
        panel.objectiveText.Rect.Stretch();
        box.Object.SetActive(false);
        panel._rewards = Rewards(body.Rect);
        var home = Buttons.Primary(dim.Rect, "Home", Caption.Key(Table, "HOME"), manager.OnQuitBtn, PenaltyArt.HomeIcon, 260);
        home.GetComponent<UiRect>()!.PlaceTopLeft(510, 600, 260, Theme.ButtonHeight);
        return panel;
    }

    static Zelt_MatchRewards Rewards(UiRect body)
    {
        var area = Parts.Rect(body, "Rewards");
        area.PlaceTopLeft(20, 88, 760, 252);
        var wheelObj = Parts.Rect(area, "Wheel");
        wheelObj.PlaceTopLeft(0, 140, 760, 112);
        var wheel = wheelObj.Object.AddComponent<DoubleRewardManager>();
        var rewards = area.Object.AddComponent(new Zelt_MatchRewards { DRM = wheel });
        rewards._matchRewardsPanel = area.Object;
        var view = area.Object.AddComponent<PenaltyRewardsView>();
        view.rewards = rewards;
        view.grade = Stat(area, "Grade", Caption.Key(Table, "GRADE"), 0);
        view.coins = Stat(area, "Coins", Caption.Key(Table, "COINS"), 260);
        view.xp = Stat(area, "Xp", Caption.Key(Table, "XP"), 520);
        var take = Buttons.Secondary(wheelObj, "Take", Caption.Literal(""), wheel.Onskipped, "monetization_on", 300);
        take.GetComponent<UiRect>()!.PlaceTopLeft(60, 32, 300, 48);
        var watch = Buttons.Primary(wheelObj, "Watch", Caption.Literal(""), wheel.OnRewardAdBtnClick, "play_arrow", 300);
        watch.GetComponent<UiRect>()!.PlaceTopLeft(400, 32, 300, 48);
        wheel.skipbtn = take.Object;
        view.take = take.Object.GetComponentInChildren<UiText>();
        view.watch = watch.Object.FindChild("Content")?.FindChild("Label")?.GetComponent<UiText>();
        view.take = take.Object.FindChild("Content")?.FindChild("Label")?.GetComponent<UiText>();
        view.wheel = wheel;
        return rewards;
    }

    static UiText Stat(UiRect parent, string name, Caption label, float x)
    {
        var l = Panels.SectionLabel(parent, name + "Label", label, 240);
        l.Rect.PlaceTopLeft(x, 8, 240, 20);
        l.Align = TextAlign.Center;
        var v = Parts.Text(parent, name, Caption.Literal(""), Theme.Hero, Theme.Text, TextAlign.Center);
        v.Rect.PlaceTopLeft(x, 32, 240, 72);
        return v;
    }
}
