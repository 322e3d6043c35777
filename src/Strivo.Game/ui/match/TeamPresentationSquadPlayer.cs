/*
 * Fills one pooled line-up row from a TeamSquadMember. SetMember writes the rating, name and base
 * position, then derives one tint and one outline width from the rating for the shapes around it.
 * Visibility is separate: the two Mark methods switch the scene object, and IsActive reads that
 * same switch.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Ui.MatchThemes.TeamPresentation;

/// <summary>One line of a card's line-up: position badge, name and rating, the rating's chip tinted and outlined by rating.</summary>
public sealed class TeamPresentationSquadPlayer : Component, IStaticPoolMember<TeamSquadMember>
{
    public SquadPosition? squadPosition;
    public UiText? nameText;
    public UiText? overallText;
    /// <summary>Shapes around the rating, tinted by <see cref="overallColorGradient"/> and outlined by the curve.</summary>
    public UiImage[] overallOutlines = [];
    public Func<float, Vector4> overallColorGradient = _ => Vector4.One;
    public Curve overallOutlineCurve = new(new Curve.Point(0, 0), new Curve.Point(1, 1));
    public float overallOutlineSize = 2;

    public TeamSquadMember? Member { get; private set; }
    public bool IsActive => Object.ActiveSelf;

    public void MarkAsActive() => Object.SetActive(true);

    public void MarkAsDeactive() => Object.SetActive(false);

    public Task SetMember(TeamSquadMember? member)
    {
        Member = member;
        // A null member clears only Member; the texts, badge and colours of the previous player
        // stay as they were.
        if (member == null) return Task.CompletedTask;
        int r = member.player.Overall;
        if (overallText != null) overallText.Literal = r.ToString(CultureInfo.InvariantCulture);
        if (nameText != null) nameText.Literal = member.player.Name;
        squadPosition?.SetPosition(PositionRules.GetBasePosition(member.position));
        // A rating of 80 samples both the gradient and the curve at 0.8; overallOutlineSize then
        // scales the curve's result into a width.
        var c = overallColorGradient(r / 100f);
        float s = overallOutlineCurve.Evaluate(r / 100f) * overallOutlineSize;
        foreach (var o in overallOutlines)
        {
            o.Color = c;
            // The style is replaced by a copy with the new width; a shape without a style gets
            // only the tint.
            if (o.Style != null) o.Style = o.Style with { OutlineWidth = s };
        }
        return Task.CompletedTask;
    }
}
