using System.Numerics;

namespace Strivo.Engine.Input;

public enum ActionKind { Button, Vector }

/// <summary>One report of an action: its value after the change, and whether that was a press or a release.</summary>
public readonly record struct ActionReport(InputAction Action, Vector2 Vector, float Value)
{
    public bool IsPressed => Value > 0.5f;
    public string Name => Action.Name;
}
