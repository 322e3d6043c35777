namespace Strivo.Engine.Physics;

/// <summary>What the physics has cost so far: fixed steps, the sub-steps they were cut into, and real time.</summary>
public readonly record struct PhysicsCost(long Steps, long SubSteps, TimeSpan Time);
