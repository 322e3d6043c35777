namespace Strivo.Game.Frontend;

/// <summary>One ball skin of the ball step: a name and its index, which is also the match ball's skin.</summary>
public sealed class BallSkinData
{
    public string _name = "";
    public int _id;
}
