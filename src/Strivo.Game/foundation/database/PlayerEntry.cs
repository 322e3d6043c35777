using System.Text.Json.Serialization;
using Strivo.Engine.Maths;

namespace Strivo.Game.Foundation.Database;

/// <summary>
/// One footballer of the database (or of a match clone): name, looks, build and fifteen skills of 0 to 100.
/// His position is not stored: it is his slot in his team read through the team's current formation.
/// </summary>
public class PlayerEntry : Containers.IUnique<PlayerEntry>
{
    /// <summary>Power the schema weights are raised to, so a skill half as important counts about a fifth.</summary>
    public const float WeightExponent = 2.25f;

    /// <summary>The number within one match: 0 to 10 home, 11 to 21 away. Keys statistics and events.</summary>
    [JsonIgnore] public int id { get; set; }
    /// <summary>The slot in the team's <see cref="TeamEntry.Players"/>; copied into clones.</summary>
    [JsonIgnore] public int index;
    /// <summary>The team the record belongs to; in content, the asset name of its own team file.</summary>
    [JsonConverter(typeof(TeamReferenceConverter))] public TeamEntry? team;
    public string Name = "";

    public SkinColor SkinColor;
    public HairStyles HairStyles;
    public HairColors HairColor;
    public FacialHairStyles FacialHairStyles;
    public HairColors FacialHairColor;
    public BootColor BootColor;
    public SockAccessoryColor SockAccessoryColor;

    /// <summary>Centimetres.</summary>
    public int height = 180;
    /// <summary>Kilograms.</summary>
    public int weight = 80;

    public int strength = 50;
    public int acceleration = 50;
    public int topSpeed = 50;
    public int dribbleSpeed = 50;
    public int jump = 50;
    public int tackling = 50;
    public int ballKeeping = 50;
    public int passing = 50;
    public int longBall = 50;
    public int agility = 50;
    public int shooting = 50;
    public int shootPower = 50;
    public int positioning = 50;
    public int reaction = 50;
    public int ballControl = 50;

    /// <summary>The skill names in their fixed order, as content and tuning tables spell them.</summary>
    public static readonly string[] SkillNames =
    [
        nameof(strength), nameof(acceleration), nameof(topSpeed), nameof(dribbleSpeed), nameof(jump), nameof(tackling),
        nameof(ballKeeping), nameof(passing), nameof(longBall), nameof(agility), nameof(shooting), nameof(shootPower),
        nameof(positioning), nameof(reaction), nameof(ballControl),
    ];

    /// <summary>Skill k in <see cref="SkillNames"/> order.</summary>
    public int Skill(int k) => k switch
    {
        0 => strength,
        1 => acceleration,
        2 => topSpeed,
        3 => dribbleSpeed,
        4 => jump,
        5 => tackling,
        6 => ballKeeping,
        7 => passing,
        8 => longBall,
        9 => agility,
        10 => shooting,
        11 => shootPower,
        12 => positioning,
        13 => reaction,
        14 => ballControl,
        _ => throw new ArgumentOutOfRangeException(nameof(k)),
    };

    public void SetSkill(int k, int value)
    {
        switch (k)
        {
            case 0: strength = value; break;
            case 1: acceleration = value; break;
            case 2: topSpeed = value; break;
            case 3: dribbleSpeed = value; break;
            case 4: jump = value; break;
            case 5: tackling = value; break;
            case 6: ballKeeping = value; break;
            case 7: passing = value; break;
            case 8: longBall = value; break;
            case 9: agility = value; break;
            case 10: shooting = value; break;
            case 11: shootPower = value; break;
            case 12: positioning = value; break;
            case 13: reaction = value; break;
            case 14: ballControl = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(k));
        }
    }

    public const int SkillCount = 15;

    /// <summary>
    /// The position of his slot under his team's current formation, so a home clone given the user's formation
    /// answers with that formation's position.
    /// </summary>
    [JsonIgnore]
    public virtual Positions Position
    {
        get
        {
            var owner = team ?? throw new InvalidOperationException($"Player \"{Name}\" has no team.");
            var form = FormationRules.GetTeamFormation(owner.Formation);
            int slot = Array.IndexOf(owner.Players, this);
            if (slot < 0) throw new InvalidOperationException($"Player \"{Name}\" is not among the players of {owner}.");
            return form.Positions[slot];
        }
    }

    /// <summary>The rating for his base position: his skills weighted by the position's schema. Not cached.</summary>
    [JsonIgnore] public int Overall => OverallWith(PositionSkillRules.Required);

    internal int OverallWith(PositionSkillRules rules)
    {
        var basePosition = PositionRules.GetBasePosition(Position);
        var schema = rules.GetDefaultSkillSchema(basePosition)
            ?? throw new InvalidOperationException($"No skill schema covers {basePosition}.");
        return RateWith(schema);
    }

    /// <summary>The weighted mean of the skills under a schema, halves to even, all in single precision.</summary>
    internal int RateWith(PlayerEntry schema)
    {
        float weighted = 0f, total = 0f;
        for (int k = 0; k < SkillCount; k++)
        {
            float w = MaxBaseSkill(schema.Skill(k));
            weighted += CalculateOverallEffect(Skill(k), schema.Skill(k));
            total += w;
        }
        return MathX.RoundToInt(weighted / total);
    }

    static float MaxBaseSkill(int baseSkill) => MathF.Pow(baseSkill, WeightExponent);

    static float CalculateOverallEffect(int mySkill, int baseSkill) => MaxBaseSkill(baseSkill) * mySkill;

    /// <summary>True only for this very record.</summary>
    public bool IsSame(PlayerEntry other) => ReferenceEquals(this, other);

    /// <summary>
    /// A copy owned by <paramref name="teamEntry"/>: looks, build, skills and slot carried over, the match id left
    /// at 0. The name comes from the player names the user may have edited, keyed by the database team id and this
    /// slot; without a source or an entry the authored name stays.
    /// </summary>
    public PlayerEntry Clone(TeamEntry teamEntry)
    {
        var copy = new PlayerEntry
        {
            team = teamEntry,
            SkinColor = SkinColor,
            HairStyles = HairStyles,
            HairColor = HairColor,
            FacialHairStyles = FacialHairStyles,
            FacialHairColor = FacialHairColor,
            BootColor = BootColor,
            SockAccessoryColor = SockAccessoryColor,
            height = height,
            weight = weight,
            index = index,
            Name = (team != null ? DatabaseService.Names?.NameOf(team.id, index) : null) ?? Name,
        };
        for (int k = 0; k < SkillCount; k++) copy.SetSkill(k, Skill(k));
        return copy;
    }

    public override string ToString() => Name;
}
