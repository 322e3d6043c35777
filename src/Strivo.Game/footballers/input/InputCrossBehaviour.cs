/*
 * Makes the inherited pass behaviour play a long pass by fixing its pass type.
 */
namespace Strivo.Game.Footballers;

public class InputCrossBehaviour : AbstractInputPassBehaviour
{
    public override PlayerBase.PassType passType => PlayerBase.PassType.LongPass;
}
