/*
 * Makes the inherited pass behaviour play a through pass by fixing its pass type.
 */
namespace Strivo.Game.Footballers;

public class InputThroughtPassBehaviour : AbstractInputPassBehaviour
{
    public override PlayerBase.PassType passType => PlayerBase.PassType.ThroughtPass;
}
