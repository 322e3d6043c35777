namespace Strivo.Game.MatchEngine;

/// <summary>
/// Decides, first thing in every late frame of the match, whether the match logic may run: the active scene
/// answers, else the first scene (in priority order) that is not idle becomes active.
/// </summary>
public sealed class MatchSceneManager : IDisposable
{
    IMatchScene? activeScene;
    readonly IMatchScene[] matchScenes = [new GoToDressingRoomScene(), new GoalCelebrationScene()];

    public IReadOnlyList<IMatchScene> Scenes => matchScenes;

    public ESceneResult UpdateScenes()
    {
        if (activeScene != null)
        {
            var r = activeScene.Update();
            if (r != ESceneResult.Failed) return r;
            activeScene = null;
        }
        foreach (var s in matchScenes)
        {
            var r = s.Update();
            if (r == ESceneResult.Failed) continue;
            activeScene = s;
            return r;
        }
        return ESceneResult.Failed;
    }

    public void Dispose()
    {
        foreach (var s in matchScenes) s.Dispose();
    }
}
