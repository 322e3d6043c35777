/*
 * Polls a key function in late update and calls Art.Show only when the key differs from the one
 * shown last.
 */
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Progression.Screens;

/// <summary>Keeps a picture on whatever content key the logic holds now.</summary>
public sealed class PictureFollower : Component
{
    UiImage _image = null!;
    Func<string> _key = () => "";
    /// <summary>
    /// Null until the first draw, so even an empty first key reaches Art.Show once.
    /// </summary>
    string? _shown;

    public void Set(UiImage image, Func<string> key)
    {
        _image = image;
        _key = key;
    }

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (_image == null) return;
        var k = _key();
        if (k == _shown) return;
        _shown = k;
        Art.Show(_image, k);
    }
}
