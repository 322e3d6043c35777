namespace Strivo.Tools.Monkey;

/// <summary>One run's line: what was seen, what went wrong. Public fields, so it prints as JSON by name.</summary>
sealed class MonkeyReport
{
    public int seed;
    public long frames;
    public int errors;
    public int screens;
    public int matches;
    public int homeTrips;
    public int homeFailures;
    public int clicks;
    public int presses;
    public double seconds;
    public string[] screenNames = [];
    public string[] errorTexts = [];
    public string[] traps = [];
}
