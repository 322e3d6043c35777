using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// The set-piece banner: <see cref="showDuration"/> after a restart is announced, its icon shows and plays its
/// "play" animation, which hides it again. A newer announcement replaces one still waiting.
/// </summary>
public sealed class SetPieceUIImageUI : Component
{
    public UiText? iconImage;
    public CanvasGroup? canvasGroup;
    /// <summary>Icon glyph names by <see cref="SetPieceType"/> (foul, free kick, corner, goal kick, throw-in, half time).</summary>
    public string?[] sprites = new string?[6];
    public float showDuration = 3;
    public BannerPlay? _eventImageAnimator;
    Routine? _routine;

    public string? Shown { get; private set; }

    protected override void OnCreated()
    {
        canvasGroup ??= GetComponent<CanvasGroup>();
        HideInstant();
    }

    protected override void OnEnabled() => SetPieceUIEvent.Raised += HandleSetPiece;

    protected override void OnDisabled() => SetPieceUIEvent.Raised -= HandleSetPiece;

    public string? GetSprite(SetPieceType type) => (int)type >= 0 && (int)type < sprites.Length ? sprites[(int)type] : null;

    public void HandleSetPiece(SetPieceType type)
    {
        var sprite = GetSprite(type);
        if (string.IsNullOrEmpty(sprite)) return;
        if (_routine != null) StopRoutine(_routine);
        _routine = StartRoutine(ShowRoutine(sprite));
    }

    System.Collections.IEnumerator ShowRoutine(string sprite)
    {
        yield return Wait.Seconds(showDuration);
        Shown = sprite;
        if (iconImage != null)
        {
            iconImage.Literal = World.Ui.Fonts.Icon(sprite);
            iconImage.Enabled = true;
        }
        if (canvasGroup != null) canvasGroup.Alpha = 1;
        _eventImageAnimator?.Play();
        yield return Wait.Seconds(showDuration);
    }

    public void HideInstant()
    {
        if (canvasGroup != null) canvasGroup.Alpha = 0;
        if (iconImage != null) iconImage.Enabled = false;
    }
}
