/*
 * Answers a scored goal by playing the banner image and showing a small panel with the scorer's
 * name and team crest. OnGoalScored picks the crest from the current match details and starts the
 * panel's timed task without waiting for it. The event subscription lasts only while the component
 * is enabled.
 */
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Game.Presentation.Intro;

/// <summary>The goal banner: the "GOAL" image plays at once, the scorer's plate shows from 0.5 s to 5 s.</summary>
public sealed class Zelt_ShowGoalAnimation : Component
{
    public const int PlateInMs = 500, PlateHoldMs = 4500;

    public BannerPlay? _goalImageAnimator;
    public UiImage? celeberatorTeamLogoImg;
    public UiText? celberatorNameText;
    public SceneObject? smallPanel;

    protected override void OnEnabled() => EventManager.Subscribe<GoalScoredEvent>(OnGoalScored);

    protected override void OnDisabled() => EventManager.UnSubscribe<GoalScoredEvent>(OnGoalScored);

    void OnGoalScored(GoalScoredEvent e)
    {
        _goalImageAnimator?.Play();
        var d = MatchManager.CurrentMatchDetails;
        // Side true means the away team. Without match details the crest is null, but the name
        // still shows.
        var team = d == null ? null : e.Side ? d.awayTeam : d.homeTeam;
        var logo = team == null ? null : TeamLogoMaterial.Current?.GetColoredMaterial(team.TeamLogo);
        ShowCeleberatorPanel(logo, e.Scorer.Name).Forget("[Zelt_ShowGoalAnimation] Plate");
    }

    public async Task ShowCeleberatorPanel(Texture? sprite, string name)
    {
        if (celberatorNameText != null) celberatorNameText.Literal = name;
        if (celeberatorTeamLogoImg != null) celeberatorTeamLogoImg.Texture = sprite;
        await World.Delay(PlateInMs);
        // The panel can be destroyed during either delay, for instance with its scene, so its
        // existence is checked again after each wait.
        if (SceneObject.Exists(smallPanel)) smallPanel!.SetActive(true);
        await World.Delay(PlateHoldMs);
        if (SceneObject.Exists(smallPanel)) smallPanel!.SetActive(false);
    }

    public void OnSkipBtn()
    {
        // Only raises a flag on the running match; the panel's own timing carries on.
        if (MatchManager.Current is { } m) m.skipNow = true;
    }
}
