using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Frontend.Profile;

/// <summary>The menu's profile block: the chosen avatar's picture and the user's name, read from the store.</summary>
public sealed class Zelt_ProfileManager : Component
{
    public const string AvatarKey = "SelectedAvatar", NameKey = "PlayerName", OwnedKey = "avatar", DefaultName = "Guest";

    public UiImage avatarImg = null!;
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

    /// <summary>Puts avatar <paramref name="id"/>'s picture on an image; an id outside the table changes nothing.</summary>
    public static void ShowAvatar(UiImage picture, int id)
    {
        var avatars = FrontendTuning.Current.avatars;
        if (id < 0 || id >= avatars.Count) return;
        Progression.Screens.Art.Show(picture, avatars[id]._avatarImg);
    }

    public void OpenAvatarChangePanel()
    {
        Menu.Zelt_MainMenu.current?.PlayClickSound();
        Menu.Screens.Show(_avatarPanel);
    }
}
