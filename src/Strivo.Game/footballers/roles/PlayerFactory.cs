/*
 * Turns a squad player's position into the footballer object that plays it, so the position alone
 * decides which role's behaviour list he gets. Team, player and kit go to the constructor
 * untouched, and each call makes a new object.
 */
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>Makes the footballer class of a field position (exact value); null for a value no class plays.</summary>
public static class PlayerFactory
{
    /// <summary>
    /// Side positions have their own arms because the match is exact: CM_L gives CMF_L, not CMF,
    /// though both play by Midfielder's list. A new position needs an arm here, or it falls to the
    /// last one and the caller gets null rather than an exception. Team and kit may be null, but
    /// player is read at once.
    /// </summary>
    public static PlayerBase? Create(GameTeam? team, MatchPlayer player, Material? kit) => player.Position switch
    {
        Positions.GK => new GK(team, player, kit),
        Positions.RB => new RB(team, player, kit),
        Positions.LB => new LB(team, player, kit),
        Positions.CB => new CB(team, player, kit),
        Positions.CB_R => new CB_R(team, player, kit),
        Positions.CB_L => new CB_L(team, player, kit),
        Positions.DMF => new DMF(team, player, kit),
        Positions.DMF_R => new DMF_R(team, player, kit),
        Positions.DMF_L => new DMF_L(team, player, kit),
        Positions.CM => new CMF(team, player, kit),
        Positions.CM_L => new CMF_L(team, player, kit),
        Positions.CM_R => new CMF_R(team, player, kit),
        Positions.RMF => new RMF(team, player, kit),
        Positions.LMF => new LMF(team, player, kit),
        Positions.AMF => new AMF(team, player, kit),
        Positions.AMF_R => new AMF_R(team, player, kit),
        Positions.AMF_L => new AMF_L(team, player, kit),
        Positions.LW => new LW(team, player, kit),
        Positions.RW => new RW(team, player, kit),
        Positions.ST => new ST(team, player, kit),
        Positions.ST_L => new ST_L(team, player, kit),
        Positions.ST_R => new ST_R(team, player, kit),
        _ => null,
    };
}
