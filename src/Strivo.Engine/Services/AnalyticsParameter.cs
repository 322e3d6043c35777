namespace Strivo.Engine.Services;

/// <summary>A named parameter of an analytics event: text or a whole number.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value)
    {
        Name = name;
        Text = value;
    }

    public AnalyticsParameter(string name, long value)
    {
        Name = name;
        Number = value;
    }

    public string Name { get; }
    public string? Text { get; }
    public long Number { get; }
    public bool IsNumber => Text == null;
}
