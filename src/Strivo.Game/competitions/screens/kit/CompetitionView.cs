using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>
/// A competition screen on its themed frame: it fills itself from the records whenever it is switched on (the
/// controllers switch views by their objects) and takes Escape and the focus while it shows.
/// </summary>
public abstract class CompetitionView : Component
{
    public ScreenFrame Frame = null!;
    /// <summary>The centred reference-width area the screen lays out in.</summary>
    public Engine.Ui.UiRect Body = null!;

    protected static ICompetitionMenu? Menu => CompetitionServices.Find<ICompetitionMenu>("CompetitionView", "menu");

    protected static void Click() => Menu?.PlayClickSound();

    /// <summary>Wires the frame's Back and primary action, and leaves the view off until a controller shows it.</summary>
    protected void Wire(ScreenFrame frame)
    {
        Frame = frame;
        frame.BackPressed += OnBack;
    }

    /// <summary>The view's primary action: play the user's next match.</summary>
    protected void SetPlay(Action play) => Frame.SetPrimary(CompetitionTexts.Of("PLAY_MATCH"), play, "play_arrow");

    protected override void OnEnabled()
    {
        Refresh();
        // A hidden primary action (nothing left to play) leaves the focus on Back.
        Frame.InitialFocus = Frame.PrimaryButton is { Object.ActiveSelf: true } ? null : Frame.BackButton;
        Frame.Show();
    }

    protected override void OnDisabled() => Frame.Hide(animate: false);

    /// <summary>Rebuilds what the screen shows from the records.</summary>
    public abstract void Refresh();

    protected abstract void OnBack();

    /// <summary>Makes the view's object and frame; the object stays off until a controller switches it on.</summary>
    public static T Create<T>(Engine.Ui.UiRect parent, string name, Caption title, Caption kicker) where T : CompetitionView, new()
    {
        var frame = ScreenFrame.Create(parent, name, title, kicker);
        CoinsReadout.Add(frame);
        frame.Object.SetActive(false);
        var view = frame.Object.AddComponent<T>();
        view.Wire(frame);
        view.Body = frame.Body();
        return view;
    }
}
