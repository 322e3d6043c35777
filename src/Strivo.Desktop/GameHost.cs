using Strivo.Engine.Ui;

namespace Strivo.Desktop;

/// <summary>
/// What the game hands the window. The game cannot see this project, so the program calls the game's boot
/// (see <see cref="Program"/>) and the boot fills these in; tools set them directly.
/// </summary>
public static class GameHost
{
    /// <summary>Builds the game's lasting root once the world has started; null shows the demo scene.</summary>
    public static Action? Boot { get; set; }

    /// <summary>The interface's draw list for this picture: the world's interface unless a tool says otherwise.</summary>
    public static Func<UiDrawList?>? DrawList { get; set; } = () => Strivo.Engine.World.IsStarted ? Strivo.Engine.World.Ui.DrawList : null;

    /// <summary>Asked once a picture, before it is shown: a path saves that picture there as PNG (tools take
    /// several screenshots in one run this way); null saves nothing.</summary>
    public static Func<string?>? ScreenshotRequest { get; set; }

    /// <summary>Asked once a picture: true closes the window as its close button would (a tool's script is done).</summary>
    public static Func<bool>? CloseRequest { get; set; }

    /// <summary>Called after each logic frame, inside the logic's timing (a bench works out every pose here, as a
    /// game that read them all each frame would).</summary>
    public static Action? AfterFrame { get; set; }

    /// <summary>Called after each picture's last logic frame ends: a tool may step logic frames of its own here
    /// (World.Step), which are then not drawn, so a scripted run skips drawing between the pictures it wants.</summary>
    public static Action? BetweenPictures { get; set; }

    /// <summary>Milliseconds the last picture's logic frames took, per frame (benches read it).</summary>
    public static double LastLogicMs { get; internal set; }

    /// <summary>Called once a picture is drawn, before it is shown: a tool may measure or read the screen here.</summary>
    public static Action? PictureDrawn { get; set; }
}
