using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tools.Teams;

/// <summary>
/// Makes the eleven players of a team: names from the team's cultures, looks that vary as a squad does, builds
/// that suit the position, and skills shaped by the position's schema and then fitted to the team's rating.
/// </summary>
sealed class SquadGenerator(GameRandom random, PositionSkillRules rules)
{
    static readonly Dictionary<string, int[]> SkinMixes = new()
    {
        ["nordic"] = [60, 30, 5, 2, 2, 1],
        ["euro"] = [40, 36, 12, 5, 4, 3],
        ["mixedEuro"] = [26, 26, 12, 10, 13, 13],
        ["latin"] = [14, 28, 32, 16, 6, 4],
        ["latinEuro"] = [24, 36, 24, 10, 4, 2],
        ["latinDark"] = [6, 16, 28, 24, 16, 10],
        ["brazil"] = [14, 16, 20, 20, 16, 14],
        ["eastAsia"] = [30, 52, 16, 2, 0, 0],
        ["arab"] = [4, 14, 36, 36, 7, 3],
        ["westAfrica"] = [0, 0, 2, 8, 40, 50],
        ["turkish"] = [14, 32, 36, 14, 3, 1],
        ["usa"] = [26, 22, 14, 12, 13, 13],
        ["celtic"] = [62, 28, 4, 2, 2, 2],
    };

    // Natural hair by skin tone (Brown, DarkBrown, Black, LightYellow, Yellow, Gray, White, ..., LightOrange, Orange).
    static readonly int[][] HairBySkin =
    [
        [24, 20, 8, 20, 12, 2, 1, 0, 0, 0, 0, 4, 1, 5, 3],
        [30, 30, 22, 6, 3, 2, 1, 0, 0, 0, 0, 2, 0, 2, 1],
        [20, 36, 38, 1, 1, 2, 1, 0, 0, 0, 0, 0, 0, 0, 0],
        [10, 36, 50, 0, 1, 2, 1, 0, 0, 0, 0, 0, 0, 0, 0],
        [4, 30, 62, 0, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0],
        [2, 26, 68, 0, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0],
    ];

    static readonly HairColors[] Dyes =
        [HairColors.Green, HairColors.DarkGreen, HairColors.Blue, HairColors.DarkBlue, HairColors.LightRed, HairColors.Red, HairColors.LightOrange, HairColors.Orange, HairColors.White, HairColors.Yellow];

    public TeamEntry Make(TeamPlan plan, string assetName, Formations formation)
    {
        var team = new TeamEntry
        {
            TeamName = plan.Name,
            shortName = plan.Short,
            DesiredRating = plan.Rating,
            Formation = formation,
            IsValid = true,
            AssetName = assetName,
        };
        var form = FormationRules.GetTeamFormation(formation);
        team.Players = new PlayerEntry[TeamEntry.SquadSize];
        for (int slot = 0; slot < team.Players.Length; slot++)
        {
            var basePosition = PositionRules.GetBasePosition(form.Positions[slot]);
            var player = new PlayerEntry { team = team, index = slot };
            // A side has its stars and its workers: spread the players a few points either way of the rating.
            int level = plan.Rating + random.Range(-5, 6);
            Name(player, plan);
            Looks(player, plan);
            Build(player, basePosition);
            Skills(player, basePosition, level);
            team.Players[slot] = player;
        }
        FitTeamRating(team, plan.Rating);
        ReplaceLookAlikes(team, plan);
        return team;
    }

    void Name(PlayerEntry player, TeamPlan plan)
    {
        for (int attempt = 0; ; attempt++)
        {
            // Clubs field a few players from abroad; nations only their own.
            string poolKey = plan.IsNation || attempt > 40 ? plan.Pools[0] : plan.Pools[random.Range(0, plan.Pools.Length)];
            var pool = NamePools.Pools[poolKey];
            string first = pool.First[random.Range(0, pool.First.Length)], last = pool.Last[random.Range(0, pool.Last.Length)];
            string name = pool.SurnameFirst ? $"{last} {first}" : $"{first} {last}";
            // No two team-mates share a given name or a surname, and nobody in the game shares a full name.
            bool clash = player.team!.Players.Any(p => p != null && (p.Name.Contains(first) || p.Name.Contains(last)));
            if (attempt < 200 && clash) continue;
            if (NamePools.Refused.Contains(name) || !NamePools.Used.Add(name)) continue;
            player.Name = name;
            return;
        }
    }

    // Its own stream, so swapping a name draws nothing from the squad's.
    readonly GameRandom substitutes = new(7919);

    /// <summary>Renames the squad's look-alikes of real people once the whole side is made, from the side's own pools.</summary>
    void ReplaceLookAlikes(TeamEntry team, TeamPlan plan)
    {
        foreach (var player in team.Players.Where(p => NamePools.LookAlikes.Contains(p.Name)))
        {
            var pool = NamePools.Pools[plan.Pools[0]];
            while (true)
            {
                string first = pool.First[substitutes.Range(0, pool.First.Length)], last = pool.Last[substitutes.Range(0, pool.Last.Length)];
                string name = pool.SurnameFirst ? $"{last} {first}" : $"{first} {last}";
                bool clash = team.Players.Any(p => p.Name.Contains(first) || p.Name.Contains(last));
                if (clash || NamePools.IsReal(name) || !NamePools.Used.Add(name)) continue;
                player.Name = name;
                break;
            }
        }
    }

    void Looks(PlayerEntry player, TeamPlan plan)
    {
        player.SkinColor = (SkinColor)Pick(SkinMixes[plan.SkinMix]);
        int skin = (int)player.SkinColor;
        player.HairStyles = (HairStyles)Pick([10, 30, 18, 8, 5, 9, 20]);
        player.HairColor = random.Chance(0.06f) ? Dyes[random.Range(0, Dyes.Length)] : (HairColors)Pick(HairBySkin[skin]);
        player.FacialHairStyles = (FacialHairStyles)Pick([55, 12, 18, 15]);
        // Beards mostly match the hair; a dyed head keeps a natural beard.
        player.FacialHairColor = (int)player.HairColor <= (int)HairColors.White ? player.HairColor : (HairColors)Pick(HairBySkin[skin]);
        player.BootColor = (BootColor)random.Range(0, (int)BootColor.ParametersCount);
        player.SockAccessoryColor = (SockAccessoryColor)Pick([40, 25, 15, 20]);
    }

    void Build(PlayerEntry player, Positions basePosition)
    {
        (int low, int high) = basePosition switch
        {
            Positions.GK => (180, 184),
            Positions.CB => (176, 184),
            Positions.ST or Positions.DMF => (173, 184),
            _ => (170, 181),
        };
        player.height = random.Range(low, high + 1);
        int weight = (int)MathF.Round((player.height - 100) * 0.92f) + random.Range(-6, 8);
        player.weight = Math.Clamp(weight, 65, 94);
    }

    void Skills(PlayerEntry player, Positions basePosition, int level)
    {
        var schema = rules.GetDefaultSkillSchema(basePosition)!;
        for (int k = 0; k < PlayerEntry.SkillCount; k++)
        {
            // Skills that the position leans on sit at his level; the others trail by how little they matter.
            float value = level + (schema.Skill(k) - 75) * 0.5f + random.Range(-6, 7);
            player.SetSkill(k, Math.Clamp((int)MathF.Round(value), 20, 97));
        }
        // Heavier men are stronger and a little slower.
        player.strength = Math.Clamp(player.strength + (player.weight - 78) / 2, 20, 97);
        player.topSpeed = Math.Clamp(player.topSpeed - (player.weight - 78) / 4, 20, 97);
        player.jump = Math.Clamp(player.jump + (player.height - 177) / 2, 20, 97);
        for (int pass = 0; pass < 4; pass++) Shift(player, level - player.RateWith(schema));
    }

    void FitTeamRating(TeamEntry team, int target)
    {
        for (int pass = 0; pass < 12; pass++)
        {
            int diff = target - team.OverallWith(rules);
            if (diff == 0) return;
            // Move the player furthest from the target in the needed direction, one step at a time.
            var player = diff > 0
                ? team.Players.MinBy(p => p.OverallWith(rules))!
                : team.Players.MaxBy(p => p.OverallWith(rules))!;
            Shift(player, Math.Sign(diff) * Math.Max(1, Math.Abs(diff) * 2));
        }
    }

    static void Shift(PlayerEntry player, int by)
    {
        if (by == 0) return;
        for (int k = 0; k < PlayerEntry.SkillCount; k++) player.SetSkill(k, Math.Clamp(player.Skill(k) + by, 15, 99));
    }

    int Pick(int[] weights)
    {
        int roll = random.Range(0, weights.Sum());
        for (int i = 0; i < weights.Length; i++)
        {
            roll -= weights[i];
            if (roll < 0) return i;
        }
        return weights.Length - 1;
    }
}
