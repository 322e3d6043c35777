/*
 * Bakes a fixed set of PNG pictures into the repository's content folders, all drawn from code
 * with Skia. Run is the way in: it picks the lettering typeface, makes the folders, then calls
 * Save once per picture with a painter method, and Save hands that painter a blank transparent
 * canvas and writes the result. Painters layer opaque and translucent shapes from back to front,
 * so the order of their draw calls is part of the picture. Coin, Energy, Xp, Booster, StrivoIcon
 * and Avatar use fixed pixel coordinates and must get the size Run gives them, while Ball and Card
 * work from a size. The typeface is shared static state that has to be set before Xp or Booster
 * draws.
 */
using SkiaSharp;

namespace Strivo.Tools.Bake;

/// <summary>
/// Paints the economy's pictures: the coin, energy, XP and booster sprites, ball skins for the shop and the
/// calendar, the challenge cards, the house card of the game and the footballer avatars. Flat shapes in the
/// look board's colours, so they sit on the navy panels without outlines of their own.
/// </summary>
public static class ProgressionArt
{
    static readonly SKColor Night = new(0x05, 0x0A, 0x18), Accent = new(0x1F, 0xE5, 0xFF), Gold = new(0xFF, 0xC5, 0x3D);
    static readonly SKColor Haze = new(0x2C, 0x6B, 0xFF), Panel = new(0x16, 0x27, 0x5A);

    /// <summary>
    /// Run replaces this before the first picture; Xp and Booster read it when they draw.
    /// </summary>
    static SKTypeface _display = SKTypeface.Default;

    /// <summary>
    /// Returns 0 when everything is written. A folder or file that can't be written throws instead,
    /// and the pictures saved before it stay on disk.
    /// </summary>
    public static int Run(BakeContext context)
    {
        // The game's own display face, so the sprites' lettering matches the interface.
        _display = SKTypeface.FromFile(Path.Combine(context.RepoRoot, "content", "fonts", "BarlowCondensed-ExtraBoldItalic-latin.ttf")) ?? SKTypeface.Default;
        string icons = Path.Combine(context.RepoRoot, "content", "progression", "icons");
        string cards = Path.Combine(context.RepoRoot, "content", "progression", "challenges");
        string ads = Path.Combine(context.RepoRoot, "content", "progression", "ads");
        string avatars = Path.Combine(context.RepoRoot, "content", "textures", "avatars");
        // Save creates files but not folders, so these must exist first. Folders already there are
        // left as they are.
        foreach (var d in new[] { icons, cards, ads, avatars }) Directory.CreateDirectory(d);

        Save(Path.Combine(icons, "coins.png"), 128, 128, Coin);
        Save(Path.Combine(icons, "energy.png"), 128, 128, Energy);
        Save(Path.Combine(icons, "xp.png"), 128, 128, Xp);
        Save(Path.Combine(icons, "booster.png"), 128, 128, Booster);
        for (int i = 0; i < BallColours.Length; i++)
        {
            // A lambda captures a for loop's variable itself rather than its value, so each
            // picture gets its own copy of the index.
            int skin = i;
            Save(Path.Combine(icons, $"ball{i}.png"), 128, 128, c => Ball(c, 128, BallColours[skin].a, BallColours[skin].b));
        }
        // The last argument picks the motif and the colour tints the two slanted stripes. Card
        // reads its size from the canvas, which is why the 640 x 240 banner below can use it too.
        Save(Path.Combine(cards, "match_1.png"), 320, 180, c => Card(c, Haze, 0));
        Save(Path.Combine(cards, "match_2.png"), 320, 180, c => Card(c, new SKColor(0x7B, 0x4D, 0xFF), 0));
        Save(Path.Combine(cards, "match_3.png"), 320, 180, c => Card(c, new SKColor(0x1F, 0xB8, 0x6E), 0));
        Save(Path.Combine(cards, "spot_1.png"), 320, 180, c => Card(c, new SKColor(0xFF, 0x5C, 0x72), 1));
        Save(Path.Combine(cards, "spot_2.png"), 320, 180, c => Card(c, new SKColor(0xFF, 0x8A, 0x3D), 1));
        Save(Path.Combine(cards, "save_1.png"), 320, 180, c => Card(c, new SKColor(0x0F, 0xA9, 0xC7), 2));
        Save(Path.Combine(cards, "save_2.png"), 320, 180, c => Card(c, new SKColor(0x2C, 0x6B, 0xFF), 2));
        Save(Path.Combine(ads, "strivo_icon.png"), 128, 128, StrivoIcon);
        Save(Path.Combine(ads, "strivo_banner.png"), 640, 240, c => Card(c, Haze, 0));
        for (int i = 0; i < Avatars.Length; i++)
        {
            var a = Avatars[i];
            Save(Path.Combine(avatars, $"avatar{i}.png"), 256, 256, c => Avatar(c, a));
        }
        return 0;
    }

    /// <summary>
    /// Runs the painter at once, before returning, on a canvas cleared to transparent, so whatever
    /// it leaves unpainted stays see-through in the PNG. An existing file at the path is
    /// overwritten.
    /// </summary>
    static void Save(string path, int w, int h, Action<SKCanvas> draw)
    {
        using var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The canvas is disposed before the bitmap is encoded, so drawing is finished by the time
        // the pixels are read.
        using (var c = new SKCanvas(bmp))
        {
            c.Clear(SKColors.Transparent);
            draw(c);
        }
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        using var f = File.Create(path);
        data.SaveTo(f);
    }

    /// <summary>
    /// Draws a snapshot of the builder and disposes only that snapshot. The builder and the paint
    /// stay with the caller, so one shape can be drawn and then used again, as Avatar does with its
    /// frame.
    /// </summary>
    static void Draw(this SKCanvas c, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Snapshot();
        c.DrawPath(path, paint);
    }

    /// <summary>
    /// Narrows all later drawing to the shape until the canvas is restored, so callers put a Save
    /// before it and a Restore after.
    /// </summary>
    static void Clip(this SKCanvas c, SKPathBuilder shape)
    {
        using var path = shape.Snapshot();
        c.ClipPath(path, antialias: true);
    }

    static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps reach half the width past each end: a 5 wide line is 2.5 longer at both ends than
    /// its coordinates say.
    /// </summary>
    static SKPaint Stroke(SKColor c, float w) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// A vertical blend. y0 and y1 are canvas coordinates, not offsets within the shape, so they
    /// should match where the shape sits: a circle of radius 56 around 64 takes 8 and 120. Beyond
    /// them the end colours simply continue.
    /// </summary>
    static SKPaint Gradient(SKColor top, SKColor bottom, float y0, float y1) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), new[] { top, bottom }, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Joins the points in the order given and closes back to the first. Needs at least one point,
    /// as an empty list fails on pts[0]. The caller disposes the builder.
    /// </summary>
    static SKPathBuilder Poly(params (float x, float y)[] pts)
    {
        var p = new SKPathBuilder();
        p.MoveTo(pts[0].x, pts[0].y);
        for (int i = 1; i < pts.Length; i++) p.LineTo(pts[i].x, pts[i].y);
        p.Close();
        return p;
    }

    static void Coin(SKCanvas c)
    {
        using var rim = Gradient(new SKColor(0xFF, 0xE0, 0x8A), new SKColor(0xD9, 0x8E, 0x10), 8, 120);
        c.DrawCircle(64, 64, 56, rim);
        using var face = Fill(Gold);
        // Radius 44 over 56 leaves a 12 pixel ring of the rim showing.
        c.DrawCircle(64, 64, 44, face);
        using var mark = Fill(new SKColor(0xC9, 0x82, 0x0C));
        using var diamond = Poly((64, 34), (88, 64), (64, 94), (40, 64));
        c.Draw(diamond, mark);
        using var shine = Fill(new SKColor(0xFF, 0xF4, 0xC8));
        using var inner = Poly((64, 46), (76, 64), (64, 82), (52, 64));
        c.Draw(inner, shine);
    }

    static void Energy(SKCanvas c)
    {
        using var disc = Gradient(new SKColor(0x16, 0x27, 0x5A), Night, 8, 120);
        c.DrawCircle(64, 64, 56, disc);
        using var ring = Stroke(Accent, 5);
        // The stroke is centred on its radius, so it covers 50.5 to 55.5 and stays just inside the
        // disc's 56.
        c.DrawCircle(64, 64, 53, ring);
        using var bolt = Poly((72, 16), (34, 72), (60, 72), (52, 112), (94, 52), (67, 52));
        using var glow = Fill(Accent);
        c.Draw(bolt, glow);
    }

    static void Xp(SKCanvas c)
    {
        using var star = new SKPathBuilder();
        // Ten corners 36 degrees apart, alternating between radius 58 (tips) and 26 (notches). The
        // start angle of -90 degrees points up because y grows downwards: corner 0 lands at (64,
        // 8), corner 1 at about (79, 45).
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 58 : 26;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float x = 64 + r * MathF.Cos(a), y = 66 + r * MathF.Sin(a);
            if (i == 0) star.MoveTo(x, y);
            else star.LineTo(x, y);
        }
        star.Close();
        using var fill = Gradient(new SKColor(0x8C, 0xF3, 0xFF), new SKColor(0x0F, 0xA9, 0xC7), 8, 124);
        c.Draw(star, fill);
        using var font = new SKFont(_display, 34);
        using var ink = Fill(Night);
        // The y given to DrawText is the baseline, not the middle of the letters, so it sits below
        // the centre. A change of font size needs a new y.
        c.DrawText("XP", 64, 78, SKTextAlign.Center, font, ink);
    }

    static void Booster(SKCanvas c)
    {
        using var disc = Gradient(new SKColor(0xFF, 0xD8, 0x6B), new SKColor(0xFF, 0x8A, 0x3D), 8, 120);
        c.DrawCircle(64, 64, 56, disc);
        using var font = new SKFont(_display, 64);
        using var ink = Fill(Night);
        c.DrawText("2x", 62, 86, SKTextAlign.Center, font, ink);
    }

    /// <summary>
    /// Body colour first, patch colour second. The position in this table is the number in the file
    /// name, so inserting or reordering entries changes which picture each ballN.png holds.
    /// </summary>
    static readonly (SKColor a, SKColor b)[] BallColours =
    [
        (SKColors.White, Night),
        (SKColors.White, new SKColor(0xFF, 0x5C, 0x72)),
        (new SKColor(0xFF, 0xC5, 0x3D), Night),
        (new SKColor(0x1F, 0xE5, 0xFF), new SKColor(0x0A, 0x14, 0x30)),
        (new SKColor(0x7B, 0x4D, 0xFF), SKColors.White),
        (new SKColor(0xFF, 0x8A, 0x3D), new SKColor(0x16, 0x27, 0x5A)),
    ];

    /// <summary>
    /// Draws a ball centred in a size x size square. At 128 the radius is 56.32 and the shadow's
    /// lower edge falls at about 127.1, so larger factors here would cut the shadow off at the
    /// picture's edge.
    /// </summary>
    static void Ball(SKCanvas c, float size, SKColor body, SKColor patch)
    {
        float cx = size / 2, cy = size / 2, r = size * 0.44f;
        using var shadow = Fill(new SKColor(0, 0, 0, 70));
        c.DrawOval(cx, cy + r * 0.98f, r * 0.8f, r * 0.14f, shadow);
        using var bodyPaint = Fill(body);
        c.DrawCircle(cx, cy, r, bodyPaint);
        // The clip starts after the shadow, which lies partly outside the ball and would otherwise
        // be trimmed.
        c.Save();
        using var clip = new SKPathBuilder();
        clip.AddCircle(cx, cy, r);
        c.Clip(clip);
        using var patchPaint = Fill(patch);
        Pentagon(c, cx, cy, r * 0.34f, patchPaint);
        for (int i = 0; i < 5; i++)
        {
            // Five patches, the first straight up and the rest 72 degrees apart. Their centres lie
            // at 0.92 of the radius and they reach 0.3 further, so they overrun the ball and the
            // clip cuts them at its edge.
            float a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            Pentagon(c, cx + MathF.Cos(a) * r * 0.92f, cy + MathF.Sin(a) * r * 0.92f, r * 0.3f, patchPaint);
        }
        // Painted last so it shades patches and body alike. The light centre sits up and to the
        // left, about 0.53 radii from the middle, so the far rim is 1.53 radii away, close to the
        // 1.6 where the dark end is reached.
        using var shade = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.35f, cy - r * 0.4f), r * 1.6f, new[] { new SKColor(255, 255, 255, 40), new SKColor(0, 0, 0, 90) }, SKShaderTileMode.Clamp),
        };
        c.DrawCircle(cx, cy, r, shade);
        c.Restore();
    }

    /// <summary>
    /// Here r is the distance from centre to corner. One corner always points up, wherever the
    /// patch sits on the ball.
    /// </summary>
    static void Pentagon(SKCanvas c, float x, float y, float r, SKPaint paint)
    {
        using var p = new SKPathBuilder();
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            if (i == 0) p.MoveTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            else p.LineTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        p.Close();
        c.Draw(p, paint);
    }

    /// <summary>A challenge card: a stripe of its colour, pitch lines, and a ball (0), a spot kick (1) or gloves (2).</summary>
    static void Card(SKCanvas c, SKColor colour, int kind)
    {
        // The clip bounds equal the whole bitmap only while nothing has clipped the canvas, so
        // this must be read before any clipping. Positions below are fractions of it, but line
        // widths, the glove's corner radius and the spot keep fixed pixel sizes.
        var b = c.DeviceClipBounds;
        float w = b.Width, h = b.Height;
        using var bg = Gradient(Panel, Night, 0, h);
        c.DrawRect(0, 0, w, h, bg);
        using var stripe = Fill(colour.WithAlpha(200));
        // Both stripes shift left by 0.2 of the width from top to bottom, which keeps them
        // parallel. Change one and the other has to follow.
        using var slant = Poly((w * 0.52f, 0), (w * 0.72f, 0), (w * 0.52f, h), (w * 0.32f, h));
        c.Draw(slant, stripe);
        using var stripe2 = Fill(colour.WithAlpha(90));
        using var slant2 = Poly((w * 0.76f, 0), (w * 0.84f, 0), (w * 0.64f, h), (w * 0.56f, h));
        c.Draw(slant2, stripe2);
        using var lines = Stroke(new SKColor(255, 255, 255, 60), 3);
        c.DrawLine(0, h * 0.82f, w, h * 0.82f, lines);
        // Centred on the pitch line with radius 0.3 of the height, so its bottom (1.12 of the
        // height) runs off the card.
        c.DrawCircle(w * 0.2f, h * 0.82f, h * 0.3f, lines);
        float s = h * 0.62f;
        if (kind == 2)
        {
            using var glove = Fill(Accent);
            using var palm = new SKPathBuilder();
            palm.AddRoundRect(new SKRect(w * 0.66f, h * 0.3f, w * 0.66f + s * 0.7f, h * 0.3f + s * 0.9f), 14, 14);
            c.Draw(palm, glove);
            using var cuff = Fill(Night);
            c.DrawRect(w * 0.66f, h * 0.3f + s * 0.7f, s * 0.7f, s * 0.2f, cuff);
        }
        else
        {
            c.Save();
            // Moving before scaling keeps the offset in card pixels. On a 320 x 180 card s is
            // 111.6, the scale about 0.87, and the ball's centre lands at (230.4, 82.8), which is
            // 0.72 of the width and 0.46 of the height.
            c.Translate(w * 0.72f - s / 2, h * 0.46f - s / 2);
            c.Scale(s / 128f);
            Ball(c, 128, SKColors.White, Night);
            c.Restore();
        }
        // Drawn after the Restore, so these are card coordinates again, directly below the ball.
        if (kind == 1)
        {
            using var spot = Fill(SKColors.White);
            c.DrawOval(w * 0.72f, h * 0.9f, 14, 5, spot);
        }
    }

    static void StrivoIcon(SKCanvas c)
    {
        using var bg = Gradient(Panel, Night, 0, 128);
        using var rr = new SKPathBuilder();
        rr.AddRoundRect(new SKRect(0, 0, 128, 128), 24, 24);
        c.Draw(rr, bg);
        using var slashA = Poly((34, 100), (52, 28), (66, 28), (48, 100));
        // The first slash moved 28 pixels to the right.
        using var slashB = Poly((62, 100), (80, 28), (94, 28), (76, 100));
        using var a = Fill(Accent);
        c.Draw(slashA, a);
        using var l = Fill(new SKColor(0x8C, 0xF3, 0xFF));
        c.Draw(slashB, l);
    }

    /// <summary>
    /// Avatar draws hair in two passes, behind the head and on top of it. Afro, Long and Bun appear
    /// in both, Short, Buzz, Mohawk and Curly only on top, and Bald in neither. A new style without
    /// a case comes out bald.
    /// </summary>
    enum Hair { Short, Afro, Buzz, Long, Mohawk, Bald, Curly, Bun }

    /// <summary>
    /// Hair is the colour and Style the cut. The colour matters for a bald look too, because brows
    /// and beard use it.
    /// </summary>
    sealed record AvatarLook(SKColor Skin, SKColor Hair, Hair Style, SKColor Kit, SKColor Trim, bool Beard, SKColor Back);

    /// <summary>
    /// The position here is the number in avatarN.png, so add new looks at the end to keep the
    /// existing pictures' names.
    /// </summary>
    static readonly AvatarLook[] Avatars =
    [
        new(new SKColor(0xC6, 0x8B, 0x5E), new SKColor(0x1A, 0x12, 0x10), Hair.Short, new SKColor(0xE0, 0x3A, 0x4E), SKColors.White, false, Haze),
        new(new SKColor(0x7A, 0x4A, 0x2C), new SKColor(0x14, 0x0E, 0x0C), Hair.Afro, new SKColor(0xF4, 0xF7, 0xFF), new SKColor(0x6A, 0x3D, 0xE8), false, new SKColor(0x6A, 0x3D, 0xE8)),
        new(new SKColor(0xF1, 0xC8, 0xA8), new SKColor(0xC8, 0x8A, 0x3A), Hair.Long, new SKColor(0x1F, 0x8F, 0x4E), SKColors.White, false, new SKColor(0x1F, 0x8F, 0x4E)),
        new(new SKColor(0x4E, 0x30, 0x20), new SKColor(0x0C, 0x08, 0x06), Hair.Buzz, new SKColor(0xFF, 0xC5, 0x3D), Night, true, new SKColor(0xD9, 0x8E, 0x10)),
        new(new SKColor(0xE2, 0xAE, 0x84), new SKColor(0x3A, 0x22, 0x14), Hair.Mohawk, new SKColor(0x1F, 0xE5, 0xFF), Night, false, new SKColor(0x0F, 0xA9, 0xC7)),
        new(new SKColor(0xA8, 0x70, 0x48), new SKColor(0x22, 0x16, 0x10), Hair.Bald, new SKColor(0x0A, 0x14, 0x30), Gold, true, Gold),
        new(new SKColor(0x8E, 0x5A, 0x38), new SKColor(0x18, 0x10, 0x0C), Hair.Curly, new SKColor(0xFF, 0x8A, 0x3D), SKColors.White, false, new SKColor(0xFF, 0x5C, 0x72)),
        new(new SKColor(0xF6, 0xD5, 0xBC), new SKColor(0xE8, 0xD4, 0x8A), Hair.Bun, new SKColor(0x7B, 0x4D, 0xFF), Gold, false, new SKColor(0x7B, 0x4D, 0xFF)),
        new(new SKColor(0xD4, 0x9C, 0x70), new SKColor(0x5A, 0x2E, 0x18), Hair.Curly, new SKColor(0xF4, 0xF7, 0xFF), new SKColor(0xE0, 0x3A, 0x4E), true, new SKColor(0xE0, 0x3A, 0x4E)),
        new(new SKColor(0x62, 0x3C, 0x24), new SKColor(0x0C, 0x08, 0x06), Hair.Short, new SKColor(0x2C, 0x6B, 0xFF), SKColors.White, false, Accent),
    ];

    /// <summary>
    /// Scales the colour channels and keeps alpha, dropping fractions: 224 at 0.78 gives 174. Keep
    /// k between 0 and 1, since a larger factor can push a channel past what a byte holds.
    /// </summary>
    static SKColor Darker(SKColor c, float k) => new((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k), c.Alpha);

    /// <summary>A head-and-shoulders footballer in a round frame: kit with collar and trim, skin, hair, face.</summary>
    static void Avatar(SKCanvas c, AvatarLook a)
    {
        const float S = 256, Cx = 128;
        using var frame = new SKPathBuilder();
        frame.AddCircle(Cx, Cx, 124);
        using var bg = Gradient(a.Back.WithAlpha(255), Darker(a.Back, 0.35f), 0, S);
        c.Draw(frame, bg);
        c.Save();
        // Keeps the beam and the shirt, which run to the square's edges, inside the round frame
        // until the Restore near the end.
        c.Clip(frame);
        using var beam = Fill(new SKColor(255, 255, 255, 28));
        using var beamPath = Poly((150, 0), (196, 0), (120, S), (74, S));
        c.Draw(beamPath, beam);

        // Shoulders and shirt.
        using var shirt = Gradient(a.Kit, Darker(a.Kit, 0.78f), 170, S);
        using var torso = new SKPathBuilder();
        torso.MoveTo(28, S);
        torso.CubicTo(30, 196, 70, 176, 100, 172);
        torso.LineTo(156, 172);
        torso.CubicTo(186, 176, 226, 196, 228, S);
        torso.Close();
        c.Draw(torso, shirt);
        using var trim = Fill(a.Trim);
        using var chevron = Poly((52, 226), (128, 204), (204, 226), (204, 238), (128, 216), (52, 238));
        c.Draw(chevron, trim);

        // Neck and collar.
        using var skin = Fill(a.Skin);
        using var shade = Fill(Darker(a.Skin, 0.82f));
        // Painted before the head, which covers its top, and before the collar, which covers its
        // foot. The darker skin tone reads as shadow under the chin.
        c.DrawRect(106, 140, 44, 40, shade);
        using var collar = Poly((100, 172), (128, 200), (156, 172), (148, 170), (128, 188), (108, 170));
        c.Draw(collar, trim);

        // Hair behind the head.
        using var hair = Fill(a.Hair);
        // This pass has to come before the head, so the face covers the middle and only the
        // outline shows: the long hair, for example, ends at 168, below the chin at 154.
        switch (a.Style)
        {
            case Hair.Afro:
                c.DrawCircle(Cx, 92, 64, hair);
                break;
            case Hair.Long:
                c.DrawRoundRect(new SKRect(78, 70, 178, 168), 30, 30, hair);
                break;
            case Hair.Bun:
                c.DrawCircle(Cx, 38, 20, hair);
                break;
        }

        // Head, ears.
        c.DrawOval(84, 104, 9, 13, skin);
        c.DrawOval(172, 104, 9, 13, skin);
        c.DrawOval(Cx, 100, 44, 54, skin);
        using var jaw = Fill(Darker(a.Skin, 0.92f));
        c.DrawOval(Cx, 134, 30, 18, jaw);
        c.DrawOval(Cx, 126, 36, 26, skin);

        // Hair on top.
        switch (a.Style)
        {
            case Hair.Short:
            case Hair.Long:
            case Hair.Bun:
                using (var top = new SKPathBuilder())
                {
                    top.MoveTo(82, 96);
                    top.CubicTo(78, 50, 110, 40, 132, 42);
                    top.CubicTo(160, 42, 180, 60, 174, 96);
                    top.CubicTo(160, 74, 120, 68, 96, 78);
                    top.Close();
                    c.Draw(top, hair);
                }
                break;
            case Hair.Afro:
                // The head has just covered the middle of the large circle, so this brings the
                // hair back over the forehead.
                c.DrawOval(Cx, 62, 52, 28, hair);
                break;
            case Hair.Buzz:
                using (var buzz = new SKPathBuilder())
                {
                    // Angles run clockwise from the right, so 180 plus a sweep of 180 is the upper
                    // half. Closing it gives a straight hairline at y 88, and the partial alpha
                    // lets the skin show through.
                    buzz.AddArc(new SKRect(84, 46, 172, 130), 180, 180);
                    buzz.Close();
                    using var fade = Fill(a.Hair.WithAlpha(170));
                    c.Draw(buzz, fade);
                }
                break;
            case Hair.Mohawk:
                c.DrawRoundRect(new SKRect(114, 30, 142, 82), 12, 12, hair);
                break;
            case Hair.Curly:
                for (int i = 0; i < 7; i++)
                {
                    // Seven curls from 189 to 351 degrees in steps of 27, an arc over the crown;
                    // the middle one sits at (128, 48).
                    float ang = MathF.PI * (1.05f + i * 0.15f);
                    c.DrawCircle(Cx + MathF.Cos(ang) * 40, 92 + MathF.Sin(ang) * 44, 16, hair);
                }
                break;
        }

        // Face.
        using var ink = Fill(new SKColor(0x1A, 0x12, 0x10));
        c.DrawOval(112, 106, 5, 6, ink);
        c.DrawOval(144, 106, 5, 6, ink);
        using var brow = Stroke(Darker(a.Hair, 1f), 5);
        c.DrawLine(102, 94, 120, 92, brow);
        c.DrawLine(136, 92, 154, 94, brow);
        using var nose = Stroke(Darker(a.Skin, 0.7f), 3);
        c.DrawLine(128, 112, 124, 126, nose);
        using var mouth = Stroke(Darker(a.Skin, 0.55f), 4);
        // From 20 to 160 degrees is the lower part of the oval, which makes a smile.
        c.DrawArc(new SKRect(114, 124, 142, 142), 20, 140, false, mouth);
        if (a.Beard)
        {
            using var beard = Fill(a.Hair.WithAlpha(200));
            // A crescent between two curves sharing their end points. At the middle it runs from y
            // 142 to 149.5, so it starts at the bottom of the mouth rather than covering it.
            using var b = new SKPathBuilder();
            b.MoveTo(90, 118);
            b.CubicTo(92, 160, 164, 160, 166, 118);
            b.CubicTo(150, 150, 106, 150, 90, 118);
            b.Close();
            c.Draw(b, beard);
        }
        c.Restore();
        // Covers radius 120.5 to 123.5, within the frame's 124, and goes on last so it crosses
        // over the shoulders.
        using var rim = Stroke(new SKColor(255, 255, 255, 60), 3);
        c.DrawCircle(Cx, Cx, 122, rim);
    }
}
