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
    // Eight avatars side by side across the card.
    const float AvatarSize = 80, AvatarGap = 6;

    public Zelt_ProfileManager _manager = null!;
    public UiInputField _nameInput = null!;
    public List<UiButton> _btns { get; } = new();
    public UiButton SaveBtn = null!;
    public UiText preview = null!;
    public int selected_id;

    protected override void OnEnabled() => Initialize();

    public static bool isLocked(zelt_avatar avatar, int id) => avatar.lockType != LockType.free && World.Preferences.GetInt(Zelt_ProfileManager.OwnedKey + id) == 0;

    public void Initialize()
    {
        selected_id = Zelt_ProfileManager.StoredAvatar();
        var avatars = FrontendTuning.Current.avatars;
        for (int k = 0; k < _btns.Count && k < avatars.Count; k++) _btns[k].Locked = isLocked(avatars[k], k);
        _nameInput.Text = Zelt_ProfileManager.StoredName();
        SelectAvatar(selected_id);
    }

    public void SelectAvatar(int id)
    {
        Zelt_MainMenu.current?.PlayClickSound();
        selected_id = id;
        for (int k = 0; k < _btns.Count; k++) _btns[k].Object.FindChild("Chosen")?.SetActive(k == id && !_btns[k].Locked);
        SaveBtn.Interactable = !_btns[id].Locked;
        Zelt_ProfileManager.ShowAvatar(preview, id, 1f);
        _manager.UpdateAvatarr();
    }

    public void OnSave()
    {
        World.Preferences.SetInt(Zelt_ProfileManager.AvatarKey, selected_id);
        World.Preferences.Flush();
        _manager.UpdateAvatarr();
        OnSaveName();
    }

    public void OnSaveName()
    {
        World.Preferences.SetString(Zelt_ProfileManager.NameKey, _nameInput.Text ?? Zelt_ProfileManager.DefaultName);
        World.Preferences.Flush();
        _manager.UpdateName();
        Zelt_MainMenu.current?.OpenMainMenu(null);
        Screens.Hide(Object);
    }

    public void OnCancel()
    {
        _manager.UpdateAvatarr();
        _manager.UpdateName();
        Zelt_MainMenu.current?.OpenMainMenu(null);
        Screens.Hide(Object);
    }

    public static Zelt_ChangeAvatarPanel Build(UiRect layer, Zelt_ProfileManager manager)
    {
        var frame = ScreenFrame.Create(layer, "Profile", Caption.Key("Profile", "PROFILE"));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        var body = Screens.Body(frame);
        Screens.Backdrop(frame);
        var ui = frame.Object.AddComponent<Zelt_ChangeAvatarPanel>();
        ui._manager = manager;
        var card = Panels.Panel(body, "Card", new Vector2(760, 440));
        card.Rect.PlaceTopLeft(212, 16, 760, 440);
        var c = card.Rect;
        ui.preview = Parts.Icon(c, "Preview", "person", 120, Theme.Accent);
        ui.preview.Rect.PlaceTopLeft(40, 40, 120, 120);
        Panels.SectionLabel(c, "NameLabel", Caption.Key("Profile", "NAME"), 300).Rect.PlaceTopLeft(200, 48, 300, 20);
        ui._nameInput = TextFields.Field(c, "Name", Zelt_ProfileManager.StoredName(), Caption.Key("Profile", "NAME HINT"), MaxNameLength, 520);
        ui._nameInput.Rect!.PlaceTopLeft(200, 72, 520, Theme.SelectorHeight);
        Panels.SectionLabel(c, "AvatarLabel", Caption.Key("Profile", "AVATAR"), 300).Rect.PlaceTopLeft(40, 196, 300, 20);
        var avatars = FrontendTuning.Current.avatars;
        for (int k = 0; k < avatars.Count; k++)
        {
            int id = k;
            var b = Buttons.Icon(c, "Avatar" + k, avatars[k].icon, () => ui.SelectAvatar(id), AvatarSize);
            b.Rect!.PlaceTopLeft(40 + k * (AvatarSize + AvatarGap), 224, AvatarSize, AvatarSize);
            Zelt_ProfileManager.ShowAvatar(b.Object.FindChild("Icon")!.GetComponent<UiText>()!, id, 1.7f);
            b.LockedClicked += () => ui.SelectAvatar(id);
            var ring = Parts.Shape(b.Rect!, "Chosen", new ShapeStyle { Fill = 0, OutlineWidth = 3, OutlineColor = Theme.Gold, Radius = Theme.FieldRadius });
            ring.Rect.Stretch(-4, -4, -4, -4);
            ring.Object.SetActive(false);
            var skin = b.GetComponent<WidgetSkin>()!;
            var lockMark = Parts.Icon(b.Rect!, "Lock", "lock", 28, Theme.Gold);
            lockMark.Rect.Place(new Vector2(1, 1), new Vector2(-8, -8), new Vector2(28, 28), new Vector2(1, 1));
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
