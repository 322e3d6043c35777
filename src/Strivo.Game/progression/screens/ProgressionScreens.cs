using Strivo.Engine.Ui;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The economy's menu screens, each in a layer of the menu's canvas, for the main menu to open:
/// <c>Shop.Open(section)</c>, <c>Achievements.Open()</c>, <c>Challenges.Open()</c>, <c>DailyRewards.Calendar.OnOpenpanel()</c>
/// and <c>RateUs.Open()</c>. The panels any scene raises (reward box, notices, energy, offline, ad break,
/// toasts) come with <see cref="ProgressionServices"/>; the result screens build their own
/// <see cref="MatchRewardsPanel"/>; a screen's header takes <see cref="WalletCounters"/> and <see cref="RankBadge"/>.
/// </summary>
public sealed class ProgressionScreens
{
    public required ShopScreen Shop { get; init; }
    public required AchievementsScreen Achievements { get; init; }
    public required ChallengesScreen Challenges { get; init; }
    public required DailyRewardsPanel DailyRewards { get; init; }
    public required RateUsDialog RateUs { get; init; }
    public required PromoCard Promo { get; init; }

    /// <summary>Builds them all hidden (the calendar opens itself when a reward waits; the promotion card comes when the menu is free). Layer orders 11 to 70.</summary>
    public static ProgressionScreens Build(UiRect canvas)
    {
        ProgressionServices.Ensure();
        var promoLayer = Canvas.CreateLayer("PromoLayer", canvas, 11);
        // The card sits beside the menu's tiles: the arrows must still reach them (and it) while it shows.
        promoLayer.Object.GetComponent<Canvas>()!.JoinsFocusBelow = true;
        var screens = new ProgressionScreens
        {
            Achievements = AchievementsScreen.Build(Canvas.CreateLayer("AchievementsLayer", canvas, 30)),
            Challenges = ChallengesScreen.Build(Canvas.CreateLayer("ChallengesLayer", canvas, 31)),
            Shop = ShopScreen.Build(Canvas.CreateLayer("ShopLayer", canvas, 40)),
            RateUs = RateUsDialog.Build(Canvas.CreateLayer("RateUsLayer", canvas, 70)),
            DailyRewards = DailyRewardsPanel.Build(Canvas.CreateLayer("DailyRewardsLayer", canvas, 60)),
            Promo = PromoCard.Build(promoLayer),
        };
        var gate = promoLayer.Object.AddComponent<PromoGate>();
        gate.Card = screens.Promo;
        gate.Calendar = screens.DailyRewards;
        return screens;
    }
}
