using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine;

/// <summary>After the final whistle no match logic runs again, and nobody holds the ball.</summary>
public sealed class GoToDressingRoomScene : IMatchScene
{
    bool isMatchCompleted;

    public GoToDressingRoomScene() => EventManager.Subscribe<FinalWhistleEvent>(OnFinalWhistle);

    void OnFinalWhistle(FinalWhistleEvent e) => isMatchCompleted = true;

    public ESceneResult Update()
    {
        if (!isMatchCompleted) return ESceneResult.Failed;
        var ball = Ball.Current;
        if (ball?.HolderPlayer != null) ball.Release();
        return ESceneResult.BlockLogic;
    }

    public void Dispose() => EventManager.UnSubscribe<FinalWhistleEvent>(OnFinalWhistle);
}
