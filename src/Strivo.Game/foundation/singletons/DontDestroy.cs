using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Singletons;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => Object.KeepAcrossScenes();
}
