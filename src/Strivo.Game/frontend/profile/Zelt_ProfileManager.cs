using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Frontend.Profile;

/// <summary>The menu's profile block: the chosen avatar's picture and the user's name, read from the store.</summary>
public sealed class Zelt_ProfileManager : Component
{
    public const string AvatarKey = "SelectedAvatar", NameKey = "PlayerName", OwnedKey = "avatar", DefaultName = "Guest";

    public UiText avatarImg = null!;
    public UiText _nameText = null!;
    public SceneObject? _avatarPanel;

    protected override void OnEnabled()
    {
        UpdateAvatarr();
        UpdateName();
    }

    /// <summary>The stored avatar id, or 0 when it lies outside the avatar table.</summary>
    public static int StoredAvatar()
    {
        int id = World.Preferences.GetInt(AvatarKey);
        return id >= 0 && id < FrontendTuning.Current.avatars.Count ? id : 0;
    }

    public static string StoredName() => World.Preferences.HasKey(NameKey) ? World.Preferences.GetString(NameKey) : DefaultName;

    public void UpdateAvatarr() => ShowAvatar(avatarImg, StoredAvatar());

    public void UpdateName() => _nameText.Literal = StoredName();

    /// <summary>
    /// Shows an avatar where an icon stands: its painted picture over the icon's place, grown by
    /// <paramref name="pictureScale"/> (an icon leaves room round its glyph), or the icon in its colour.
    /// </summary>
    public static void ShowAvatar(UiText icon, int id, float pictureScale = 1f)
    {
        var avatars = FrontendTuning.Current.avatars;
        if (id < 0 || id >= avatars.Count) return;
        var avatar = avatars[id];
        var texture = Progression.Screens.Art.Texture(avatar.picture);
        var picture = PictureOver(icon, pictureScale);
        picture.Object.SetActive(texture != null);
        if (texture != null) Progression.Screens.Art.Show(picture, avatar.picture);
        icon.Literal = texture != null ? "" : World.Ui.Fonts.Icon(avatar.icon);
        icon.Color = UiImage.Unpack(Setup.SetupScreens.Parse(avatar.color));
    }

    static UiImage PictureOver(UiText icon, float scale)
    {
        var held = icon.Object.FindChild("AvatarPicture")?.GetComponent<UiImage>();
        if (held != null) return held;
        var picture = Progression.Screens.Art.Picture(icon.Rect, "AvatarPicture", "", icon.Rect.Size * scale);
        picture.Rect.Place(new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero, icon.Rect.Size * scale);
        return picture;
    }

    public void OpenAvatarChangePanel()
    {
        Menu.Zelt_MainMenu.current?.PlayClickSound();
        Menu.Screens.Show(_avatarPanel);
    }
}
