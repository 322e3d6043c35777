namespace Strivo.Engine.Physics;

/// <summary>How a push is read: a force or an impulse scales by the body's mass, a velocity change or an
/// acceleration does not; a force and an acceleration are spread over the step, the others land at once.</summary>
public enum ForceMode { Force, Impulse, VelocityChange, Acceleration }
