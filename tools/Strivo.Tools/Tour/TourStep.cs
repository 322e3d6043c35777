namespace Strivo.Tools.Tour;

/// <summary>
/// One named moment of the tour: what the player does, and what must hold before the picture is taken. A
/// required step that cannot be reached ends the tour (everything after it depends on it).
/// </summary>
public sealed record TourStep(string Name, Action Drive, Func<bool> Ready, float MaxSeconds = 10, float Settle = 0.4f, bool Required = false);
