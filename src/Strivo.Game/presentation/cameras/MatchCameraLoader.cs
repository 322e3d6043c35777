/*
 * Turns camera JSON into the MatchCamera subclass it names. EnsureLoader hands Load to the asset
 * system, and Load parses the text twice: first for the kind alone, then as the chosen class. An
 * unknown kind and malformed JSON both end as a ContentException naming the key.
 */
using System.Text.Json;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Storage;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// Reads camera kinds from content: cameras/&lt;name&gt;.json holds "kind" ("StadiumCamera" or "TeleCamera") and
/// that kind's fields; a field left out keeps its default.
/// </summary>
public static class MatchCameraLoader
{
    sealed class Kind
    {
#pragma warning disable IDE1006, CS0649 // Named as the JSON names it.
        public string kind = "";
#pragma warning restore IDE1006, CS0649
    }

    public static void EnsureLoader()
    {
        if (!World.Assets.HasLoader<MatchCamera>()) World.Assets.RegisterLoader<MatchCamera>(Load);
    }

    public static MatchCamera Load(string key)
    {
        var text = World.Assets.ReadText(key);
        try
        {
            var kind = Json.Deserialize<Kind>(text)?.kind;
            // The names come from the classes, so renaming one changes the "kind" that content
            // must write; a missing kind (empty) or a JSON null falls to the error.
            MatchCamera camera = kind switch
            {
                nameof(StadiumCamera) => Json.Deserialize<StadiumCamera>(text)!,
                nameof(TeleCamera) => Json.Deserialize<TeleCamera>(text)!,
                _ => throw new ContentException($"{key}: \"kind\" must be StadiumCamera or TeleCamera, not \"{kind}\"."),
            };
            // An unnamed camera takes its file's name: "cameras/wide.json" gives "wide".
            if (string.IsNullOrEmpty(camera.cameraName)) camera.cameraName = Path.GetFileNameWithoutExtension(key);
            return camera;
        }
        catch (JsonException e)
        {
            throw new ContentException($"{key}: bad value at {e.Path ?? "?"}: {e.Message}", e);
        }
    }
}
