namespace Strivo.Game.Footballers;

/// <summary>Keeps every computer behaviour below it from being chosen for the user's footballer.</summary>
public class InputBlockRestBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive) => isInputControlled;
}
