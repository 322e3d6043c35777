namespace Strivo.Tools.Simulate;

/// <summary>Feeds the devices before a frame, as a player's hands would.</summary>
interface IUserDriver
{
    void BeforeFrame();
}
