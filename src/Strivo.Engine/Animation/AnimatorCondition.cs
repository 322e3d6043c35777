namespace Strivo.Engine.Animation;

public enum ConditionMode { If, IfNot, Greater, Less, Equals, NotEquals }

/// <summary>A test of one parameter: a trigger or bool being set (<see cref="ConditionMode.If"/>), a bool
/// being clear, or a number against a threshold.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0);
