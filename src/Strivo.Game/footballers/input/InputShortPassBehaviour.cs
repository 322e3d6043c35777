/*
 * Makes the inherited pass behaviour play a short pass by fixing its pass type.
 */
namespace Strivo.Game.Footballers;

public class InputShortPassBehaviour : AbstractInputPassBehaviour
{
    public override PlayerBase.PassType passType => PlayerBase.PassType.ShortPass;
}
