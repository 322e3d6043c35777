using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Progression.Shop;

/// <summary>
/// Puts the chosen ball skin on the match ball. The skin replaces every child of its holder, so the holder is
/// an object of its own under the ball, apart from the trail and the colliders.
/// </summary>
public sealed class Zelt_BallSkin : Component
{
    public const string SelectedBallKey = "selectedBall";

    public static Zelt_BallSkin? Current;

    /// <summary>One template per ball skin, in skin order.</summary>
    public List<ObjectTemplate> ballSkins = new();
    public bool scale;
    public SceneObject? newSkin;

    static Zelt_BallSkin() => World.RegisterReset(() => Current = null);

    protected override void OnStart()
    {
        Current = this;
        SetBallSkin();
    }

    /// <summary>The stored choice; a value out of the list (an old or damaged save) dresses the first skin.</summary>
    public void SetBallSkin()
    {
        int stored = World.Preferences.GetInt(SelectedBallKey);
        LoadBallSkin(stored >= 0 && stored < ballSkins.Count ? stored : 0);
    }

    public void LoadBallSkin(int skinIndex)
    {
        if (skinIndex < 0 || skinIndex >= ballSkins.Count)
        {
            Log.Error("BallSkinLoader: Invalid skin index.");
            return;
        }
        foreach (var child in Object.Children.ToList()) child.Destroy();
        newSkin = ballSkins[skinIndex].Instantiate(Vector3.Zero, Quaternion.Identity, Transform);
        newSkin.Transform.LocalPosition = Vector3.Zero;
        if (scale) newSkin.Transform.LocalScale = Vector3.One;
    }
}
