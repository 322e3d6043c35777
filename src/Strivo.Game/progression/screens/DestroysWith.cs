using Strivo.Engine.Scenes;

namespace Strivo.Game.Progression.Screens;

/// <summary>Takes other objects along when this one goes.</summary>
public sealed class DestroysWith : Component
{
    public SceneObject[] Targets = [];

    protected override void OnDestroyed()
    {
        foreach (var t in Targets)
            if (SceneObject.Exists(t)) t.Destroy();
    }
}
