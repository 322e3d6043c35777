/*
 * Lets the user preview avatars, pick one and type a name, then writes both to the preferences.
 * Enabling the screen runs Initialize, which works out the locks, loads the stored choice and
 * passes it to SelectAvatar, as each avatar button does on a click. The choice lives only in
 * selected_id until OnSave stores it and goes on to OnSaveName, which stores the name and closes
 * the screen. _btns, _pictures and the avatar table share one index, the avatar id, so their order
 * must stay the same.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Profile;

/// <summary>
/// The avatar and name editor. A locked avatar can be previewed but not saved. The typed name is stored as
/// typed (an empty one too); it is drawn as plain text, so no content can change the screen.
/// </summary>
public sealed class Zelt_ChangeAvatarPanel : Component
{
    public const int MaxNameLength = 24;

    public Zelt_ProfileManager _manager = null!;
    public UiInputField _nameInput = null!;
    public List<UiButton> _btns { get; } = new();
    public UiButton SaveBtn = null!;
    public UiImage preview = null!;
    /// <summary>Each button's picture, dimmed while its avatar is locked.</summary>
    public List<UiImage> _pictures { get; } = new();
    /// <summary>How the chosen avatar is won when it is locked; empty when it is owned.</summary>
    public UiText lockHint = null!;
    public int selected_id;

    const float AvatarButton = 104;
    static readonly Vector4 LockedTint = new(0.42f, 0.45f, 0.55f, 1);

    protected override void OnEnabled() => Initialize();

    /// <summary>
    /// A free avatar is open at once; another one is locked until a nonzero number is stored under
    /// its own key, for example "avatar3" for id 3.
    /// </summary>
    public static bool isLocked(zelt_avatar avatar, int id) => avatar.lockType != LockType.free && World.Preferences.GetInt(Zelt_ProfileManager.OwnedKey + id) == 0;

    /// <summary>
    /// The locks are set before SelectAvatar is called, because that method reads them from the
    /// buttons. Text or a choice left from an unsaved visit is replaced by the stored values.
    /// </summary>
    public void Initialize()
    {
        selected_id = Zelt_ProfileManager.StoredAvatar();
        var avatars = FrontendTuning.Current.avatars;
        for (int k = 0; k < _btns.Count && k < avatars.Count; k++)
        {
            _btns[k].Locked = isLocked(avatars[k], k);
            // Pictures are read when the editor first opens, not while the menu starts.
            if (_pictures[k].Texture == null) Zelt_ProfileManager.ShowAvatar(_pictures[k], k);
            // Set on every opening, since an avatar may have been won since the last one; white
            // removes the dimming.
            _pictures[k].Color = _btns[k].Locked ? LockedTint : Vector4.One;
        }
        _nameInput.Text = Zelt_ProfileManager.StoredName();
        SelectAvatar(selected_id);
    }

    /// <summary>
    /// Changes the preview only and stores nothing. The id must be a valid index into the buttons
    /// and the avatar table; callers pass a button's own index or the checked stored id.
    /// </summary>
    public void SelectAvatar(int id)
    {
        Zelt_MainMenu.current?.PlayClickSound();
        selected_id = id;
        for (int k = 0; k < _btns.Count; k++) _btns[k].Object.FindChild("Chosen")?.SetActive(k == id && !_btns[k].Locked);
        bool locked = _btns[id].Locked;
        // This is what keeps a locked avatar from being stored, as OnSave itself does not check
        // the lock.
        SaveBtn.Interactable = !locked;
        Zelt_ProfileManager.ShowAvatar(preview, id);
        if (locked) preview.Color = LockedTint;
        // Coin avatars point to the shop; every other locked kind gets the achievement text.
        var avatar = FrontendTuning.Current.avatars[id];
        (locked ? Caption.Key("Profile", avatar.lockType == LockType.coins ? "LOCKED SHOP" : "LOCKED ACHIEVEMENT") : Caption.Literal("")).ApplyTo(lockHint);
        // Redraws the menu's picture from the store, so it keeps the saved avatar while another is
        // previewed here.
        _manager.UpdateAvatarr();
    }

    /// <summary>
    /// The id is stored before the menu picture is redrawn, because UpdateAvatarr reads the store.
    /// OnSaveName then finishes the save and closes the screen.
    /// </summary>
    public void OnSave()
    {
        World.Preferences.SetInt(Zelt_ProfileManager.AvatarKey, selected_id);
        World.Preferences.Flush();
        _manager.UpdateAvatarr();
        OnSaveName();
    }

    public void OnSaveName()
    {
        // Only a null text becomes the default name; an empty one is stored as it is.
        World.Preferences.SetString(Zelt_ProfileManager.NameKey, _nameInput.Text ?? Zelt_ProfileManager.DefaultName);
        World.Preferences.Flush();
        _manager.UpdateName();
        Zelt_MainMenu.current?.OpenMainMenu(null);
        Screens.Hide(Object);
    }

    /// <summary>
    /// Nothing needs undoing, as the choice and the typed name were not stored; the menu block is
    /// simply redrawn from the store.
    /// </summary>
    public void OnCancel()
    {
        _manager.UpdateAvatarr();
        _manager.UpdateName();
        Zelt_MainMenu.current?.OpenMainMenu(null);
        Screens.Hide(Object);
    }

    static UiImage Picture(UiRect parent, string name)
    {
        var r = UiRect.Create(name, parent);
        var image = r.Object.AddComponent<UiImage>();
        // The picture lies over the button, so it must let clicks through to it.
        image.RaycastTarget = false;
        return image;
    }

    public static Zelt_ChangeAvatarPanel Build(UiRect layer, Zelt_ProfileManager manager)
    {
        var frame = ScreenFrame.Create(layer, "Profile", Caption.Key("Profile", "PROFILE"));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        var body = frame.Body();
        frame.AddBackdrop();
        var ui = frame.Object.AddComponent<Zelt_ChangeAvatarPanel>();
        ui._manager = manager;
        var avatars = FrontendTuning.Current.avatars;
        float row = avatars.Count * AvatarButton + (avatars.Count - 1) * Theme.Gutter;
        // The card is 760 wide until the row of avatars passes 680; beyond that it grows to keep
        // 40 pixels free at each side.
        float width = MathF.Max(760, row + 80);
        var card = Panels.Panel(body, "Card", new Vector2(width, 400));
        card.Rect.PlaceTopLeft((ScreenFrame.BodyWidth - width) / 2, (ScreenFrame.BodyHeight - 400) / 2, width, 400);
        var c = card.Rect;
        ui.preview = Picture(c, "Preview");
        ui.preview.Rect.PlaceTopLeft(40, 32, 176, 176);
        Panels.SectionLabel(c, "NameLabel", Caption.Key("Profile", "NAME"), 300).Rect.PlaceTopLeft(256, 48, 300, 20);
        ui._nameInput = TextFields.Field(c, "Name", Zelt_ProfileManager.StoredName(), Caption.Key("Profile", "NAME HINT"), MaxNameLength, 520);
        ui._nameInput.Rect!.PlaceTopLeft(256, 72, 520, Theme.SelectorHeight);
        ui.lockHint = Parts.Text(c, "LockHint", Caption.Literal(""), Theme.BodyText, Theme.Gold, TextAlign.Start, TextOverflow.Shrink);
        ui.lockHint.Rect.PlaceTopLeft(256, 136, width - 296, 24);
        Panels.SectionLabel(c, "AvatarLabel", Caption.Key("Profile", "AVATAR"), 300).Rect.PlaceTopLeft(40, 236, 300, 20);
        float x0 = (width - row) / 2;
        for (int k = 0; k < avatars.Count; k++)
        {
            // A copy for the two handlers below; the shared loop variable would give them the
            // final count instead of this button's id.
            int id = k;
            var b = Buttons.Icon(c, "Avatar" + k, "person", () => ui.SelectAvatar(id), AvatarButton);
            b.Rect!.PlaceTopLeft(x0 + k * (AvatarButton + Theme.Gutter), 264, AvatarButton, AvatarButton);
            // Locked buttons report clicks through this separate event, so it needs its own
            // handler for a locked avatar to be previewed.
            b.LockedClicked += () => ui.SelectAvatar(id);
            // The avatar's picture takes the place of the button's glyph; the focus still lights the button round it.
            var skin = b.GetComponent<WidgetSkin>()!;
            foreach (var glyph in skin.Content) glyph.Object.Destroy();
            // The list is emptied as well, so the skin does not keep references to the destroyed
            // glyphs.
            skin.Content.Clear();
            var picture = Picture(b.Rect!, "Picture");
            picture.Rect.Stretch(8, 8, 8, 8);
            ui._pictures.Add(picture);
            var ring = Parts.Shape(b.Rect!, "Chosen", new ShapeStyle { Fill = 0, OutlineWidth = 3, OutlineColor = Theme.Gold, Radius = Theme.FieldRadius });
            // Negative insets put the ring 4 pixels outside the button on each side.
            ring.Rect.Stretch(-4, -4, -4, -4);
            ring.Object.SetActive(false);
            var lockMark = Parts.Icon(b.Rect!, "Lock", "lock", 28, Theme.Gold);
            lockMark.Rect.Place(new Vector2(1, 1), new Vector2(-6, -6), new Vector2(28, 28), new Vector2(1, 1));
            lockMark.Object.SetActive(false);
            skin.LockMark = lockMark.Object;
            ui._btns.Add(b);
        }
        ui.SaveBtn = frame.SetPrimary(Caption.Key("Profile", "SAVE"), ui.OnSave, "check");
        frame.BackPressed += ui.OnCancel;
        frame.InitialFocus = ui._nameInput;
        frame.Object.SetActive(false);
        return ui;
    }
}
