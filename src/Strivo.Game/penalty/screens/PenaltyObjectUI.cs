using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Penalty;

/// <summary>One kick's icon in a score row: an accent tick for a goal, a red cross for a miss.</summary>
public sealed class PenaltyObjectUI : Component
{
    public const string ScoredIcon = "check_circle", MissedIcon = "close";

    public UiText? _img;
    public bool Scored { get; private set; }

    public static PenaltyObjectUI Create(UiRect parent, bool scored)
    {
        var rect = Parts.Rect(parent, scored ? "Scored" : "Missed");
        var ui = rect.Object.AddComponent<PenaltyObjectUI>();
        ui._img = Parts.Icon(rect, "Icon", scored ? ScoredIcon : MissedIcon, PenaltyScoreUI.IconSize, scored ? Theme.Accent : Theme.Alert);
        ui._img.Rect.Stretch();
        ui.Scored = scored;
        return ui;
    }

    /// <summary>Shows a goal or a miss (the engine reserves the name OnUpdate for the frame hook).</summary>
    public void OnUpdateIcon(bool scored)
    {
        Scored = scored;
        if (_img == null) return;
        _img.Literal = Engine.World.Ui.Fonts.Icon(scored ? ScoredIcon : MissedIcon);
        _img.Color = UiImage.Unpack(scored ? Theme.Accent : Theme.Alert);
    }

    public void Resize(float size)
    {
        if (_img != null) _img.Style = Theme.Icon(size);
    }
}
