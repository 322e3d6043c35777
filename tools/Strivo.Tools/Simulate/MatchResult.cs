namespace Strivo.Tools.Simulate;

/// <summary>One match's line; pairs are [home, away]. Field names are the line's keys.</summary>
sealed record MatchResult
{
    public int seed;
    public int length;
    public string homeLevel = "", awayLevel = "", user = "";
    public float fixedStep;
    public string[] formations = ["", ""];
    public bool finished;
    public int errors;
    public float longestStall;
    public string hash = "";
    public int frames;
    public long wallMs;
    /// <summary>Processor time of the whole process during the match (the collector's threads included).</summary>
    public long cpuMs;
    public float physicsUsPerFrame;
    public float subStepsPerStep;
    public long bytesPerFrame;
    public int[] teams = [0, 0], ratings = [0, 0];
    public int[] goals = [0, 0], shots = [0, 0], onTarget = [0, 0], saves = [0, 0], passes = [0, 0], passesCompleted = [0, 0],
        crosses = [0, 0], tackles = [0, 0], corners = [0, 0], throwIns = [0, 0], fouls = [0, 0], possession = [0, 0];
    /// <summary>Shots with the head, goals from a header, and goals from a shot taken outside the penalty area.</summary>
    public int[] headerShots = [0, 0], headerGoals = [0, 0], rangeGoals = [0, 0];
    /// <summary>The user's tapped passes (a bot at the controls): taps, kicked, to the man aimed at, frames from
    /// tap to kick summed, the most frames, kicked within 0.3 s; empty with nobody at the controls.</summary>
    public int[] taps = [];
}
