/*
 * Paints the texture the crowd blocks show. Paint first rolls one fixed set of people from the
 * seed, then draws that same set into all sixteen cells, passing only the frame number on through
 * PaintCell to PaintPerson. Pose is computed purely from the frame and each person's own phase and
 * mood, so nothing carries over between cells and the last one leads smoothly back into the first.
 */
using SkiaSharp;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The crowd as a 4 x 4 sheet: every cell is the same block of seats (<see cref="Columns"/> seats by
/// <see cref="Rows"/> rows) at one moment of a loop, so stepping the cells makes the people bob, sway and throw
/// their arms up, each on a phase of their own. Stands map one cell onto every block of seats.
/// </summary>
public static class CrowdSheet
{
    public const int Cells = 4;
    public const int CellWidth = 512, CellHeight = 256;
    public const int Columns = 10, Rows = 6;
    /// <summary>The block one cell shows, in metres: seat width times columns, row depth times rows.</summary>
    public const float SeatWidth = 0.55f, RowDepth = 0.8f;
    /// <summary>
    /// Ten seats of 0.55 m make 5.5 m; CrowdBlocks divides a stand's length by this to choose how
    /// many blocks it lays.
    /// </summary>
    public static float BlockWidth => Columns * SeatWidth;
    public static float BlockDepth => Rows * RowDepth;

    static readonly SKColor[] Skin =
    {
        new(0xF1, 0xC8, 0xA8), new(0xE0, 0xAC, 0x86), new(0xC6, 0x8B, 0x62), new(0x9C, 0x66, 0x44), new(0x6E, 0x45, 0x2E), new(0x4A, 0x2E, 0x22),
    };

    static readonly SKColor[] Everyday = { new(0x2B, 0x2F, 0x38), new(0x3B, 0x3F, 0x4A), new(0x1E, 0x20, 0x26), new(0x5A, 0x5F, 0x6B), new(0x4A, 0x3A, 0x30), new(0x2E, 0x3E, 0x5C) };

    static readonly SKColor[] Hair = { new(0x1A, 0x14, 0x10), new(0x3B, 0x26, 0x1A), new(0x6B, 0x4A, 0x2C), new(0xC9, 0xA8, 0x6A), new(0x8A, 0x8A, 0x8A) };

    public static Texture Paint(StadiumVariant variant, string seatHex, int seed)
    {
        var shirts = variant.CrowdColors.Select(SkiaTexture.Hex).ToArray();
        var seat = SkiaTexture.Hex(seatHex);
        var rnd = new GameRandom(seed);
        var people = new Person[Columns * Rows];
        for (int i = 0; i < people.Length; i++)
        {
            // The random draws run in the order written here, so adding or moving one changes the
            // crowd a seed gives. Mood comes out as 0 for four in ten, 1 for four in ten and 2 for
            // two in ten.
            people[i] = new Person
            {
                Present = rnd.Value < variant.CrowdFill,
                // Most people wear everyday dark clothes; the palette's colours are the shirts and scarves.
                Shirt = Vary(rnd.Value < 0.55f ? shirts[rnd.Range(0, shirts.Length)] : Everyday[rnd.Range(0, Everyday.Length)], rnd),
                Skin = Skin[rnd.Range(0, Skin.Length)],
                Hair = Hair[rnd.Range(0, Hair.Length)],
                Phase = rnd.Range(0f, 16f),
                Mood = rnd.Range(0, 10) switch { < 4 => 0, < 8 => 1, _ => 2 },
                Dx = rnd.Range(-5f, 5f),
                Scarf = rnd.Value < 0.18f,
            };
        }
        return SkiaTexture.Paint(CellWidth * Cells, CellHeight * Cells, $"crowd-{seed}", c =>
        {
            for (int f = 0; f < Cells * Cells; f++)
            {
                c.Save();
                // Cells fill row by row: frame 6 lands in column 2, row 1, at (1024, 256).
                c.Translate(f % Cells * CellWidth, f / Cells * CellHeight);
                // Heads of the back row reach above the cell and would show in the one over it.
                // The clip also confines the Clear in PaintCell, which would otherwise wipe the
                // cells already painted.
                c.ClipRect(new SKRect(0, 0, CellWidth, CellHeight));
                PaintCell(c, people, seat, f);
                c.Restore();
            }
        });
    }

    static SKColor Vary(SKColor c, GameRandom rnd)
    {
        // One factor for all three channels shifts brightness and keeps the hue. The cap matters
        // above 1: 250 * 1.08 is 270, which does not fit a byte.
        float k = rnd.Range(0.8f, 1.08f);
        return new SKColor((byte)Math.Min(255, c.Red * k), (byte)Math.Min(255, c.Green * k), (byte)Math.Min(255, c.Blue * k));
    }

    struct Person
    {
        public bool Present, Scarf;
        public SKColor Shirt, Skin, Hair;
        public float Phase, Dx;
        public int Mood;
    }

    static void PaintCell(SKCanvas c, Person[] people, SKColor seat, int frame)
    {
        c.Clear(new SKColor(0x2A, 0x2D, 0x33));
        float slotW = CellWidth / (float)Columns, rowH = CellHeight / (float)Rows;
        using var paint = new SKPaint { IsAntialias = true };
        var seatDark = new SKColor((byte)(seat.Red * 0.6f), (byte)(seat.Green * 0.6f), (byte)(seat.Blue * 0.6f));
        // Back rows (top of the cell) first: the rows in front overlap them.
        for (int row = 0; row < Rows; row++)
        {
            float baseY = (row + 1) * rowH - 4;
            paint.Color = new SKColor(0x3A, 0x3E, 0x46);
            c.DrawRect(0, baseY - 3, CellWidth, rowH * 0.35f, paint);
            for (int col = 0; col < Columns; col++)
            {
                float x = (col + 0.5f) * slotW;
                paint.Color = seatDark;
                c.DrawRoundRect(x - slotW * 0.4f, baseY - 22, slotW * 0.8f, 20, 4, 4, paint);
                paint.Color = seat;
                c.DrawRoundRect(x - slotW * 0.4f, baseY - 8, slotW * 0.8f, 8, 3, 3, paint);
                // People are stored row by row, so row 2, column 3 is index 23. The seat is
                // already drawn, and an absent person leaves it empty.
                var p = people[row * Columns + col];
                if (p.Present) PaintPerson(c, paint, p, x + p.Dx, baseY, frame);
            }
        }
    }

    static void PaintPerson(SKCanvas c, SKPaint paint, in Person p, float x, float baseY, int frame)
    {
        // Frame 12 with phase 6.5 wraps to 2.5. The wave makes one full turn over the 16 frames
        // and the sway two, so both close without a jump.
        float t = (frame + p.Phase) % 16f;
        float wave = MathF.Sin(t / 16f * MathF.Tau);
        float amp = p.Mood switch { 0 => 1.2f, 1 => 3f, _ => 5f };
        float y = baseY - 6 + wave * amp;
        // Mood 2 holds the arms up for about seven frames of the loop, mood 1 for a frame or two,
        // and mood 0 never.
        bool armsUp = p.Mood == 2 && t < 7 || p.Mood == 1 && t is > 3 and < 5;
        float sway = p.Mood == 0 ? 0 : MathF.Sin(t / 16f * MathF.Tau * 2 + p.Phase) * 1.5f;
        x += sway;
        paint.Color = p.Shirt;
        if (armsUp)
        {
            using var arm = new SKPaint { Color = p.Shirt, IsAntialias = true, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round };
            float lift = p.Mood == 2 ? 30 + wave * 4 : 22;
            c.DrawLine(x - 10, y - 26, x - 15, y - 26 - lift, arm);
            c.DrawLine(x + 10, y - 26, x + 15, y - 26 - lift, arm);
            paint.Color = p.Skin;
            c.DrawCircle(x - 15, y - 28 - lift, 3.5f, paint);
            c.DrawCircle(x + 15, y - 28 - lift, 3.5f, paint);
            // The hands left the shared paint in skin colour, and the torso drawn next needs the
            // shirt's; it also covers the arms' lower ends.
            paint.Color = p.Shirt;
        }
        c.DrawRoundRect(x - 13, y - 30, 26, 34, 9, 9, paint);
        if (p.Scarf)
        {
            paint.Color = new SKColor(255, 255, 255);
            c.DrawRect(x - 11, y - 29, 22, 5, paint);
        }
        paint.Color = p.Skin;
        c.DrawCircle(x, y - 38, 8.5f, paint);
        paint.Color = p.Hair;
        // Sweeping 180 degrees from the left side covers the upper half of the head, leaving the
        // face bare.
        c.DrawArc(new SKRect(x - 8.8f, y - 47, x + 8.8f, y - 30), 180, 180, true, paint);
    }
}
