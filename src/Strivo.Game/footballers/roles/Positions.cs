/*
 * Ties every outfield position to a role through inheritance alone: the classes have no bodies and
 * pass their three constructor arguments straight up. PlayerFactory picks the class, and the
 * abstract role above it supplies the behaviour. A change to a role therefore reaches all the
 * positions that derive from it.
 */
using Strivo.Engine.Rendering;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// One class per field position; each only chooses its role. The side variants behave exactly as their centre
// class: left and right differ only in the places the tactics give them.
public sealed class RB(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : Back(gameTeam, matchPlayer, kitMaterial);
public sealed class LB(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : Back(gameTeam, matchPlayer, kitMaterial);
/// <summary>
/// Left unsealed because CB_R and CB_L derive from it, so a type test for CB also matches both side
/// variants. RB and LB are siblings instead, and neither matches a test for the other.
/// </summary>
public class CB(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : Defender(gameTeam, matchPlayer, kitMaterial);
public sealed class CB_R(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : CB(gameTeam, matchPlayer, kitMaterial);
public sealed class CB_L(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : CB(gameTeam, matchPlayer, kitMaterial);
public class DMF(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : DefensiveMidfielder(gameTeam, matchPlayer, kitMaterial);
public sealed class DMF_R(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : DMF(gameTeam, matchPlayer, kitMaterial);
public sealed class DMF_L(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : DMF(gameTeam, matchPlayer, kitMaterial);
/// <summary>
/// Created for Positions.CM, whose name differs from the class; CM_L and CM_R likewise give CMF_L
/// and CMF_R.
/// </summary>
public class CMF(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : Midfielder(gameTeam, matchPlayer, kitMaterial);
public sealed class CMF_L(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : CMF(gameTeam, matchPlayer, kitMaterial);
public sealed class CMF_R(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : CMF(gameTeam, matchPlayer, kitMaterial);
/// <summary>
/// RMF and LMF take their list from Wing, while RW and LW below use AttackingWing, so tuning Wing's
/// own list is the way to change the wide midfielders.
/// </summary>
public sealed class RMF(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : Wing(gameTeam, matchPlayer, kitMaterial);
public sealed class LMF(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : Wing(gameTeam, matchPlayer, kitMaterial);
public class AMF(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : AttackingMidfielder(gameTeam, matchPlayer, kitMaterial);
public sealed class AMF_R(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : AMF(gameTeam, matchPlayer, kitMaterial);
public sealed class AMF_L(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : AMF(gameTeam, matchPlayer, kitMaterial);
public sealed class LW(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : AttackingWing(gameTeam, matchPlayer, kitMaterial);
public sealed class RW(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : AttackingWing(gameTeam, matchPlayer, kitMaterial);
/// <summary>
/// ST_L and ST_R inherit from this class, so anything added here reaches all three strikers.
/// </summary>
public class ST(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : Scorer(gameTeam, matchPlayer, kitMaterial);
public sealed class ST_L(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : ST(gameTeam, matchPlayer, kitMaterial);
public sealed class ST_R(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial) : ST(gameTeam, matchPlayer, kitMaterial);
