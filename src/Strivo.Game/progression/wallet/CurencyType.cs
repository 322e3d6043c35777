namespace Strivo.Game.Progression.Wallet;

/// <summary>The two currencies of the wallet.</summary>
public enum CurencyType
{
    coins = 0,
    energy = 1,
}
