using System.Text.Json.Serialization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>
/// Puts the chosen ball model on the match ball: the preference "selectedBall" (written by the ball choice)
/// picks the entry, clamped into the table; there is no randomness despite the name of the call.
/// </summary>
public sealed class BallLoader : SerializedSingletonScriptable<BallLoader>
{
    public const string SelectedBallPreference = "selectedBall";

    /// <summary>Ball models by number, in the order of the ball choice.</summary>
    public SerializableAssetCollection<int, SceneObject> balls = new();

    [JsonIgnore] public SceneObject? activeBall { get; private set; }
    [JsonIgnore] public int activeBallType { get; private set; }

    /// <summary>The preference's ball under the match ball's model holder.</summary>
    public Task LoadRandomBall(Transform ballAssetPoint)
    {
        int count = balls.Entries.Length;
        int key = Math.Clamp(World.Preferences.GetInt(SelectedBallPreference, 0), 0, Math.Max(0, count - 1));
        return LoadBall(key, ballAssetPoint);
    }

    public async Task LoadBall(int ballType, Transform holder)
    {
        BallModels.RegisterTemplates();
        activeBallType = ballType;
        activeBall = await balls.Instantiate(ballType, holder);
        if (activeBall == null) Log.Warning($"[BallLoader] No ball model {ballType}.");
    }

    public void UnloadBall()
    {
        if (!SceneObject.Exists(activeBall)) return;
        balls.ReleaseInstantiated(activeBallType, activeBall);
        activeBall = null;
    }
}
