using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;

namespace Strivo.Tests.Engine.Ui;

/// <summary>A fresh headless world with a window of a given size, for interface tests.</summary>
static class UiWorld
{
    public static UiRect Start(float width = 1280, float height = 720)
    {
        World.Start(new WorldOptions { Seed = 1 });
        World.Input.Devices.WindowSize = new Vector2(width, height);
        return Canvas.CreateRoot("Canvas");
    }

    public static UiRect Box(UiRect parent, string name, Vector2 anchor, Vector2 pos, Vector2 size, bool image = true)
    {
        var r = UiRect.Create(name, parent).Place(anchor, pos, size);
        if (image) r.Object.AddComponent<UiImage>();
        return r;
    }

    /// <summary>The drawn rectangle of a control in window pixels (y down).</summary>
    public static System.Drawing.RectangleF WindowRect(UiRect r)
    {
        var d = r.DrawnRect;
        var s = World.Ui.Scale;
        return new System.Drawing.RectangleF(d.X * s, World.Ui.WindowSize.Y - (d.Y + d.Height) * s, d.Width * s, d.Height * s);
    }
}
