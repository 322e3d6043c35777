namespace Strivo.Game.Progression.Rewards;

/// <summary>One grade's text and its colour (RGBA, 8 bits a channel).</summary>
public sealed class matchGrade
{
    public string _grade = "";
    public uint _BgColor = 0xFFFFFFFF;
}
