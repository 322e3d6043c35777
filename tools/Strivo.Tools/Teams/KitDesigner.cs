namespace Strivo.Tools.Teams;

/// <summary>
/// Away and keeper kits derived from the home kit: the away kit must stand apart from the home kit on the pitch,
/// and the keeper's from both outfield kits.
/// </summary>
static class KitDesigner
{
    static readonly string[] AwayChoices = ["white", "navy", "black", "yellow", "sky", "charcoal", "red", "royal"];
    static readonly string[] KeeperChoices = ["lime", "orange", "black", "purple", "cyan", "pink", "yellow", "grey", "teal", "coral", "green"];

    public static KitSpec Away(TeamPlan team)
    {
        if (team.Away is { } authored) return authored;
        var home = team.Home;
        // The club's second colour makes the most natural change kit when it differs enough from the first.
        string primary = home.Secondary != "white" && Palette.Contrasts(home.Secondary, home.Primary)
            ? home.Secondary
            : AwayChoices.Skip(team.Id % 3).Concat(AwayChoices).First(c => c != home.Primary && Palette.Contrasts(c, home.Primary));
        string accent = Palette.Contrasts(home.Primary, primary) ? home.Primary : Palette.MostVisibleOn(primary, "white", "black", "gold");
        string pattern = team.Id % 5 == 0 ? "sash" : team.Id % 7 == 0 ? "hoops" : "plain";
        return new KitSpec(pattern, primary, accent, accent, team.Id % 2 == 0 ? primary : accent, primary);
    }

    public static (KitSpec Kit, string Gloves) Keeper(TeamPlan team, KitSpec away)
    {
        var home = team.Home;
        var colour = KeeperChoices.Skip(team.Id % KeeperChoices.Length).Concat(KeeperChoices)
            .First(c => Palette.Distance(Palette.Of(c), Palette.Of(home.Primary)) > 220 && Palette.Distance(Palette.Of(c), Palette.Of(away.Primary)) > 220);
        string accent = Palette.MostVisibleOn(colour, "black", "white", "navy");
        string gloves = Palette.MostVisibleOn(colour, "white", "lime", "orange", "black");
        return (new KitSpec("plain", colour, accent == "navy" ? "charcoal" : accent, accent, colour, colour), gloves);
    }
}
