using System.Drawing;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Ui.Graphics;

/// <summary>
/// How a large kit picture reads a kit texture: the regions of the kit layout (0..1, top left origin) that
/// the shirt's body, its sleeves, the shorts and the socks of the picture show.
/// </summary>
public sealed class UILargeKitMaterial : SerializedSingletonScriptable<UILargeKitMaterial>
{
    public float[] body = [0, 0, 0.5f, 0.5f];
    public float[] sleeve = [0, 0.5f, 0.5f, 0.125f];
    public float[] shorts = [0, 0.625f, 0.5f, 0.25f];
    public float[] socks = [0.5f, 0.625f, 0.5f, 0.25f];

    public static RectangleF Region(float[] r) => r.Length == 4 ? new RectangleF(r[0], r[1], r[2], r[3]) : new RectangleF(0, 0, 1, 1);
}
