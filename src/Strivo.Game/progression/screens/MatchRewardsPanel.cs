using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The post-match reward box of the full-time and shoot-out result screens: the grade in its colour, the coins
/// and the XP with their doubled marks while the booster runs, then the multiplier wheel over it. The result
/// screen calls <see cref="Zelt_MatchRewards.ApplyGrades"/> on <see cref="Rewards"/> once per match.
/// </summary>
public sealed class MatchRewardsPanel : Component
{
    public Dialog Modal { get; private set; } = null!;
    public MultiplierWheel Wheel { get; private set; } = null!;
    public Zelt_MatchRewards Rewards { get; private set; } = null!;
    /// <summary>Continue and home, for the result screen to go on.</summary>
    public event Action? Continued, HomePressed;

    /// <summary>The last grade in the player's language; the rewards table names grades in English.</summary>
    public static string GradeName(Zelt_MatchRewards rewards, string written)
    {
        var entry = "grade_" + rewards.LastGrade.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return World.Localization.Has(EconomyOverlay.Table, entry) ? World.Localization.Get(EconomyOverlay.Table, entry) : written;
    }

    /// <summary>The box in a layer at <paramref name="order"/> and its wheel above it: both over the result screen's canvas.</summary>
    public static MatchRewardsPanel Build(UiRect layer, int order = 80)
    {
        var wheel = MultiplierWheel.Build(layer, order + 10);
        var m = Dialog.Create(layer, "MatchRewards", new Vector2(560, 372), order);
        var host = new SceneObject("MatchRewardsController", layer.Transform);
        var panel = host.AddComponent<MatchRewardsPanel>();
        panel.Modal = m;
        panel.Wheel = wheel;
        panel.Rewards = host.AddComponent(new Zelt_MatchRewards { DRM = wheel.Wheel });
        var r = panel.Rewards;
        r._matchRewardsPanel = m.Object;
        m.Title(Caption.Key(EconomyOverlay.Table, "match_rewards"));
        var grade = m.Line("Grade", Caption.Literal(""), 70, 56, Theme.Hero with { Size = 48 }, Theme.Text);
        SlotView.Bind(r.GradeText, grade, g => GradeName(r, g));
        panel.Amount(m.Card, "Coins", Art.Coins, r.CoinsRewardText, 150, out var coins2x);
        panel.Amount(m.Card, "Xp", Art.Xp, r.XpRewardText, 410, out var xp2x);
        r._2xCoins = coins2x;
        r._2xXp = xp2x;
        var lost = m.Line("KnockedOut", Caption.Key(EconomyOverlay.Table, "knockout_loss"), 258, 28, Theme.Control, Theme.Alert);
        r._matchLosePanel = lost.Object;
        lost.Object.SetActive(false);
        var buttons = m.ButtonRow(("Home", Caption.Common("HOME"), () => panel.HomePressed?.Invoke(), false),
            ("Continue", Caption.Common("CONTINUE"), () =>
            {
                r.OncontinueBtn();
                panel.Continued?.Invoke();
            }, true));
        r._gotohommeBtn = buttons[0].Object;
        r._continuebtn = buttons[1].Object;
        m.InitialFocus = buttons[1];
        m.MustBeAnswered();
        // The wheel closes over the box: the focus comes back to Continue, not to the first control found.
        wheel.Modal.Closed += () =>
        {
            if (m.IsOpen) World.Ui.Events.SetSelected(m.InitialFocus.Object);
        };
        return panel;
    }

    void Amount(UiRect card, string name, string sprite, Common.TextSlot slot, float x, out SceneObject doubled)
    {
        var plate = Parts.Shape(card, name, new ShapeStyle { Fill = Theme.Navy, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line });
        // Tall enough for the amount over its name: the box says what was earned, not only how much.
        plate.Rect.PlaceTopLeft(x - 120, 136, 240, 112);
        var pic = Art.Picture(plate.Rect, "Icon", sprite, new Vector2(56, 56));
        pic.Rect.PlaceTopLeft(16, 28, 56, 56);
        var number = Parts.Text(plate.Rect, "Amount", Caption.Literal(""), Theme.Statistic with { Size = 40 }, name == "Coins" ? Theme.Gold : Theme.Accent, Engine.Text.TextAlign.Start, Engine.Text.TextOverflow.Shrink);
        number.Rect.PlaceTopLeft(84, 14, 96, 60);
        var what = Parts.Text(plate.Rect, "What", Caption.Key(EconomyOverlay.Table, name == "Coins" ? "coins" : "xp"), Theme.Label, Theme.Muted, Engine.Text.TextAlign.Start, Engine.Text.TextOverflow.Ellipsis);
        what.Rect.PlaceTopLeft(84, 74, 140, 20);
        SlotView.Bind(slot, number);
        var mark = Parts.Shape(plate.Rect, "Doubled", new ShapeStyle { Fill = Theme.Gold, Radius = Theme.ButtonRadius, Slant = Theme.Slant });
        mark.Rect.Place(new Vector2(1, 1), new Vector2(-10, -10), new Vector2(48, 28), new Vector2(1, 1));
        var text = Parts.Text(mark.Rect, "Label", Caption.Literal("2x"), Theme.Control, Theme.Night, Engine.Text.TextAlign.Center);
        text.Rect.Stretch();
        mark.Object.SetActive(false);
        doubled = mark.Object;
    }
}
