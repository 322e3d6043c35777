namespace Strivo.Engine.Physics;

/// <summary>
/// Implemented by a component that wants the contacts of its object's colliders (or of its body's colliders):
/// begin once, then stay on every step the pair touched (the first one too), end on the first step without.
/// Called after the solve; the impulse is what this side received over the step (velocity change × mass).
/// </summary>
public interface IContactHandler
{
    void OnContactBegin(in Contact contact) { }
    void OnContactStay(in Contact contact) { }
    void OnContactEnd(Collider other) { }
}
