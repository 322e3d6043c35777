namespace Strivo.Engine.Services;

/// <summary>Opens an app's page in a store.</summary>
public interface IStorePage
{
    /// <summary>False when there is no store page to open, or the opening failed; the caller then says so.</summary>
    bool OpenDetails(string packageId);
}
