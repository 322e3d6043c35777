using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>
/// The arrow over the user's footballer ("UI/InputPointer": child 0 is the arrow, its first bar the stamina
/// fill). It holds where the arrow goes: over him, or on the screen's edge toward him while he is off it.
/// </summary>
public sealed class InputPointer : Component
{
    public Vector2 ScreenPosition;
    /// <summary>Degrees about the screen's forward axis; -90 points down at the player.</summary>
    public float Angle = -90;
    /// <summary>The active player's ground position (the ground marker under him).</summary>
    public Vector3 Target;
    public FillBar StaminaFill => TeamInputListener.StaminaBar;

    public static SceneObject Instantiate()
    {
        var root = new SceneObject("UI/InputPointer");
        root.KeepAcrossScenes();
        var arrow = new SceneObject("Arrow", root.Transform);
        arrow.AddComponent<InputPointer>();
        new SceneObject("StaminaFill", arrow.Transform);
        return root;
    }
}
