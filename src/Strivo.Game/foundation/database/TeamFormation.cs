namespace Strivo.Game.Foundation.Database;

/// <summary>The eleven positions of a formation in squad order: squad slot i plays <c>Positions[i]</c>.</summary>
public sealed class TeamFormation(Positions[] positions)
{
    /// <summary>Shared by every caller: read it, never write it.</summary>
    public readonly Positions[] Positions = positions;
}
