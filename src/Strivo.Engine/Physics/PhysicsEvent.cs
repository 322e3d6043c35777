namespace Strivo.Engine.Physics;

internal enum PhysicsEventKind { ContactBegin, ContactStay, ContactEnd, TriggerEnter, TriggerStay, TriggerExit }

/// <summary>One report owed to the handlers of <see cref="Self"/>'s object (and its body's object).</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, Collider Self, Collider Other, Contact Contact = default);
