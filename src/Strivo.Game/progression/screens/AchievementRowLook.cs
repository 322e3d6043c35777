using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// Keeps an achievement row readable in every state: a claimable row is marked in gold (a strip at its edge and,
/// at rest, its outline), and while the row has the focus its bar, count and claim button turn to night on the
/// accent instead of vanishing into it. Runs after the skin, which dresses only the row's own state.
/// </summary>
public sealed class AchievementRowLook : Component
{
    public UiButton Button = null!;
    public UiImage Background = null!;
    public UiImage Highlighter = null!;
    public UiImage BarFill = null!;
    public UiText Count = null!;
    public UiImage ClaimPill = null!;
    public UiText ClaimLabel = null!;
    public Func<Achievement?> Shown = () => null;

    public bool Focused => Button.State is SelectableState.Selected or SelectableState.Pressed;

    protected override void OnLateUpdate() => Apply();

    public void Apply()
    {
        bool claimable = Shown() is { IsClaimable: true };
        bool focused = Focused;
        Highlighter.Object.SetActive(claimable);
        if (claimable && !focused && Background.Style is { } rest && rest.OutlineColor != Theme.Gold)
            Background.Style = rest with { OutlineWidth = 2, OutlineColor = Theme.Gold };
        Recolour(BarFill, focused ? Theme.Night : Theme.Accent);
        Count.Color = UiImage.Unpack(focused ? Theme.Night : Theme.Gold);
        Recolour(ClaimPill, focused ? Theme.Night : Theme.Accent);
        ClaimLabel.Color = UiImage.Unpack(focused ? Theme.Accent : Theme.Night);
    }

    static void Recolour(UiImage image, uint fill)
    {
        if (image.Style is { } s && s.Fill != fill) image.Style = s with { Fill = fill };
    }
}
