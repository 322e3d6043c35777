using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;

namespace Strivo.Game.Frontend.Setup;

/// <summary>
/// A step that picks one of a row of choices (stadium, weather) into the set-up record; it highlights the
/// record's current choice whenever it opens. An id outside the buttons is not stored.
/// </summary>
public sealed class StadiumSelManager : Component
{
    public List<UiButton> choices { get; } = new();
    /// <summary>Reads and writes the set-up record's field this step chooses.</summary>
    public Func<int> Read = () => Zelt_GameManager.selectedStadium;
    public Action<int> Write = v => Zelt_GameManager.selectedStadium = v;
    public Action? Next;
    public Action? Close;
    /// <summary>The step's Next button: a choice made by keys or pad hands the focus on to it, so pressing twice
    /// goes on instead of choosing the same tile again.</summary>
    public UiSelectable? NextButton;

    protected override void OnEnabled() => Highlight(Read());

    public void OnSelectStadium(int id)
    {
        if (id < 0 || id >= choices.Count) return;
        Write(id);
        Highlight(id);
        if (Exists(NextButton) && Strivo.Engine.World.Input.Devices.LastDevice != Strivo.Engine.Input.DeviceKind.Mouse)
            Strivo.Engine.World.Ui.Events.SetSelected(NextButton!.Object);
    }

    void Highlight(int id)
    {
        for (int k = 0; k < choices.Count; k++) choices[k].Object.FindChild("Chosen")?.SetActive(k == id);
    }

    public void OnNextBtn()
    {
        Zelt_MainMenu.current?.PlayClickSound();
        Next?.Invoke();
    }

    public void CloseBtn() => Close?.Invoke();
}
