namespace Strivo.Engine;

/// <summary>How a world starts: its seed, clocks and folders. Tests and tools pass their own.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;
    /// <summary>Where saves and logs go; null keeps preferences in memory and logs nowhere.</summary>
    public string? DataFolder { get; init; }
    public string? ContentRoot { get; init; }
    /// <summary>The calendar clock; tests pass a fixed one.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    /// <summary>No window: nothing is drawn and no device is opened.</summary>
    public bool Headless { get; init; } = true;
}
