/*
 * Shows one side's current tactic preset and moves a marker to match. Set records the preset, then
 * either makes the bar appear or, if it is already active, starts a Slide; OnAppeared starts the
 * first Slide and the routine that closes the bar. Slides share currentAnimQuery, which lets one
 * animation run at a time, and closeIn, which each of them pushes back.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Text;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Timing;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// One side's tactic bar: slides in at a preset change, names the preset, slides its marker to the preset's
/// place and tints it, and hides four seconds of game time after the last change. Slides queue.
/// </summary>
public sealed class TacticPresenter : Panel, IMovable, IDynamicFloat
{
    public const string Table = "GamePLay";
    public const float StaySeconds = 4;

    public UiText? tacticText;
    public Panel? tacticTextPanel;
    public UiRect imageRect = null!;
    public UiImage? image;
    public Func<float, float>? movementCurve;
    public float movementSpeed = 3;
    /// <summary>The marker's x by preset value (0 ParkTheBus .. 5 Attacking).</summary>
    public float[] xPoints = [];
    AnimationQuery? currentAnimQuery;
    public TacticPresetTypes tacticPreset = TacticPresetTypes.ParkTheBus;
    public Func<float, Vector4>? colorGradient;
    public Func<float, float>? colorCurve;
    public float colorSpeed = 3;
    /// <summary>
    /// Game time at which the bar may hide; a change at 12 s moves it to 16.
    /// </summary>
    float closeIn;
    bool isAppearing;
    float colorPoint;

    public void Set(TacticPresetTypes newPreset)
    {
        tacticPreset = newPreset;
        // The enum member's name is the text key, so renaming a preset also needs a new table
        // entry.
        if (tacticText != null) tacticText.Localized = new LocalizedString(Table, newPreset.ToString());
        // OnAppeared will slide to the preset stored above, so a change during the fade-in needs
        // no slide of its own.
        if (isAppearing) return;
        if (IsActive) Slide().Forget("[TacticPresenter] Slide");
        else Appear();
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        isAppearing = true;
    }

    protected override void OnAppeared()
    {
        base.OnAppeared();
        isAppearing = false;
        tacticTextPanel?.Appear();
        // Must come before the routine: Slide sets closeIn before its first await, and a stale
        // value would close the bar at once.
        Slide().Forget("[TacticPresenter] Slide");
        StartRoutine(CloseWhenQuiet());
    }

    System.Collections.IEnumerator CloseWhenQuiet()
    {
        while (closeIn > (float)World.Time.Now) yield return null;
        Disappear();
    }

    public async Task Slide()
    {
        closeIn = (float)World.Time.Now + StaySeconds;
        while (currentAnimQuery != null) await World.NextFrames();
        if (!Exists(this)) return;
        // A preset without a point falls back to x 0.
        var target = new Vector3(xPoints.Length > (int)tacticPreset ? xPoints[(int)tacticPreset] : 0, GetPosition().Y, 0);
        var q = new MovementAction(this, target, movementSpeed, movementCurve).GetQuery();
        // Maps presets 0 to 5 onto 1/6 to 1, starting from the colour now shown.
        q.AddToQuery(new DynamicFloatAction(this, colorPoint, ((int)tacticPreset + 1) / 6f, colorSpeed, colorCurve));
        currentAnimQuery = q;
        // Clearing the query lets the next waiting slide go.
        q.Start(this, () => currentAnimQuery = null);
    }

    public Vector3 GetPosition() => new(imageRect.AnchoredPosition.X, imageRect.AnchoredPosition.Y, 0);

    public void SetPosition(Vector3 targetPosition) => imageRect.AnchoredPosition = new Vector2(targetPosition.X, targetPosition.Y);

    public Quaternion GetRotation() => imageRect.Transform.Rotation;

    public void SetRotation(Quaternion rotation) => imageRect.Transform.Rotation = rotation;

    public float GetFloat() => colorPoint;

    public void SetFloat(float value)
    {
        colorPoint = value;
        if (image != null && colorGradient != null) image.Color = colorGradient(value);
    }

    public void SetAlpha(float alpha) { }
}
