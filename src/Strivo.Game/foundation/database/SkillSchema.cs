namespace Strivo.Game.Foundation.Database;

/// <summary>
/// The weights that rate players of one base position: the fifteen skill fields hold a weight of 0 to 100 each
/// (raised to <see cref="PlayerEntry.WeightExponent"/> when rating); the other inherited fields mean nothing.
/// </summary>
public sealed class SkillSchema : PlayerEntry
{
    /// <summary>The positions this schema rates (a mask).</summary>
    public Positions position;

    public override Positions Position => position;
}
