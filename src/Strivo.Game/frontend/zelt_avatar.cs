namespace Strivo.Game.Frontend;

/// <summary>One avatar of the avatar table; its index is its id, and its picture a content key.</summary>
public sealed class zelt_avatar
{
    public string _avatarName = "";
    public string _avatarImg = "";
    public LockType lockType;
    public int price;
}
