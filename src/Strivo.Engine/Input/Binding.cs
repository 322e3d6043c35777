using System.Numerics;

namespace Strivo.Engine.Input;

/// <summary>What feeds an action: keys, pad buttons, a pad stick or trigger, or four keys as a direction.</summary>
public abstract record Binding
{
    internal abstract Vector2 Read(DeviceState d);

    public sealed record OfKey(Key Key) : Binding
    {
        internal override Vector2 Read(DeviceState d) => d.IsDown(Key) ? Vector2.UnitX : Vector2.Zero;
    }

    public sealed record OfPad(PadButton Button) : Binding
    {
        internal override Vector2 Read(DeviceState d) => d.IsDown(Button) ? Vector2.UnitX : Vector2.Zero;
    }

    /// <summary>A trigger or axis read as a button past a threshold.</summary>
    public sealed record OfAxis(PadAxis Axis, float Threshold = 0.5f) : Binding
    {
        internal override Vector2 Read(DeviceState d) => d.Axis(Axis) >= Threshold ? Vector2.UnitX : Vector2.Zero;
    }

    /// <summary>Four keys as a direction, +y up (forward); diagonals have length 1.</summary>
    public sealed record OfKeys(Key Up, Key Down, Key Left, Key Right) : Binding
    {
        internal override Vector2 Read(DeviceState d)
        {
            var v = new Vector2((d.IsDown(Right) ? 1 : 0) - (d.IsDown(Left) ? 1 : 0), (d.IsDown(Up) ? 1 : 0) - (d.IsDown(Down) ? 1 : 0));
            return v.LengthSquared() > 1 ? Vector2.Normalize(v) : v;
        }
    }

    /// <summary>A pad stick with a dead zone, +y up.</summary>
    public sealed record OfStick(bool Left = true, float DeadZone = 0.15f) : Binding
    {
        internal override Vector2 Read(DeviceState d)
        {
            var v = Left ? new Vector2(d.Axis(PadAxis.LeftX), -d.Axis(PadAxis.LeftY)) : new Vector2(d.Axis(PadAxis.RightX), -d.Axis(PadAxis.RightY));
            float len = v.Length();
            if (len < DeadZone) return Vector2.Zero;
            return len > 1 ? v / len : v;
        }
    }

    /// <summary>The pad's d-pad as a direction.</summary>
    public sealed record OfDPad : Binding
    {
        internal override Vector2 Read(DeviceState d) => new(
            (d.IsDown(PadButton.DPadRight) ? 1 : 0) - (d.IsDown(PadButton.DPadLeft) ? 1 : 0),
            (d.IsDown(PadButton.DPadUp) ? 1 : 0) - (d.IsDown(PadButton.DPadDown) ? 1 : 0));
    }
}
