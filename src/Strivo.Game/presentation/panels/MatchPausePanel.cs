/*
 * Runs the pause menu: it opens on a MatchPauseEvent and closes on a null one. OnStart wires two
 * selectors to handlers that apply a choice and then bring the control and caption into line with
 * it. The camera choice is stored in the world's preferences, while quality is read and applied
 * through two replaceable delegates. Input goes to the interface on opening and back to the match
 * as the menu starts to disappear, which also reports the pause as over. Leaving takes a separate
 * route that unloads the match and opens the main menu.
 */
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// The pause menu: graphics quality and the match camera on wrap-around selectors, Resume (hiding the menu is
/// what resumes the match) and Leave, which abandons the match for the menu without recording anything.
/// </summary>
public sealed class MatchPausePanel : EventPanel<MatchPauseEvent>
{
    public const string SETTING_QUALITY = "SETTING_QUALITY";
    public const string SETTING_CAMERA = "SETTING_CAMERA";
    public const int DEFAULT_QUALIY = 1;
    /// <summary>
    /// Used only when no camera has been saved, giving index 1, Stadium; a saved index out of range
    /// falls to 0, Broadcast, through Valid.
    /// </summary>
    public const int DEFAULT_CAMERA = 1;
    /// <summary>
    /// The index is cast to and from QualityLevel, so the order here must match that enum.
    /// </summary>
    public static readonly string[] Qualities = ["Low", "Medium", "High"];

    public Selector qualitySelector = null!;
    public Selector matchCameraSelector = null!;
    public UiText? qualityText, cameraText;
    /// <summary>The controls that show the two choices, kept on whatever the selectors come to (Q and E step the camera too).</summary>
    public SelectorControl? qualityControl, cameraControl;
    /// <summary>
    /// The chosen index is what gets saved, so reordering these names changes what an existing
    /// preference selects. Each name also goes to SwitchCamera and into a caption key.
    /// </summary>
    public string[] cameraTypes = ["Broadcast", "Stadium", "Tele", "StadiumHigh"];

    /// <summary>The user's quality setting (the settings owner plugs its record in; the renderer's level otherwise).</summary>
    public static Func<int> ReadQuality = () => (int)World.Graphics.Quality;
    public static Action<int> ApplyQuality = v => World.Graphics.Quality = (QualityLevel)v;

    /// <summary>
    /// Both delegates are static and would outlive a world, so a reset puts back the versions that
    /// use the renderer's level.
    /// </summary>
    static MatchPausePanel() => World.RegisterReset(() =>
    {
        ReadQuality = () => (int)World.Graphics.Quality;
        ApplyQuality = v => World.Graphics.Quality = (QualityLevel)v;
    });

    protected override void OnStart()
    {
        // The limits come first because Valid reads them, and the handlers are set before
        // SetSelected so that an update it raises finds them in place.
        qualitySelector.Max = Qualities.Length;
        matchCameraSelector.Max = cameraTypes.Length;
        matchCameraSelector.OnSelectionUpdate = v => OnCameraChosen(v).Forget("[MatchPausePanel] Camera");
        qualitySelector.OnSelectionUpdate = OnQualityChosen;
        qualitySelector.SetSelected(Valid(ReadQuality(), qualitySelector.Max));
        matchCameraSelector.SetSelected(Valid(World.Preferences.GetInt(SETTING_CAMERA, DEFAULT_CAMERA), matchCameraSelector.Max));
    }

    /// <summary>
    /// With four cameras, 3 is kept while 4 and -1 both become 0.
    /// </summary>
    static int Valid(int index, int max) => index >= 0 && index < max ? index : 0;

    /// <summary>
    /// The control, caption and preference change only after the switch completes, so a switch that
    /// throws leaves all three as they were. SetWithoutNotify keeps the control from reporting the
    /// choice back.
    /// </summary>
    async Task OnCameraChosen(int v)
    {
        var name = cameraTypes[v];
        await MatchPresentationHooks.Presentation.SwitchCamera(name);
        cameraControl?.SetWithoutNotify(v);
        if (cameraText != null) CameraCaption(name).ApplyTo(cameraText);
        World.Preferences.SetInt(SETTING_CAMERA, v);
    }

    void OnQualityChosen(int v)
    {
        ApplyQuality(v);
        qualityControl?.SetWithoutNotify(v);
        if (qualityText != null) QualityCaption(Qualities[v]).ApplyTo(qualityText);
    }

    public static Caption CameraCaption(string name) => Caption.Key(MatchStatistics.Table, "CAMERA_" + name.ToUpperInvariant());

    /// <summary>
    /// Invariant casing keeps the key fixed: under Turkish rules "High" would become "HİGH" and
    /// miss QUALITY_HIGH.
    /// </summary>
    public static Caption QualityCaption(string name) => Caption.Key(MatchStatistics.Table, "QUALITY_" + name.ToUpper(CultureInfo.InvariantCulture));

    protected override void OnEventCalled(MatchPauseEvent? eventObject)
    {
        if (eventObject == null)
        {
            Disappear();
            return;
        }
        GameInput.SwitchToUI();
        Appear();
    }

    protected override void OnDisappearing()
    {
        base.OnDisappearing();
        GameInput.SwitchToMatchEngine();
        MatchPause.OnPauseMenuClosed();
    }

    public void Resume() => Disappear();

    public void LeaveMatch() => Leave().Forget("[MatchPausePanel] Leave");

    /// <summary>
    /// The loading event goes out first and the unload is awaited, so the menu opens only once the
    /// match is gone. Without a loader the unload is skipped and the menu still opens.
    /// </summary>
    static async Task Leave()
    {
        EventManager.Trigger(new LoadingEvent());
        if (MatchEngineLoader.Current is { } loader) await loader.UnloadMatch(false);
        EventManager.Trigger(new CloseAllPanelsEvent());
        EventManager.Trigger(new MainMenuEvent());
    }
}
