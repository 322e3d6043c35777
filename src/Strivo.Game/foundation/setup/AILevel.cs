namespace Strivo.Game.Foundation.Setup;

/// <summary>Strength of a computer-driven side; the user's side always plays at <see cref="Legendary"/>.</summary>
public enum AILevel
{
    Beginner = 0,
    SemiPro = 1,
    Professional = 2,
    WorldClass = 3,
    Legendary = 4,
}
