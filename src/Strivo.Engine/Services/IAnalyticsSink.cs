namespace Strivo.Engine.Services;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsSink
{
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
