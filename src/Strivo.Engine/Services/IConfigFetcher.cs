namespace Strivo.Engine.Services;

/// <summary>How a configuration request ended.</summary>
public enum ConfigResult { Success, ConnectionError, ProtocolError, DataProcessingError }

public readonly record struct ConfigResponse(ConfigResult Result, string Body, string? Error = null);

/// <summary>Fetches a small configuration text over the network.</summary>
public interface IConfigFetcher
{
    /// <summary>A GET of the address; never throws (every failure is a result). Resumes on the caller's context.</summary>
    Task<ConfigResponse> GetAsync(string address, CancellationToken token = default);
}
