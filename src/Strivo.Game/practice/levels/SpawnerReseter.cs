using Strivo.Engine.Diagnostics;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Practice;

/// <summary>The runners' finish line: a runner crossing it is handed to the spawner to start again.</summary>
public sealed class SpawnerReseter : Component, ITriggerHandler
{
    public PlayerSpawner? spawner;

    protected override void OnCreated()
    {
        if (GetComponent<Collider>() is { } c) c.IsTrigger = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != TriggerChecker.OpponentTag) return;
        Log.Info("[SpawnerReseter] Triggered");
        spawner?.HandleFinishTrigger(other);
    }
}
