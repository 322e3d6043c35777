using System.Globalization;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Ui.Events;

/// <summary>
/// One scorer line of the big board: the scorer and the minute (23'). <see cref="IsActive"/> means the line holds
/// a goal of this match, whether or not it is showing.
/// </summary>
public sealed class ScoreboardScorerMember : Component, IStaticPoolMember<PlayerEntry>
{
    public InteractiveUIElement? TargetElement;
    public UiText? scorerNameText;
    public UiText? minuteText;

    public bool IsActive { get; set; }
    public PlayerEntry? Member { get; private set; }

    public Task SetMember(PlayerEntry? member)
    {
        Member = member;
        return Task.CompletedTask;
    }

    public void SetMinute(int minute)
    {
        if (minuteText != null) minuteText.Literal = minute.ToString(CultureInfo.InvariantCulture) + "'";
        if (scorerNameText != null) scorerNameText.Literal = Member?.Name ?? "";
    }

    public void MarkAsActive() => TargetElement?.Appear();

    public void MarkAsDeactive() => TargetElement?.Disappear();
}
