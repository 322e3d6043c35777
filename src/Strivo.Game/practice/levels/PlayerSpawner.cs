/*
 * Keeps the same runners in circulation by moving them back to a spawn point instead of creating
 * new ones. OnStart only hides them, so StartSpawn has to be called to send them off. From then on
 * the finish line calls HandleFinishTrigger, which finds the runner and starts DebouncedRespawn,
 * while _respawnLock marks runners already on their way back.
 */
using System.Collections;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Practice;

/// <summary>
/// Sends the three runners of the dribbling levels across the pitch again and again: three starts a few
/// seconds apart, then each runner that reaches the finish trigger runs on for 4 s and starts again from
/// alternating spawn points.
/// </summary>
public sealed class PlayerSpawner : Component
{
    public Transform?[] players = new Transform?[3];
    public Transform?[] spawnPoints = new Transform?[2];
    public float betweenSpawns = 3;
    public int nextReturnSpawnIndex;
    public float finishDebounceSeconds = 0.12f;
    readonly HashSet<Transform> _respawnLock = new();

    protected override void OnStart()
    {
        foreach (var p in players) p?.Object.SetActive(false);
    }

    public void StartSpawn() => StartRoutine(InitialSequence());

    public IEnumerator InitialSequence()
    {
        SpawnAt(Player(0), Point(0));
        yield return Wait.Seconds(betweenSpawns);
        SpawnAt(Player(1), Point(1));
        yield return Wait.Seconds(betweenSpawns);
        SpawnAt(Player(2), Point(0));
    }

    Transform? Player(int i) => i < players.Length ? players[i] : null;
    Transform? Point(int i) => i < spawnPoints.Length ? spawnPoints[i] : null;

    public void SpawnAt(Transform? player, Transform? spawnPoint)
    {
        if (player == null || spawnPoint == null) return;
        if (!player.Object.ActiveSelf) player.Object.SetActive(true);
        var controller = player.Object.GetComponent<CharacterController>();
        if (controller != null)
        {
            bool was = controller.Enabled;
            // The controller is off during the jump so it takes no part in it; its earlier state
            // is restored, so a disabled one stays disabled.
            controller.Enabled = false;
            player.SetPositionAndRotation(spawnPoint.Position, spawnPoint.Rotation);
            controller.Enabled = was;
        }
        else player.SetPositionAndRotation(spawnPoint.Position, spawnPoint.Rotation);
    }

    public void HandleFinishTrigger(Collider other)
    {
        var pm = PracticeManager.Instance;
        // Checked only on crossing: a respawn already waiting still goes ahead after StopSpawning
        // is set.
        if (pm == null || !pm._IsLevelStarted || pm.StopSpawning) return;
        var runner = FindRegisteredPlayer(other.Transform);
        if (runner == null || _respawnLock.Contains(runner)) return;
        StartRoutine(DebouncedRespawn(runner));
    }

    public Transform? FindRegisteredPlayer(Transform hit)
    {
        // Climbs from the collider through its parents, so a hit on a child collider still finds
        // its runner.
        for (var t = hit; t != null; t = t.Parent)
            foreach (var p in players)
                if (p == t) return p;
        return null;
    }

    public IEnumerator DebouncedRespawn(Transform player)
    {
        _respawnLock.Add(player);
        yield return Wait.Seconds(4);
        // The trail is switched off for the jump, which would otherwise draw a streak from the
        // finish back to the spawn point.
        StartRoutine(disableTrail(player));
        SpawnAt(player, Point(nextReturnSpawnIndex));
        // Flips between 0 and 1; the initial sequence does not touch it, so by default the first
        // return uses point 0.
        nextReturnSpawnIndex = 1 - nextReturnSpawnIndex;
        yield return Wait.Seconds(finishDebounceSeconds);
        // Released only after the extra debounce, so by default further triggers from this runner
        // are ignored for about 4.12 s.
        _respawnLock.Remove(player);
    }

    public IEnumerator disableTrail(Transform CrntPlayer)
    {
        var trail = CrntPlayer.Object.GetComponentInChildren<TrailRenderer>(true);
        if (trail == null) yield break;
        trail.Enabled = false;
        yield return Wait.Seconds(2);
        if (Exists(trail)) trail.Enabled = true;
    }
}
