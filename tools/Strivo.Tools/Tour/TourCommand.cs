/*
 * Declares the tour command, checks the window size and hands the rest to TourRun, whose result
 * becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Strivo.Tools.Tour;

/// <summary>"tour": plays the game from a first start by input alone and saves a picture of every screen and moment.</summary>
public static class TourCommand
{
    public static Command Build()
    {
        var outDir = new Option<DirectoryInfo>("--out") { Description = "Folder for the pictures and the contact sheet", Required = true };
        var size = new Option<string>("--size") { Description = "Window size WxH", DefaultValueFactory = _ => "1280x720" };
        var language = new Option<string>("--language") { Description = "en or ar", DefaultValueFactory = _ => "en" };
        var command = new Command("tour", "Play the game by input and picture every screen") { outDir, size, language };
        command.SetAction(parse =>
        {
            var s = parse.GetValue(size)!;
            var parts = s.Split('x');
            // The length test comes first so that parts[1] is not read for a size like "1280". The
            // split is on a lower-case x, so "1280X720" is refused too.
            if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int w) || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int h))
            {
                Console.Error.WriteLine($"--size wants WxH, not {s}.");
                // TourRun returns 1 for a tour that went wrong, so 2 marks a bad argument before
                // any window opens.
                return 2;
            }
            return new TourRun(parse.GetValue(outDir)!.FullName, w, h, parse.GetValue(language)!).Run();
        });
        return command;
    }
}
