/*
 * Builds the screens of the set-up steps and wires them to the components that run them. Each
 * builder starts with Frame, adds the step's component, creates the controls, hands them over
 * through the component's fields and lists, and connects Next and Back. What happens on a click is
 * left to the component; the code here holds layout and callbacks. A screen is returned inactive
 * and must stay so until its fields are filled, because activating it runs hooks that use them.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.TeamSelect;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Setup;

/// <summary>Builds the set-up steps after the team step: formation, stadium, weather and ball.</summary>
public static class SetupScreens
{
    /// <summary>
    /// The title is a key in the "Setup" table, not display text.
    /// </summary>
    static ScreenFrame Frame(UiRect layer, string name, string title)
    {
        var frame = ScreenFrame.Create(layer, name, Caption.Key("Setup", title), Caption.Literal(" "));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        frame.Object.AddComponent<MatchTitleKicker>().Kicker = frame.Kicker;
        frame.AddBackdrop();
        return frame;
    }

    public static Zelt_FormationUI Formation(UiRect layer)
    {
        var frame = Frame(layer, "Formation", "FORMATION");
        var body = frame.Body();
        var ui = frame.Object.AddComponent<Zelt_FormationUI>();
        var pitch = Parts.Shape(body, "Pitch", new ShapeStyle());
        // No style is left on the shape, so nothing is painted here; the component receives it
        // through pitchImage.
        pitch.Style = null;
        ui.pitchImage = pitch;
        pitch.Rect.PlaceTopLeft(0, 0, 640, 480);
        // A pitch is a map, not a line of text: in Arabic it moves to the other side whole, the left back still on the left.
        pitch.Rect.KeepsOrderWhenMirrored = true;
        // A child of the pitch with no fill, so only the outline lies over the picture.
        var edge = Parts.Shape(pitch.Rect, "Edge", new ShapeStyle { Fill = 0, Radius = 10, OutlineWidth = 2, OutlineColor = 0x8CF3FF40 });
        edge.Rect.Stretch();
        var field = UiRect.Create("Field", pitch.Rect).Stretch();
        ui.fieldImageRect = field;
        field.Size = new Vector2(640, 480);
        // Both anchors go to the centre, so the field keeps its fixed size of 640 by 480 instead
        // of stretching with the pitch.
        field.AnchorMin = field.AnchorMax = new Vector2(0.5f, 0.5f);
        // A factory, not a loop: the component calls it with a slot number whenever it needs a
        // button, and no player button exists before that.
        ui.MakeButton = k =>
        {
            int slot = k;
            // The label is looked up below by the child names Content and Label, so the button
            // widget has to keep them.
            var b = Buttons.Secondary(field, "Player" + k, Caption.Literal(""), () => ui.OnPlayerButtonClicked(slot), null, PlayerButtonWidth, PlayerButtonHeight);
            var ring = Parts.Shape(b.Rect!, "Chosen", new ShapeStyle { Fill = 0, OutlineWidth = 3, OutlineColor = Theme.Gold, Radius = 4, Slant = Theme.Slant });
            // Negative insets push the ring 3 outside the button, the width of its outline, so it
            // frames the name without covering it.
            ring.Rect.Stretch(-3, -3, -3, -3);
            ring.Object.SetActive(false);
            // A name takes two lines inside its plate rather than running past it into a neighbour's.
            var label = b.Object.FindChild("Content")!.FindChild("Label")!.GetComponent<UiText>()!;
            label.Style = Theme.Compact with { LineHeight = 1.05f };
            label.Overflow = TextOverflow.Wrap;
            // How far the slanted side shifts sideways over the button's height. Theme.Slant is in
            // degrees; a slant of 10 would give about 7.8.
            float lean = PlayerButtonHeight * MathF.Tan(Theme.Slant * MathF.PI / 180);
            var size = label.Object.AddComponent<LayoutElement>();
            // The text stays clear of the slanted part and a further 6 at both ends; with a lean
            // of 7.8 that leaves about 100 of the 128.
            size.PreferredWidth = PlayerButtonWidth - 2 * (lean + 6);
            size.PreferredHeight = PlayerButtonHeight - 4;
            return b;
        };

        var side = Panels.Panel(body, "Side", new Vector2(520, 480));
        side.Rect.PlaceTopLeft(664, 0, 520, 480);
        var crest = Parts.Shape(side.Rect, "Crest", new ShapeStyle());
        crest.Style = null;
        crest.Rect.PlaceTopLeft(20, 20, 64, 64);
        ui.flagImg = crest;
        ui.teamNameText = Parts.Text(side.Rect, "TeamName", Caption.Literal(""), Theme.TileTitle, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        ui.teamNameText.Rect.PlaceTopLeft(100, 32, 400, 40);
        Panels.SectionLabel(side.Rect, "FormationLabel", Caption.Key("Setup", "FORMATION"), 480).Rect.PlaceTopLeft(20, 104, 480, 20);
        // The selector serves as a pair of arrows. It rests on option 0, and the two blank options
        // added next only give it somewhere to step to, so that a press counts as a change.
        var selector = Selectors.Selector(side.Rect, "FormationSelector", new[] { Caption.Literal("") }, 480, null, "groups");
        selector.Rect!.PlaceTopLeft(20, 128, 480, Theme.SelectorHeight);
        selector.Options.Add(Caption.Literal(" "));
        selector.Options.Add(Caption.Literal(" "));
        selector.Changed += shown =>
        {
            // Index 1 is a step forward from 0; any other index is taken as a step back, such as 2
            // when the selector wraps round.
            if (shown == 1) ui.NextFormation(); else ui.PreviousFormation();
            // Back to the resting option for the next press, silently, or this handler would run
            // again.
            selector.SetWithoutNotify(0);
            // Written last, because the name shares the selector's own label and option 0 is
            // blank.
            ui._formationNameText.Literal = Zelt_FormationUI.FormationName(ui.CurrentFormation);
        };
        ui._formationNameText = selector.Label;
        var hint = Parts.Text(side.Rect, "SwapHint", Caption.Key("Setup", "SWAP HINT"), Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
        hint.Rect.PlaceTopLeft(20, 180, 480, 44);
        var mini = UiRect.Create("MiniSettings", side.Rect);
        mini.PlaceTopLeft(0, 236, 520, 180);
        Zelt_MiniMatchSettingsPanel.Build(mini, 480, disableOutsideFriendly: true);
        frame.SetPrimary(Caption.Common("NEXT"), ui.OnNextBtn);
        frame.BackPressed += ui.OnBackBtn;
        frame.Object.SetActive(false);
        return ui;
    }

    /// <summary>Narrow enough that neighbours of a row of the formation spots never overlap.</summary>
    public const float PlayerButtonWidth = 128, PlayerButtonHeight = 44;

    // The rows of choices sit in the middle of the body; the ball row leaves room under it for the locked toast.
    const float ChoiceHeight = 300, BallHeight = 260, BallTop = (ScreenFrame.BodyHeight - BallHeight - Toasts.Height) / 2;

    /// <summary>A row of big choice tiles (stadium, weather) with Next and Back.</summary>

    public static StadiumSelManager Choices(UiRect layer, string name, string title, IReadOnlyList<(Caption Label, string Icon)> options, Func<int> read, Action<int> write, Func<int, Strivo.Engine.Rendering.Texture>? picture = null)
    {
        var frame = Frame(layer, name, title);
        var body = frame.Body();
        var step = frame.Object.AddComponent<StadiumSelManager>();
        // The step knows its setting only through these two delegates, which lets one component
        // serve different choices.
        step.Read = read;
        step.Write = write;
        // The widest tile that still lets the whole row fit, at most 360: for three options, the
        // body width less two gutters, divided by three.
        float w = MathF.Min(360, (ScreenFrame.BodyWidth - (options.Count - 1) * Theme.Gutter) / options.Count);
        // Half of the space left over, which centres the row.
        float x0 = (ScreenFrame.BodyWidth - (options.Count * w + (options.Count - 1) * Theme.Gutter)) / 2;
        for (int k = 0; k < options.Count; k++)
        {
            // Copied because a for loop has a single k shared by the closures; without the copy,
            // every tile would report options.Count when clicked.
            int id = k;
            var tile = Tiles.Tile(body, "Choice" + k, options[k].Label, options[k].Icon, () => step.OnSelectStadium(id), w, ChoiceHeight);
            tile.Rect!.PlaceTopLeft(x0 + k * (w + Theme.Gutter), (ScreenFrame.BodyHeight - ChoiceHeight) / 2, w, ChoiceHeight);
            if (picture != null)
            {
                // Between the icon row and the title: the place itself, so the choice reads at a glance.
                var art = UiRect.Create("Picture", tile.Rect!);
                // The height follows the picture's own proportions. At the full width of 360 the
                // art is 344 by 176, exactly the painted size.
                art.PlaceTopLeft(8, 64, w - 16, (w - 16) * SetupPictures.Height / SetupPictures.Width);
                // Called while the screen is being built, so the pictures are fetched before the
                // step is first opened.
                art.Object.AddComponent<UiImage>().Texture = picture(k);
            }
            var ring = Parts.Shape(tile.Rect!, "Chosen", new ShapeStyle { Fill = 0, OutlineWidth = 3, OutlineColor = Theme.Gold, Radius = Theme.PanelRadius });
            ring.Rect.Stretch(-4, -4, -4, -4);
            var check = Parts.Icon(tile.Rect!, "Check", "check_circle", 32, Theme.Gold);
            check.Rect.Place(new Vector2(1, 1), new Vector2(-16, -16), new Vector2(32, 32), new Vector2(1, 1));
            // Moved under the ring after being placed against the tile, so switching the ring on
            // or off takes the check with it.
            check.Transform.SetParent(ring.Transform);
            ring.Object.SetActive(false);
            // Added in option order, so the position in the list equals the id the tile reports.
            step.choices.Add(tile);
        }
        frame.SetPrimary(Caption.Common("NEXT"), step.OnNextBtn);
        step.NextButton = frame.PrimaryButton;
        frame.BackPressed += step.CloseBtn;
        // Needs at least one option.
        frame.InitialFocus = step.choices[0];
        frame.Object.SetActive(false);
        return step;
    }

    public static Zelt_BallSkinUiManager Balls(UiRect layer)
    {
        var frame = Frame(layer, "BallSelection", "BALL");
        var body = frame.Body();
        var ui = frame.Object.AddComponent<Zelt_BallSkinUiManager>();
        // As the menu's ball chooser the step names no mode.
        frame.Object.GetComponent<MatchTitleKicker>()!.OnTheRoad = () => Screens.IsShown(Zelt_MainMenu.current?._WeatherSelectionPanel);
        var skins = FrontendTuning.Current.ballSkins;
        // A fixed width, unlike the other choice rows: more skins make the row longer, not the
        // tiles narrower.
        float w = 212;
        float x0 = (ScreenFrame.BodyWidth - (skins.Count * w + (skins.Count - 1) * Theme.Gutter)) / 2;
        for (int k = 0; k < skins.Count; k++)
        {
            // The click reports the skin's own id, which need not match its place in the row; the
            // caption counts places from 1.
            int id = skins[k]._id;
            var tile = Tiles.Tile(body, "Ball" + k, Caption.Key("FootballSel", "Ball", k + 1), "sports_soccer", () => ui.OnButtonClick(id), w, BallHeight);
            tile.Rect!.PlaceTopLeft(x0 + k * (w + Theme.Gutter), BallTop, w, BallHeight);
            // A click on a locked tile comes through a separate event and goes to the same
            // handler, so that handler has to tell locked skins apart.
            tile.LockedClicked += () => ui.OnButtonClick(id);
            // The ball itself, as the match will show it.
            var ball = UiRect.Create("Picture", tile.Rect!);
            ball.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(BallPictures.Size, BallPictures.Size));
            // The image gets no texture here. The list runs parallel to ballSkinButtons, one entry
            // per skin in the same order.
            ui.ballPictures.Add(ball.Object.AddComponent<UiImage>());
            var ring = Parts.Shape(tile.Rect!, "Chosen", new ShapeStyle { Fill = 0, OutlineWidth = 3, OutlineColor = Theme.Gold, Radius = Theme.PanelRadius });
            ring.Rect.Stretch(-4, -4, -4, -4);
            ring.Object.SetActive(false);
            ui.ballSkinButtons.Add(tile);
        }
        var warning = Toasts.Build(body, "UnlockWarning", ToastKind.Alert, Caption.Key("Setup", "BALL LOCKED"));
        // Measured down from the top centre of the body, one gutter below the row of balls.
        warning.Place(new Vector2(0.5f, 1), new Vector2(0, -(BallTop + BallHeight + Theme.Gutter)), new Vector2(420, Toasts.Height), new Vector2(0.5f, 1));
        ui.UnlockWarning = warning.Object;
        frame.SetPrimary(Caption.Common("PLAY"), ui.OnNextBtn, "play_arrow");
        ui.NextBtn = frame.PrimaryButton!.Object;
        frame.BackPressed += () =>
        {
            // Read at the press rather than at build time, since the current menu may have changed
            // or be gone.
            var menu = Zelt_MainMenu.current;
            // With the weather step still shown, Back only hides this screen and so returns to it;
            // otherwise the menu closes the ball selection itself.
            if (Screens.IsShown(menu?._WeatherSelectionPanel)) { menu!.PlayClickSound(); Screens.Hide(ui.Object); }
            else menu?.OnCloseFootballSelection(true);
        };
        // Needs at least one skin in the tuning.
        frame.InitialFocus = ui.ballSkinButtons[0];
        frame.Object.SetActive(false);
        return ui;
    }
}
