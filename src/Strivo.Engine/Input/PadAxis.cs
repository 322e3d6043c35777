/*
 * Tells apart a gamepad's stick and trigger axes.
 */
namespace Strivo.Engine.Input;

/// <summary>
/// Numbered 0 to 5 by order; inserting one renumbers later ones.
/// </summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }
