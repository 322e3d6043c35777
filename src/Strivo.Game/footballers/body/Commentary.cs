namespace Strivo.Game.Footballers;

/// <summary>The footballers' remarks for the commentator; the presentation listens (headless nobody does).</summary>
public static class Commentary
{
    public static event Action? CleanTackleNoFoul;

    internal static void CleanTackle() => CleanTackleNoFoul?.Invoke();

    static Commentary() => Engine.World.RegisterReset(() => CleanTackleNoFoul = null);
}
