using Strivo.Game.Foundation.Database;

namespace Strivo.Tools.Teams;

/// <summary>
/// The authored weights that rate each base position. Every weight is kept above zero so that no skill is
/// wholly ignored, but after the power of 2.25 a weight of 20 counts about 3 % of one of 100.
/// </summary>
static class SkillSchemas
{
    // strength, acceleration, topSpeed, dribbleSpeed, jump, tackling, ballKeeping, passing, longBall, agility,
    // shooting, shootPower, positioning, reaction, ballControl
    static readonly (Positions Base, int[] Weights)[] Table =
    [
        (Positions.GK, [40, 20, 15, 10, 70, 10, 15, 25, 40, 65, 10, 15, 95, 100, 45]),
        (Positions.LB, [55, 80, 85, 45, 40, 85, 40, 65, 55, 60, 20, 25, 75, 55, 50]),
        (Positions.RB, [55, 80, 85, 45, 40, 85, 40, 65, 55, 60, 20, 25, 75, 55, 50]),
        (Positions.LMF, [40, 85, 90, 80, 25, 40, 70, 80, 70, 75, 55, 50, 55, 50, 80]),
        (Positions.RMF, [40, 85, 90, 80, 25, 40, 70, 80, 70, 75, 55, 50, 55, 50, 80]),
        (Positions.LW, [35, 90, 95, 90, 20, 20, 80, 65, 50, 90, 70, 55, 45, 55, 85]),
        (Positions.RW, [35, 90, 95, 90, 20, 20, 80, 65, 50, 90, 70, 55, 45, 55, 85]),
        (Positions.CB, [90, 40, 45, 10, 80, 100, 30, 50, 45, 30, 10, 25, 85, 60, 35]),
        (Positions.CM, [55, 55, 55, 50, 35, 60, 75, 95, 80, 60, 50, 55, 65, 55, 80]),
        (Positions.DMF, [75, 45, 45, 25, 55, 90, 55, 80, 65, 45, 25, 45, 80, 60, 60]),
        (Positions.AMF, [35, 70, 65, 80, 25, 25, 85, 90, 65, 85, 75, 60, 55, 60, 95]),
        (Positions.ST, [70, 75, 75, 60, 60, 15, 65, 45, 30, 60, 100, 90, 75, 70, 80]),
    ];

    public static PositionSkillRules Rules()
    {
        var schemas = Table.Select(row =>
        {
            var mask = PositionRules.rules.First(r => r.Base == row.Base).Mask;
            var schema = new SkillSchema { position = mask };
            for (int k = 0; k < PlayerEntry.SkillCount; k++) schema.SetSkill(k, row.Weights[k]);
            return schema;
        }).ToArray();
        return new PositionSkillRules { PreferredSkillsForOverallCalc = schemas };
    }

    /// <summary>The file form: the mask and the fifteen weights only, since a schema's other fields mean nothing.</summary>
    public static object FileForm(PositionSkillRules rules) => new Dictionary<string, object>
    {
        [nameof(PositionSkillRules.PreferredSkillsForOverallCalc)] = rules.PreferredSkillsForOverallCalc.Select(s =>
        {
            var row = new Dictionary<string, object> { [nameof(SkillSchema.position)] = (int)s.position };
            for (int k = 0; k < PlayerEntry.SkillCount; k++) row[PlayerEntry.SkillNames[k]] = s.Skill(k);
            return row;
        }).ToArray(),
    };
}
