using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Setup;

namespace Strivo.Game.Frontend.Menu;

/// <summary>Shows the picture of the ball the player has chosen; read again each time the image is shown.</summary>
public sealed class ChosenBallPicture : Component
{
    protected override void OnEnabled()
    {
        if (GetComponent<UiImage>() is not { } image) return;
        image.Texture = BallPictures.Of(World.Preferences.GetInt(Zelt_BallSkinUiManager.SelectedKey)) ?? BallPictures.Of(0);
    }
}
