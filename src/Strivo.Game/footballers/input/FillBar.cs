namespace Strivo.Game.Footballers;

/// <summary>A filled bar's state (stamina, pass and shot power); the heads-up display draws it.</summary>
public sealed class FillBar
{
    public float fillAmount;
    public bool visible;
    public string text = "0%";
}
