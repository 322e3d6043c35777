using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Practice;

/// <summary>One level button of the practice menu: a locked level shows its padlock and cannot be started.</summary>
public sealed class LevelUIBtn : Component
{
    public int LevelId;
    public SceneObject? LockImg;
    public SceneObject? DoneImg;
    public PracticeLevelLoader? practiceLevelLoader;
    public UiButton? Button;

    public bool IsLocked { get; private set; }

    public void SetLocked(bool locked)
    {
        IsLocked = locked;
        LockImg?.SetActive(locked);
        if (Button != null)
        {
            Button.Interactable = !locked;
            Button.Locked = locked;
        }
    }

    public void SetCompleted(bool done) => DoneImg?.SetActive(done);

    public void SelectLevel()
    {
        if (IsLocked) return;
        practiceLevelLoader?.LoadCrntSelLevel(LevelId);
    }
}
