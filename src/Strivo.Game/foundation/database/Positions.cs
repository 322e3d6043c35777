namespace Strivo.Game.Foundation.Database;

/// <summary>
/// Playing positions, one bit each, so that a mask can stand for a group (a base position's rule, a skill
/// schema's reach). No position is 0 or 1; <see cref="ParametersCount"/> sits one bit above the last position.
/// </summary>
[Flags]
public enum Positions
{
    GK = 2,
    RB = 4,
    LB = 8,
    CB = 16,
    CB_R = 32,
    CB_L = 64,
    DMF = 128,
    DMF_R = 256,
    DMF_L = 512,
    CM = 1024,
    CM_L = 2048,
    CM_R = 4096,
    RMF = 8192,
    LMF = 16384,
    AMF = 32768,
    AMF_R = 65536,
    AMF_L = 131072,
    LW = 262144,
    RW = 524288,
    ST = 1048576,
    ST_L = 2097152,
    ST_R = 4194304,
    ParametersCount = 8388608,
}
