namespace Strivo.Engine.Testing;

/// <summary>A journey logged an error it was not told to expect; the message carries every such error.</summary>
public sealed class JourneyErrorException(IReadOnlyCollection<string> errors)
    : Exception("Logged errors:\n" + string.Join("\n", errors))
{
    public IReadOnlyCollection<string> LoggedErrors { get; } = errors;
}
