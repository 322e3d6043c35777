namespace Strivo.Game.Frontend;

/// <summary>One stadium of the stadium step: its localised name entry and its picture's colours.</summary>
public sealed class StadiumChoice
{
    public string name = "";
    public string icon = "stadium";
    public string color = "#2C6BFF";
}
