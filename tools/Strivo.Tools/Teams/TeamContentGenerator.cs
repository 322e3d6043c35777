using System.Globalization;
using System.Text;
using SkiaSharp;
using Strivo.Engine.Assets;
using Strivo.Engine.Maths;
using Strivo.Engine.Storage;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tools.Teams;

/// <summary>
/// Writes all team content from a seed: team files, kit textures, crests, flags, the skill schemas and the
/// default player names; then a contact sheet of every crest and kit for a look.
/// </summary>
sealed class TeamContentGenerator(string contentRoot, string artifacts, int seed)
{
    public const string KitFolder = "textures/kits";
    public const string CrestFolder = "textures/crests";
    public const string FlagFolder = "textures/flags";

    // The formations seen most in real football come up most; every formation is used at least once.
    static readonly (Formations Formation, int Weight)[] Popular =
    [
        (Formations._4_3_3, 16), (Formations._4_2_3_1_A, 14), (Formations._4_4_2, 12), (Formations._4_1_4_1, 8),
        (Formations._3_5_2, 7), (Formations._4_3_2_1, 5), (Formations._3_4_3, 5), (Formations._5_3_2, 4),
        (Formations._4_2_3_1_B, 4), (Formations._4_1_3_2, 4), (Formations._5_4_1, 3), (Formations._3_2_3_2, 2),
    ];

    public void Run()
    {
        var random = new GameRandom(seed);
        var rules = SkillSchemas.Rules();
        rules.Validate(PositionSkillRules.AssetPath);
        // The committed fonts, never the machine's: the same seed paints the same crests everywhere.
        CrestPainter.UseFonts(Path.Combine(contentRoot, "fonts"));

        foreach (var folder in new[] { DatabaseService.Folder, CrestFolder, FlagFolder }) Clean(folder, _ => true);
        // Other generators keep files in the kit folder too (the model's layout sample): take only our own.
        Clean(KitFolder, name => name == "referee.png" || char.IsAsciiDigit(name[0]));
        WriteJson(PositionSkillRules.AssetPath, SkillSchemas.FileForm(rules));

        var specs = TeamCatalogue.All();
        var formations = AssignFormations(specs.Count, random);
        var squads = new SquadGenerator(random, rules);
        var sheet = new List<(TeamPlan, SKBitmap crest, SKBitmap[] kits, TeamEntry team)>();
        NamePools.Used.Clear();
        // The referee wears a colour no outfield kit is designed in, so he reads apart from both sides at once.
        WritePng($"{KitFolder}/referee.png", KitPainter.Paint(new KitSpec("plain", "lime", "black", "black", "black", "black"), "black"));
        foreach (var plan in specs)
        {
            string assetName = AssetName(plan);
            var away = KitDesigner.Away(plan);
            var (keeper, gloves) = KitDesigner.Keeper(plan, away);
            var kits = new[] { KitPainter.Paint(plan.Home, gloves), KitPainter.Paint(away, gloves), KitPainter.Paint(keeper, gloves) };
            string[] kitKeys = ["home", "away", "keeper"];
            for (int i = 0; i < 3; i++) WritePng($"{KitFolder}/{plan.Id:000}-{kitKeys[i]}.png", kits[i]);

            SKBitmap crest;
            if (plan.Flag is { } flagKey)
            {
                var flag = FlagPainter.Paint(flagKey);
                WritePng($"{FlagFolder}/{flagKey}.png", flag);
                crest = CrestPainter.Nation(plan, flag);
            }
            else crest = CrestPainter.Club(plan, plan.Id % 5);
            WritePng($"{CrestFolder}/{plan.Id:000}.png", crest);

            var team = squads.Make(plan, assetName, formations[plan.Id]);
            team.TeamLogo = new LogoEntry
            {
                defaultAssetPath = $"{CrestFolder}/{plan.Id:000}.png",
                TeamLogoMaterial = $"{CrestFolder}/{plan.Id:000}.png",
                TeamLogoColor1 = Palette.Hex(Palette.Of(plan.Home.Primary)),
                TeamLogoColor2 = Palette.Hex(Palette.Of(plan.Home.Secondary)),
            };
            team.homeKitRefereence = $"{KitFolder}/{plan.Id:000}-home.png";
            team.awayKitRefereence = $"{KitFolder}/{plan.Id:000}-away.png";
            team.gkKitRefereence = $"{KitFolder}/{plan.Id:000}-keeper.png";
            WriteJson($"{DatabaseService.Folder}/{assetName}{DatabaseService.Extension}", team);
            sheet.Add((plan, crest, kits, team));
        }

        // The default names come from the database as it loads, so the ids are those the game will use.
        var loaded = DatabaseService.Load(new AssetStore(contentRoot));
        var names = new TeamsContainer { teams = loaded.Select(t => new Team { teamplayers = t.Players.Select(p => p.Name).ToList() }).ToList() };
        WriteJson("DefaultTeamsData.json", names);

        Directory.CreateDirectory(artifacts);
        string sheetPath = Path.Combine(artifacts, "teams-contact-sheet.png");
        ContactSheet.Write(sheetPath, sheet.Select(s => (s.Item1, s.crest, s.kits, s.team.OverallWith(rules), s.team.Formation)).ToList());
        Console.WriteLine($"{loaded.Length} teams written to {contentRoot}; contact sheet {sheetPath}");
        foreach (var t in loaded)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{t.id,3} {t.TeamName,-24} {t.OverallWith(rules),3} {t.Formation}"));
    }

    static Formations[] AssignFormations(int count, GameRandom random)
    {
        var result = new Formations[count];
        int total = Popular.Sum(p => p.Weight);
        for (int i = 0; i < count; i++)
        {
            int roll = random.Range(0, total);
            result[i] = Popular.First(p => (roll -= p.Weight) < 0).Formation;
        }
        // Spread every formation over the sides, unusual ones to the smaller clubs that would try them.
        var slots = Enumerable.Range(0, count).Where(i => i % 5 == 4).ToArray();
        for (int f = 0; f < (int)Formations.ParametersCount && f < slots.Length; f++) result[slots[f]] = (Formations)f;
        return result;
    }

    /// <summary>The fixed number prefix gives the id; the rest is the name in plain lower-case letters.</summary>
    public static string AssetName(TeamPlan plan)
    {
        var plain = new StringBuilder();
        foreach (char ch in plan.Name.Normalize(NormalizationForm.FormD))
        {
            if (CharUnicodeInfo.GetUnicodeCategory(ch) == UnicodeCategory.NonSpacingMark) continue;
            char lower = char.ToLowerInvariant(ch == 'ß' ? 's' : ch);
            if (char.IsAsciiLetterOrDigit(lower)) plain.Append(lower);
            else if (plain.Length > 0 && plain[^1] != '-') plain.Append('-');
        }
        return $"{plan.Id:000}-{plain.ToString().Trim('-')}";
    }

    void Clean(string folder, Func<string, bool> ours)
    {
        var dir = Path.Combine(contentRoot, folder);
        if (Directory.Exists(dir))
            foreach (var f in Directory.GetFiles(dir))
                if (ours(Path.GetFileName(f))) File.Delete(f);
        Directory.CreateDirectory(dir);
    }

    void WriteJson(string relative, object value)
    {
        var path = Path.Combine(contentRoot, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Json.Serialize(value, indented: true) + "\n");
    }

    void WritePng(string relative, SKBitmap bitmap)
    {
        var path = Path.Combine(contentRoot, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
