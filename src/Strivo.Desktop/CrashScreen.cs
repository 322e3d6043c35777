using System.Diagnostics;
using Raylib_cs;

namespace Strivo.Desktop;

/// <summary>
/// The last picture after a crash: a plain message saying what happened and where the report is, in the
/// window's own font so it needs nothing the crash may have broken. It stays until a key, a click or the close
/// button, or for <paramref name="seconds"/> at most.
/// </summary>
internal static class CrashScreen
{
    public static void Show(string message, string? reportPath, double seconds)
    {
        if (!Raylib.IsWindowReady()) return;
        var lines = new List<string> { "Strivo has stopped because of an unexpected error.", "" };
        if (reportPath != null)
        {
            lines.Add("A report with the details was written to:");
            lines.AddRange(Wrap(reportPath, 70));
            lines.Add("");
            lines.Add("Please send it to us with a word on what you were doing.");
        }
        else lines.Add(message);
        lines.Add("");
        lines.Add("Press any key or close the window.");
        var clock = Stopwatch.StartNew();
        Raylib.SetTargetFPS(30);
        while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
        {
            if (clock.Elapsed.TotalSeconds > 0.5 && (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left))) break;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(12, 24, 56, 255));
            int y = Raylib.GetRenderHeight() / 2 - lines.Count * 16;
            foreach (var line in lines)
            {
                Raylib.DrawText(line, 64, y, 20, Color.RayWhite);
                y += 32;
            }
            Raylib.EndDrawing();
        }
    }

    static IEnumerable<string> Wrap(string text, int width)
    {
        for (int i = 0; i < text.Length; i += width) yield return text.Substring(i, Math.Min(width, text.Length - i));
    }
}
