/*
 * Shows the challenges as a grid of cards on top of a ChallengesUIManager, which holds the
 * buttons, their locks and the completed count. Build creates that list component first and then
 * one card per button, so a card, its tick and its button share one index. Open shows the frame,
 * refreshes locks and ticks and picks the card to focus. A press goes to the list's own button,
 * and OnLateUpdate notices when the list has been switched off and hides the screen after it.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The challenge list: a card per challenge with its picture, title, objective, difficulty and reward; won
/// ones ticked, the next one open, later ones locked (focusable, a press does nothing). A choice sets up the
/// match and hands over to the side selection.
/// </summary>
public sealed class ChallengesScreen : Component
{
    const int Columns = 4;
    const float Inset = 8, CardWidth = 280, CardHeight = 216, Gap = 16;

    public ScreenFrame Frame { get; private set; } = null!;
    public ChallengesUIManager List { get; private set; } = null!;
    public List<UiButton> Cards { get; } = new();
    /// <summary>
    /// Runs parallel to Cards and List.challengesBtn: index i means the same challenge in all
    /// three, so they must be filled in the same order.
    /// </summary>
    readonly List<SceneObject> _ticks = new();
    UiText _completed = null!;
    UiRect _content = null!;

    public static ChallengesScreen Build(UiRect layer)
    {
        var frame = ScreenFrame.Create(layer, "Challenges", Caption.Key(EconomyOverlay.Table, "challenges"), Caption.Key(EconomyOverlay.Table, "challenges_kicker"));
        frame.AddBackdrop();
        var screen = frame.Object.AddComponent<ChallengesScreen>();
        screen.Frame = frame;
        screen._completed = Parts.Text(frame.HeaderRight, "Completed", Caption.Literal(""), Theme.Coins, Theme.Text, TextAlign.End, TextOverflow.None);
        screen._completed.Rect.Size = new Vector2(120, 40);
        WalletCounters.Add(frame.HeaderRight);
        var body = frame.Body(fillHeight: true);
        ScrollingList.Create(body, "Grid", out screen._content).Rect!.Stretch();

        // The list component is what the logic calls the screen; its enable builds the buttons' states.
        var listHost = new SceneObject("ChallengesList", frame.Transform);
        screen.List = listHost.AddComponent<ChallengesUIManager>();
        // Rounds up to whole rows: 9 buttons give (9 + 3) / 4 = 3 rows, 8 give 2. The list must
        // already hold its buttons here, as both the content height and the cards come from this
        // count.
        int rows = (screen.List.challengesBtn.Count + Columns - 1) / Columns;
        screen._content.Place(new Vector2(0, 1), Vector2.Zero, new Vector2(ScreenFrame.BodyWidth, 2 * Inset + rows * (CardHeight + Gap)), new Vector2(0, 1));
        for (int i = 0; i < screen.List.challengesBtn.Count; i++) screen.Card(i);
        frame.BackPressed += screen.Close;
        frame.Object.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Needs a button whose _challenge is set, since the reward and difficulty are read from it at
    /// once.
    /// </summary>
    void Card(int i)
    {
        var b = List.challengesBtn[i];
        var c = b._challenge!;
        var tile = Tiles.Tile(_content, "Challenge" + (i + 1), Caption.Key(ChallengesUIManager.TableName, b.challengeTitleEntry, b.challengeTitleArguments), "flag", () => b.OnBtnClick(), CardWidth, CardHeight, c.reward);
        // Fills row by row: card 5 is column 1, row 1, so x = 8 + 296 = 304 and y = 8 + 232 = 240.
        float x = Inset + i % Columns * (CardWidth + Gap), y = Inset + i / Columns * (CardHeight + Gap);
        tile.Rect!.Place(new Vector2(0, 1), new Vector2(x, -y), new Vector2(CardWidth, CardHeight), new Vector2(0, 1));
        var picture = Art.Picture(tile.Rect, "Picture", b._img, new Vector2(124, 70));
        picture.Rect.PlaceTopLeft(CardWidth - 124 - 12, 56, 124, 70);
        var info = Parts.Text(tile.Rect, "Objective", Caption.Key(ChallengesUIManager.TableName, b.challengeInfoEntry, b.challengeInfoArguments), Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
        info.VerticalAlign = TextVerticalAlign.Bottom;
        info.Rect.Place(new Vector2(0, 0), new Vector2(Theme.PanelPadding - 4, 48), new Vector2(CardWidth - 2 * Theme.PanelPadding, 40), new Vector2(0, 0));
        var level = Parts.Text(tile.Rect, "Difficulty", Caption.Key("Difficulty", c._ailevel.ToString()), Theme.Label, Theme.Accent, TextAlign.Start, TextOverflow.Shrink);
        level.Rect.PlaceTopLeft(16, 100, 128, 20);
        var skin = tile.GetComponent<WidgetSkin>()!;
        skin.Content.Add(info);
        skin.Accents.Add(level);
        var tick = Parts.Icon(tile.Rect, "Won", "check_circle", 28, Theme.Accent);
        tick.Rect.PlaceTopLeft(CardWidth - 44, 56, 28, 28);
        skin.Accents.Add(tick);
        _ticks.Add(tick.Object);
        Cards.Add(tile);
    }

    public void Open()
    {
        Frame.Show();
        Refresh();
        // Prefers the first card that is neither locked nor ticked, the next challenge to play.
        // With all of them won it falls back to the first card, and with no cards nothing is
        // selected. Refresh has to run before this, as it sets both states.
        var first = Cards.FirstOrDefault(c => !c.Locked && !_ticks[Cards.IndexOf(c)].ActiveSelf) ?? Cards.FirstOrDefault();
        if (first != null) World.Ui.Events.SetSelected(first.Object);
    }

    public void Close()
    {
        Frame.Hide();
        List.OnBackBtn();
    }

    /// <summary>Locks and ticks from the completed count (the list's enable recomputes them).</summary>
    public void Refresh()
    {
        // Switching off and on again makes the list's enable run even when it was already active.
        // Both steps happen within one call, so OnLateUpdate does not take the gap for a choice.
        List.Object.SetActive(false);
        List.Object.SetActive(true);
        int completed = ProgressionHooks.ChallengesCompleted();
        // Read only after the switch above, as are the locks below, so that they show the
        // recomputed values.
        _completed.Literal = List._challengesCompletedText.Text;
        for (int i = 0; i < Cards.Count; i++)
        {
            Cards[i].Locked = List.challengesBtn[i]._isLocked;
            // Challenges are won in order, so a count of 3 ticks cards 0, 1 and 2.
            _ticks[i].SetActive(i < completed);
        }
    }

    protected override void OnLateUpdate()
    {
        // A choice hides the list component; the screen goes with it.
        if (Frame.Object.ActiveSelf && !List.Object.ActiveSelf && Frame.Group.BlocksPointer)
        {
            Frame.Hide();
            // Made active again so that the hidden list is not taken for a new choice the next
            // time the screen shows.
            List.Object.SetActive(true);
        }
    }
}
