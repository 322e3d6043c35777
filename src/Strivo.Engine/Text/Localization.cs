namespace Strivo.Engine.Text;

/// <summary>String tables by locale, read from content.</summary>
public sealed class Localization
{
}
