using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Menu;

/// <summary>
/// Builds the main menu after the look board: the friendly-match hero tile, the featured match, the mode tiles,
/// the shortcut row, and the profile, coins, energy and settings at the top right. The right side is left open
/// for the lit footballer behind it. The featured tile cannot be pressed on a day without a featured match.
/// </summary>
public static class MainMenuScreen
{
    public static void Build(UiRect layer, Zelt_MainMenu menu, Zelt_ProfileManager profile)
    {
        var frame = ScreenFrame.Create(layer, "MainMenu", Caption.Literal("STRIVO"), default, withBack: false);
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        frame.Title.Style = Theme.Hero with { Size = 48 };
        frame.Title.Rect.PlaceTopLeft(Theme.SideMargin + 26, 22, 300, 56);
        menu._menuPanel = frame.Object;
        var c = frame.Body(alignX: 0);

        var friendly = Tiles.Tile(c, "Friendly", Caption.Key("MainMenu", "FRIENDLY MATCH"), "play_arrow", menu.OpenFrriendlyMatch, 492, 200);
        friendly.Rect!.PlaceTopLeft(0, 0, 492, 200);
        var friendlyTitle = friendly.Object.FindChild("Title")!.GetComponent<UiText>()!;
        friendlyTitle.Style = Theme.Hero;
        friendlyTitle.Overflow = TextOverflow.Wrap;
        friendlyTitle.Rect.Size = new Vector2(-200, 120);
        // The ball the player has chosen, as the look board's hero tile shows one.
        var ball = UiRect.Create("Ball", friendly.Rect!);
        ball.Place(new Vector2(1, 0.5f), new Vector2(-20, 4), new Vector2(176, 176), new Vector2(1, 0.5f));
        ball.Object.AddComponent<UiImage>().RaycastTarget = false;
        ball.Object.AddComponent<ChosenBallPicture>();

        menu._liveMatch = FeaturedMatchCard.Build(c);
        var featured = menu._liveMatch.GetComponent<UiButton>()!;
        featured.Rect!.PlaceTopLeft(508, 0, FeaturedMatchCard.Width, FeaturedMatchCard.Height);

        var modes = new (string Name, string Label, string Icon, Action Open, bool On)[]
        {
            ("League", "LEAGUE", "shield", menu.OnLeagueBtn, true),
            ("Tournament", "TOURNAMENT", "emoji_events", menu.OnTournamentBtn, true),
            ("Challenges", "CHALLENGES", "flag", menu.OpenNewChallengesPanel, true),
        };
        for (int k = 0; k < modes.Length; k++)
        {
            var tile = Tiles.Tile(c, modes[k].Name, Caption.Key("MainMenu", modes[k].Label), modes[k].Icon, modes[k].Open, 236, 144);
            tile.Rect!.PlaceTopLeft(k * 254, 216, 236, 144);
            Available(tile, modes[k].On);
        }
        var penalty = Tiles.Tile(c, "Penalty", Caption.Key("MainMenu", "PENALTY SHOOT-OUT"), "gps_fixed", menu.OpenPenalties, 364, 80);
        penalty.Rect!.PlaceTopLeft(0, 376, 364, 80);
        var practice = Tiles.Tile(c, "Practice", Caption.Key("MainMenu", "PRACTICE"), "directions_run", menu.OpenPracticeModedPanel, 364, 80);
        practice.Rect!.PlaceTopLeft(380, 376, 364, 80);

        var shortcuts = new (string Name, string Label, string Icon, Action Open, bool On)[]
        {
            ("Trophies", "TROPHIES", "emoji_events", menu.OpenTrophiesPanel, true),
            ("Achievements", "ACHIEVEMENTS", "military_tech", menu.OnOpenAchievementPanel, true),
            ("Statistics", "STATISTICS", "bar_chart", menu.OpenStats, true),
            ("Balls", "BALLS", "sports_soccer", menu.OnOpenFootballSelection, true),
        };
        for (int k = 0; k < shortcuts.Length; k++)
        {
            var b = Buttons.Secondary(c, shortcuts[k].Name, Caption.Key("MainMenu", shortcuts[k].Label), shortcuts[k].Open, shortcuts[k].Icon, 176, Theme.ButtonHeight);
            b.Rect!.PlaceTopLeft(k * 189.3f, 440 + 32, 176, Theme.ButtonHeight);
            b.Object.FindChild("Content")!.FindChild("Label")!.GetComponent<UiText>()!.Style = Theme.Control;
            b.Object.FindChild("Content")!.FindChild("Label")!.GetComponent<UiText>()!.Overflow = TextOverflow.Shrink;
            Available(b, shortcuts[k].On);
            if (shortcuts[k].Name == "Achievements") AchievementBadge(b, menu);
        }
        var column = FootballerColumn(frame.Content, menu);
        int delay = 0;
        var buttons = c.Object.Children.Concat(column.Object.Children).Select(ch => ch.GetComponent<UiButton>()).OfType<UiButton>();
        foreach (var item in new[] { friendly, featured }.Concat(buttons.Skip(2)))
        {
            var anim = item.Object.AddComponent<MenuItemAnimation>();
            anim.Delay = delay++ * Theme.TileStagger;
            menu.MainMenuItems.Add(anim);
        }

        // Profile, energy, coins and the three round buttons take more than a screen's usual header.
        frame.HeaderRight.Size = new Vector2(880, 40);
        var person = Buttons.Secondary(frame.HeaderRight, "Profile", Caption.Literal(Zelt_ProfileManager.StoredName()), profile.OpenAvatarChangePanel, "person", 200, 44);
        var label = person.Object.FindChild("Content")!.FindChild("Label")!.GetComponent<UiText>()!;
        label.Style = Theme.Control;
        label.Overflow = TextOverflow.Ellipsis;
        label.Rect.Size = new Vector2(124, 30);
        // The rank beside the name: the profile block reads as who the player is and how far he has come.
        Strivo.Game.Progression.Screens.RankBadge.Build(frame.HeaderRight, "ProfileRank", 150);
        profile._nameText = label;
        profile.avatarImg = AvatarPicture(person);
        menu._profileDisplay = person.Object;
        Strivo.Game.Progression.Screens.WalletCounters.Add(frame.HeaderRight);
        Buttons.Icon(frame.HeaderRight, "DailyRewards", "event", menu.OpenDailyRewards, 44);
        Buttons.Icon(frame.HeaderRight, "Shop", "storefront", menu.OpenShop, 44);
        var settings = Buttons.Icon(frame.HeaderRight, "Settings", "settings", menu.OnOpenSettings, 44);
        menu.settingsBtn = settings.Object;
        frame.InitialFocus = friendly;
        frame.Hints.Set(KeyHint.Move(Caption.Common("MOVE")), KeyHint.Of(Caption.Common("SELECT"), Strivo.Engine.Input.Key.Enter, Strivo.Engine.Input.PadButton.South));
        frame.Object.SetActive(false);
    }

    static void Available(UiButton b, bool on) => b.Interactable = on;

    /// <summary>The profile button leads with the player's avatar, a round picture in place of its glyph.</summary>
    static UiImage AvatarPicture(UiButton person)
    {
        var row = person.Object.FindChild("Content")!;
        var glyph = row.FindChild("LeadingIcon")!.GetComponent<UiText>()!;
        person.GetComponent<WidgetSkin>()!.Content.Remove(glyph);
        var holder = UiRect.Create("Avatar", row.GetComponent<UiRect>()!);
        holder.Size = new Vector2(34, 34);
        holder.Transform.SetSiblingIndex(glyph.Transform.SiblingIndex);
        glyph.Object.Destroy();
        var picture = holder.Object.AddComponent<UiImage>();
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>The red count of achievement rewards waiting, on the corner of the shortcut.</summary>
    static void AchievementBadge(UiButton button, Zelt_MainMenu menu)
    {
        var badge = Parts.Shape(button.Rect!, "Badge", new ShapeStyle { Fill = Theme.Alert, Radius = 13 });
        badge.Rect.Place(new Vector2(1, 1), new Vector2(-4, 12), new Vector2(26, 26), new Vector2(1, 1));
        var count = Parts.Text(badge.Rect, "Count", Caption.Literal(""), Theme.Compact, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        count.Rect.Stretch();
        menu._AchievementHighlightbox = badge.Object;
        menu._achievmentsToBeClaimedText = count;
        badge.Object.SetActive(false);
    }

    /// <summary>The footballer's column at the end of the content (the right, the left when mirrored), level with the
    /// body: a wide window's room opens between the tiles and the column, as between the title and the header's
    /// controls. The running league's and tournament's next match stand at its foot; the stage frames the
    /// footballer from the column's top to just above the topmost card.</summary>
    static UiRect FootballerColumn(UiRect content, Zelt_MainMenu menu)
    {
        var column = UiRect.Create("FootballerColumn", content);
        column.Place(new Vector2(1, 0.5f), Vector2.Zero, new Vector2(NextMatchCard.Width, ScreenFrame.BodyHeight), new Vector2(1, 0.5f));
        var stand = UiRect.Create("FootballerStand", column).PlaceTopLeft(0, -StandAboveBody, NextMatchCard.Width, StandHeight);
        var at = stand.Object.AddComponent<FootballerStand>();
        if (menu._league != null) at.Cards.Add(LeagueScreens.Card(column, menu._league).GetComponent<UiRect>()!.PlaceTopLeft(0, 464, NextMatchCard.Width, NextMatchCard.Height));
        if (menu._tournament != null) at.Cards.Add(TournamentScreens.Card(column, menu._tournament).GetComponent<UiRect>()!.PlaceTopLeft(0, 384, NextMatchCard.Width, NextMatchCard.Height));
        return column;
    }

    /// <summary>The footballer's room: from a little above the body (level with the look's footballer) down to
    /// where a card at the foot of the body starts.</summary>
    const float StandAboveBody = 6, StandHeight = 446;
}
