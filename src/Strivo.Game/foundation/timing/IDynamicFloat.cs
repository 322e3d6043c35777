namespace Strivo.Game.Foundation.Timing;

/// <summary>Receives the value of a <see cref="DynamicFloatAction"/> (a fade, a fill, a hand weight).</summary>
public interface IDynamicFloat
{
    void SetFloat(float value);
}
