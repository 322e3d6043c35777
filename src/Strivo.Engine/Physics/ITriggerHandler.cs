namespace Strivo.Engine.Physics;

/// <summary>
/// Implemented by a component that wants trigger overlaps, on the volume's object and on the other collider's:
/// enter once, stay on every step with an overlap (the first too), exit on the first step without. A collider
/// switched off or hidden drops its overlaps silently.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    void OnTriggerExit(Collider other) { }
}
