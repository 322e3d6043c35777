using static Strivo.Game.Foundation.Database.Positions;

namespace Strivo.Game.Foundation.Database;

/// <summary>
/// The line-up of every formation in squad order, keeper first. Some orders do not run left to right
/// (4-1-3-2 lists RMF before LMF, 3-4-3 puts ST between the wingers): saved squads depend on these slots, so
/// they stay exactly as they are.
/// </summary>
public static class FormationRules
{
    public static readonly IReadOnlyDictionary<Formations, TeamFormation> Forms = new Dictionary<Formations, TeamFormation>
    {
        [Formations._4_4_2] = new([GK, LB, CB_L, CB_R, RB, LMF, CM_L, CM_R, RMF, ST_L, ST_R]),
        [Formations._3_5_2] = new([GK, CB_L, CB, CB_R, LMF, CM_L, CM, CM_R, RMF, ST_L, ST_R]),
        [Formations._4_1_4_1] = new([GK, LB, CB_L, CB_R, RB, DMF, LMF, CM_L, CM_R, RMF, ST]),
        [Formations._4_3_2_1] = new([GK, LB, CB_L, CB_R, RB, DMF, CM_L, CM_R, AMF_L, AMF_R, ST]),
        [Formations._4_2_3_1_A] = new([GK, LB, CB_L, CB_R, RB, DMF_L, DMF_R, LMF, RMF, AMF, ST]),
        [Formations._4_2_3_1_B] = new([GK, LB, CB_L, CB_R, RB, DMF_L, DMF_R, LMF, RMF, CM, ST]),
        [Formations._4_3_3] = new([GK, LB, CB_L, CB_R, RB, LMF, CM, RMF, LW, RW, ST]),
        [Formations._4_1_3_2] = new([GK, LB, CB_L, CB_R, RB, DMF, CM, RMF, LMF, ST_L, ST_R]),
        [Formations._3_1_2_3_1] = new([GK, CB_L, CB, CB_R, DMF, LMF, CM_L, CM_R, RMF, AMF, ST]),
        [Formations._3_2_1_3_1] = new([GK, CB_L, CB, CB_R, DMF_L, DMF_R, LMF, CM, RMF, AMF, ST]),
        [Formations._3_2_3_2] = new([GK, CB_L, CB, CB_R, DMF_L, DMF_R, LMF, CM, RMF, ST_L, ST_R]),
        [Formations._3_4_3] = new([GK, CB_L, CB, CB_R, LMF, CM_L, CM_R, RMF, LW, ST, RW]),
        [Formations._5_3_2] = new([GK, LB, CB_L, CB, CB_R, RB, LMF, CM, RMF, ST_L, ST_R]),
        [Formations._5_4_1] = new([GK, LB, CB_L, CB, CB_R, RB, LMF, CM_L, CM_R, RMF, ST]),
        [Formations._5_1_1_2_1_A] = new([GK, LB, CB_L, CB, CB_R, RB, DMF, LMF, CM, RMF, ST]),
        [Formations._5_1_1_2_1_B] = new([GK, LB, CB_L, CB, CB_R, RB, CM, AMF, LW, RW, ST]),
        [Formations._2_3_5] = new([GK, CB_L, CB_R, LMF, CM, RMF, LW, ST_L, ST, ST_R, RW]),
        [Formations._5_2_3] = new([GK, LB, CB_L, CB, CB_R, RB, CM_L, CM_R, ST_L, ST, ST_R]),
    };

    /// <summary>The formation's line-up, the same instance on every call.</summary>
    public static TeamFormation GetTeamFormation(Formations formation) =>
        Forms.TryGetValue(formation, out var form)
            ? form
            : throw new ArgumentException($"Formation is not implemented: {formation}");
}
