/*
 * Turns two hand-written tables into the ordered list of team plans that squads are made from.
 * Nations carry their own rating, away kit and flag in each row, while a club's row holds only its
 * name, kit and crest, and takes its country, name pools, skin mix and rating from its league and
 * its place in it. A team's id is its position in the finished list, so the order of the rows is
 * data: moving or inserting one renumbers the teams after it.
 */
namespace Strivo.Tools.Teams;

/// <summary>
/// The teams in id order. Nations first (top tier, then lower tier), then ten clubs for each of six leagues,
/// each league best first. Every club, town and crest is invented.
/// </summary>
static class TeamCatalogue
{
    // id;name;short;pools;skin mix;flag;home;away;rating
    static readonly string[] Nations =
    [
        "Brazil;BRA;br;brazil;br;plain:yellow/green/green/royal/white;plain:royal/white/yellow/white/royal;84",
        "Argentina;ARG;ar;latin;ar;stripes:sky/white/black/black/white;plain:navy/sky/sky/navy/navy;84",
        "France;FRA;fr;mixedEuro;fr;plain:navy/white/red/white/red;plain:white/navy/navy/navy/white;84",
        "England;ENG;en;mixedEuro;en;plain:white/navy/navy/navy/white;plain:red/white/navy/red/red;83",
        "Spain;ESP;es;euro;es;plain:red/gold/gold/navy/navy;plain:white/red/gold/white/white;83",
        "Germany;GER;de;euro;de;plain:white/black/black/black/white;hoops:green/white/white/green/green;82",
        "Portugal;POR;pt;latinEuro;pt;plain:maroon/green/green/maroon/maroon;plain:white/teal/teal/white/white;82",
        "Netherlands;NED;nl;mixedEuro;nl;plain:orange/black/black/orange/orange;plain:navy/orange/orange/navy/navy;81",
        "Italy;ITA;it;euro;it;plain:royal/white/gold/white/royal;plain:white/royal/royal/white/white;81",
        "Belgium;BEL;be;mixedEuro;be;plain:red/black/gold/red/red;plain:white/red/black/white/white;80",
        "Croatia;CRO;hr;euro;hr;checks:red/white/navy/white/white;plain:navy/red/red/navy/navy;79",
        "Uruguay;URU;uy;latin;uy;plain:sky/white/black/black/black;plain:white/sky/sky/white/white;78",
        "Colombia;COL;co;latinDark;co;plain:yellow/navy/red/navy/white;plain:red/navy/yellow/navy/red;78",
        "Denmark;DEN;dk;nordic;dk;plain:red/white/white/white/red;plain:white/red/red/white/white;77",
        "Japan;JPN;ja;eastAsia;jp;plain:navy/white/red/white/navy;plain:white/navy/red/white/white;77",
        "Morocco;MAR;ma;arab;ma;plain:red/green/green/green/red;plain:white/red/green/white/white;77",
        "Switzerland;SUI;ch;euro;ch;plain:red/white/white/red/red;plain:white/red/red/white/white;76",
        "United States;USA;us;usa;us;plain:white/navy/red/navy/white;hoops:navy/red/white/navy/navy;75",
        "Mexico;MEX;mx;latin;mx;plain:green/white/red/white/green;plain:white/green/red/white/white;75",
        "Senegal;SEN;sn;westAfrica;sn;plain:white/green/green/white/white;plain:green/yellow/yellow/green/green;75",
        "South Korea;KOR;ko;eastAsia;kr;plain:red/black/black/black/red;plain:white/black/red/white/white;74",
        "Sweden;SWE;se;nordic;se;plain:yellow/royal/royal/royal/yellow;plain:navy/yellow/yellow/navy/navy;73",
        "Poland;POL;pl;euro;pl;plain:white/red/red/red/white;plain:red/white/white/red/red;73",
        "Serbia;SRB;rs;euro;rs;plain:red/royal/white/royal/white;plain:white/red/royal/white/white;72",
        "Scotland;SCO;sc;celtic;sco;plain:navy/white/white/white/navy;plain:pink/navy/navy/navy/pink;71",
        "Norway;NOR;no;nordic;no;plain:red/navy/white/white/navy;plain:white/navy/red/navy/white;71",
        "Nigeria;NGA;ng;westAfrica;ng;plain:green/white/white/green/green;plain:white/green/green/white/white;71",
        "Turkey;TUR;tr;turkish;tr;plain:red/white/white/red/red;plain:white/red/red/white/white;70",
        "Austria;AUT;at;euro;at;plain:red/white/white/white/red;plain:white/red/red/black/white;69",
        "Czechia;CZE;cz;euro;cz;plain:red/royal/white/white/royal;plain:white/royal/red/white/white;68",
        "Ghana;GHA;gh;westAfrica;gh;plain:white/black/gold/white/white;plain:gold/red/green/gold/gold;68",
        "Ukraine;UKR;ua;euro;ua;plain:yellow/royal/royal/yellow/yellow;plain:royal/yellow/yellow/royal/royal;67",
        "Chile;CHI;cl;latin;cl;plain:red/royal/white/royal/white;plain:white/red/royal/white/white;66",
    ];

    // name;short;home;crest shape;emblem
    static readonly (string Country, string[] Pools, string Skin, int Best, int Worst, string[] Clubs)[] Leagues =
    [
        ("England", ["en", "en", "en", "sc", "fr", "ng", "br", "es", "nl", "gh"], "mixedEuro", 82, 64,
        [
            "Stonemere United;STU;plain:red/white/white/white/red;shield;tower",
            "Ravensford City;RAV;plain:sky/navy/white/white/sky;roundel;bird",
            "Hollowbrook Rovers;HBR;hoops:navy/white/white/navy/navy;badge;oak",
            "Kingsbridge Albion;KBA;stripes:royal/white/royal/white/royal;shield;crown",
            "Ashmoor Athletic;ASH;plain:claret/sky/sky/white/sky;spade;swords",
            "Brackwater Wanderers;BRW;plain:gold/black/black/black/gold;octagon;wave",
            "Castlegate County;CGC;halves:black/white/white/black/white;shield;tower",
            "Millhaven Town;MHT;plain:orange/black/black/black/orange;roundel;key",
            "Redcliffe Rangers;RCR;plain:royal/white/red/white/royal;diamond;star",
            "Thornwick Forest;TWF;plain:green/white/white/white/green;badge;oak",
        ]),
        ("France", ["fr", "fr", "fr", "fr", "sn", "ma", "be", "pt", "ch", "ng"], "mixedEuro", 79, 61,
        [
            "Olympique Valcourt;OLV;sash:white/royal/royal/white/white;roundel;star",
            "Stade Belmarin;SBM;plain:red/black/black/black/red;shield;bolt",
            "AS Clairval;ASC;plain:green/white/white/white/green;spade;oak",
            "FC Rochebrune;FCR;halves:navy/red/white/navy/navy;hexagon;tower",
            "Racing Saint-Aubel;RSA;hoops:sky/white/navy/navy/sky;roundel;ball",
            "US Montéclair;USM;plain:yellow/navy/navy/navy/yellow;shield;sun",
            "Étoile Vauclerc;ETV;plain:purple/white/white/white/purple;diamond;star",
            "SC Beaumarais;SCB;stripes:maroon/white/maroon/white/maroon;badge;crown",
            "Entente Lorvigny;ENL;plain:orange/navy/navy/navy/orange;octagon;key",
            "FC Port-Sarrac;FPS;plain:royal/white/white/white/royal;spade;anchor",
        ]),
        ("Germany", ["de", "de", "de", "at", "ch", "pl", "dk", "tr", "nl", "cz"], "euro", 81, 62,
        [
            "FC Rheinfeld 09;RHF;plain:red/white/white/white/red;roundel;wave",
            "Borussia Weißenstein;BWS;stripes:white/black/black/black/white;shield;crown",
            "SV Altenhagen;SVA;plain:royal/white/white/white/royal;diamond;bird",
            "TSV Kaltenbach 1878;TSK;hoops:green/white/white/green/green;badge;tower",
            "Eintracht Hohenfurt;EIH;plain:red/black/black/black/red;spade;bird",
            "VfR Sonnenberg;VFS;plain:yellow/royal/royal/royal/yellow;roundel;sun",
            "SpVgg Lindenau;SPL;plain:claret/white/white/white/claret;shield;oak",
            "Fortuna Eschenau;FOE;plain:sky/navy/navy/navy/sky;hexagon;star",
            "1. FC Brückstadt;FCB;halves:royal/white/white/royal/royal;shield;key",
            "Alemannia Tannhofen;ALT;plain:black/gold/gold/black/black;octagon;oak",
        ]),
        ("Italy", ["it", "it", "it", "it", "hr", "rs", "br", "ar", "fr", "ma"], "euro", 81, 63,
        [
            "AC Valdora;ACV;stripes:navy/gold/gold/navy/navy;shield;star",
            "US Castelmonte;USC;plain:purple/white/white/white/purple;spade;tower",
            "Atletico Roccabella;ATR;stripes:green/white/white/white/green;roundel;crown",
            "FC Torre Argenta;TOA;plain:white/sky/sky/sky/white;badge;tower",
            "Virtus San Corrado;VSC;plain:maroon/sky/sky/white/maroon;diamond;swords",
            "SS Pianaverde;SSP;halves:green/black/white/black/green;hexagon;oak",
            "Polisportiva Marenza;PMZ;hoops:sky/white/navy/white/sky;roundel;wave",
            "AS Collevento;ASV;plain:orange/black/black/black/orange;shield;bolt",
            "Unione Borgoleone;UBL;stripes:yellow/red/red/red/yellow;octagon;crown",
            "Calcio Serravento;CSV;plain:royal/white/white/white/royal;spade;bird",
        ]),
        ("Spain", ["es", "es", "es", "es", "ar", "uy", "co", "br", "pt", "fr"], "latinEuro", 82, 63,
        [
            "Real Club Montealto;RCM;plain:white/purple/purple/white/white;roundel;crown",
            "Atlético Sierranueva;ATS;stripes:red/navy/navy/navy/red;shield;star",
            "CD Valdeoro;CDV;plain:gold/green/green/green/gold;spade;sun",
            "UD Puerto Salinar;UDP;plain:sky/white/white/white/sky;badge;anchor",
            "Deportivo Peñaroca;DPR;halves:royal/white/white/royal/royal;shield;tower",
            "Racing de Torrealba;RTA;plain:green/white/white/white/green;hexagon;tower",
            "Sporting Campoluz;SCL;hoops:red/white/white/white/red;roundel;sun",
            "CF Almendral;CFA;plain:orange/black/black/black/orange;diamond;oak",
            "CD Riberaseca;CDR;plain:black/white/white/white/black;octagon;bolt",
            "Unión Villamar;UVM;plain:royal/yellow/yellow/royal/royal;spade;wave",
        ]),
        ("Saudi Arabia", ["sa", "sa", "sa", "sa", "sa", "sa", "br", "ma", "pt", "sn", "fr", "ng"], "arab", 75, 60,
        [
            "Al-Rimal;RML;plain:gold/navy/navy/navy/gold;shield;palm",
            "Al-Manarah;MNR;plain:green/white/white/white/green;roundel;tower",
            "Al-Sarawat;SRW;plain:maroon/white/white/white/maroon;hexagon;star",
            "Al-Burooj;BRJ;plain:sky/white/navy/white/sky;spade;bird",
            "Al-Shuruq;SHQ;plain:orange/white/white/white/orange;roundel;sun",
            "Al-Murjan;MRJ;plain:red/white/white/white/red;badge;wave",
            "Al-Wahaj;WHJ;plain:purple/gold/gold/purple/purple;octagon;crescent",
            "Al-Sahm;SHM;halves:black/white/white/black/black;diamond;swords",
            "Al-Ghazal;GZL;plain:teal/white/white/white/teal;shield;palm",
            "Al-Qimam;QMM;plain:royal/white/white/white/royal;spade;crescent",
        ]),
    ];

    /// <summary>
    /// Parses the tables afresh on each call and returns a new list. Rows are not checked
    /// beforehand, so a row with too few fields or a rating that is not a whole number throws here
    /// and no list comes back. With 33 nations and six leagues of ten, the list holds 93 teams,
    /// with ids 0 to 92.
    /// </summary>
    public static IReadOnlyList<TeamPlan> All()
    {
        // The list doubles as the id counter: its count is read before each plan is added, so ids
        // start at 0, have no gaps and equal the index in the list.
        var teams = new List<TeamPlan>();
        string[] nationShapes = ["shield"];
        // Nations must go in before the clubs, since their 33 rows take ids 0 to 32 and the first
        // English club therefore gets 33. The ratings are used as written; nothing here sorts
        // them, so best-first order rests on the rows themselves.
        foreach (var line in Nations)
        {
            // Gives eight fields, 0 to 7: name, short name, name pool, skin mix, flag, home kit,
            // away kit and rating. The id is not among them. A semicolon cannot appear inside a
            // field, which is why kits separate their own parts with colons and slashes.
            var f = line.Split(';');
            // The nation's name is passed twice, as team name and as country. Its single pool is
            // wrapped in an array because clubs pass several; SquadGenerator reads entry 0 for a
            // nation, so that pool supplies every player's name. The skin mix must be a key of
            // SquadGenerator's SkinMixes, or the lookup fails when the squad is made, not here.
            // The crest is the fixed flagshield with a blank emblem, and the flag comes last.
            teams.Add(new TeamPlan(teams.Count, f[0], f[1], f[0], [f[2]], f[3], KitSpec.Parse(f[5]), KitSpec.Parse(f[6]),
                "flagshield", "", int.Parse(f[7]), f[4]));
        }
        // Leagues follow in table order, so England's clubs take ids 33 to 42, France's 43 to 52,
        // and so on to Saudi Arabia's 83 to 92.
        foreach (var league in Leagues)
        {
            // The index matters beyond the lookup: it is the club's rank, from 0 for the best, and
            // sets its rating. Reordering clubs within a league therefore changes both their
            // strength and their ids.
            for (int i = 0; i < league.Clubs.Length; i++)
            {
                // Five fields: name, short name, home kit, crest shape and emblem. The rating
                // below steps from Best at rank 0 to Worst at the last rank, dividing as a float
                // so that steps are rounded, not truncated. England's 82 to 64 falls by 2 a place;
                // the third and seventh clubs gain a point, giving 82, 80, 79, 76, 74, 72, 71, 68,
                // 66, 64. The divisor is the club count less one, so a league needs at least two
                // clubs.
                var f = league.Clubs[i].Split(';');
                // Best first, the spread even but for a little unevenness, as in a real league.
                int rating = league.Best - (int)MathF.Round(i * (league.Best - league.Worst) / (float)(league.Clubs.Length - 1)) + (i is 2 or 6 ? 1 : 0);
                // Clubs pass null where nations give an away kit and a flag. The cap keeps the
                // extra point from lifting a club above Best, which could happen only in a league
                // with a very narrow spread. All clubs of a league are given the same pools array,
                // in which repeats act as weights: en fills 3 of England's 10 places, so it is
                // drawn about 30% of the time. The first entry should be the home pool, because
                // SquadGenerator falls back to it after many name clashes and when it replaces
                // look-alikes.
                teams.Add(new TeamPlan(teams.Count, f[0], f[1], league.Country, league.Pools, league.Skin, KitSpec.Parse(f[2]), null,
                    f[3], f[4], Math.Min(rating, league.Best), null));
            }
        }
        return teams;
    }
}
