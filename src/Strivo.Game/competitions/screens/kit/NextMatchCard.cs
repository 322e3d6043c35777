using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>What a next-match card shows: the competition, the stage and the two teams.</summary>
public readonly record struct NextMatchInfo(Caption Competition, Caption Stage, TeamEntry? TeamA, TeamEntry? TeamB);

/// <summary>
/// The menu's next-match card of a league or tournament: a light card with black text, the competition and
/// stage above the two crests and names. Pressing it opens the competition.
/// </summary>
public sealed class NextMatchCard : Component
{
    public const float Width = 400, Height = 72;
    Func<NextMatchInfo>? _read;
    UiText _competition = null!, _stage = null!, _nameA = null!, _nameB = null!;
    UiImage _crestA = null!, _crestB = null!;

    public static NextMatchCard Create(UiRect parent, string name, Func<NextMatchInfo> read, Action open)
    {
        var (root, button, skin) = SkinnedControl.Create<UiButton>(parent, name, new Vector2(Width, Height), WidgetKind.Row, Theme.FieldRadius);
        button.Clicked += open;
        skin.RestFill = Theme.Card;
        var card = root.Object.AddComponent<NextMatchCard>();
        card._read = read;
        card._competition = Text(root, skin, "Competition", Theme.Label, TextAlign.Start, 16, 8, 220);
        card._stage = Text(root, skin, "Stage", Theme.Label, TextAlign.End, Width - 16 - 160, 8, 160);
        card._crestA = CrestSlot.Picture(root, "CrestA", null, 28);
        card._crestA.Rect.PlaceTopLeft(16, 34, 28, 28);
        card._crestB = CrestSlot.Picture(root, "CrestB", null, 28);
        card._crestB.Rect.PlaceTopLeft(Width - 44, 34, 28, 28);
        // The names stop short of "VS" (a wider word in some languages), so a long one shrinks instead of running into it.
        const float versusWidth = 40, nameWidth = Width / 2 - versusWidth / 2 - 4 - 50;
        card._nameA = Text(root, skin, "TeamA", Theme.Compact, TextAlign.Start, 50, 34, nameWidth);
        card._nameB = Text(root, skin, "TeamB", Theme.Compact, TextAlign.End, Width - 50 - nameWidth, 34, nameWidth);
        Text(root, skin, "Versus", Theme.Control with { Face = Theme.CondensedItalic }, TextAlign.Center, Width / 2 - versusWidth / 2, 34, versusWidth).Localized = new LocalizedString(CompetitionTexts.Table, "VS");
        // Enabling ran inside AddComponent, before the card had its parts.
        card.Refresh();
        return card;
    }

    protected override void OnEnabled() => Refresh();

    public void Refresh()
    {
        if (_read == null) return;
        var info = _read();
        info.Competition.ApplyTo(_competition);
        info.Stage.ApplyTo(_stage);
        _nameA.Literal = info.TeamA?.TeamName ?? "";
        _nameB.Literal = info.TeamB?.TeamName ?? "";
        _crestA.Texture = CompetitionPictures.Crest(info.TeamA);
        _crestB.Texture = CompetitionPictures.Crest(info.TeamB);
    }

    static UiText Text(UiRect root, WidgetSkin skin, string name, TextStyle style, TextAlign align, float x, float y, float width)
    {
        var t = ScreenBody.InColumn(Parts.Text(root, name, Caption.Literal(""), style, Theme.Ink, align, TextOverflow.Shrink));
        t.Rect.PlaceTopLeft(x, y, width, 28);
        skin.Content.Add(t);
        return t;
    }
}
