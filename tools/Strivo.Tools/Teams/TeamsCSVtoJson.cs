using Strivo.Engine.Diagnostics;
using Strivo.Engine.Storage;

namespace Strivo.Tools.Teams;

/// <summary>
/// Turns a text list of names, one team a line and names separated by commas, into the player-names JSON.
/// </summary>
public sealed class TeamsCSVtoJson
{
    public string textFilePath = "team_data.txt";
    public string jsonSavePath = "formatted_team_data.json";

    /// <summary>Reads the list relative to <paramref name="dataFolder"/> and writes the JSON.</summary>
    public void LoadTeams(string dataFolder)
    {
        var container = new TeamsContainer();
        foreach (var line in File.ReadAllLines(Path.Combine(dataFolder, textFilePath))) container.teams.Add(ParseLine(line));
        SaveTeamsToJson(container);
    }

    /// <summary>Every comma splits, empty pieces kept; each piece loses spaces, then quotes, at both ends.</summary>
    public static Team ParseLine(string line) =>
        new() { teamplayers = line.Split(',').Select(piece => piece.Trim().Trim('"')).ToList() };

    public void SaveTeamsToJson(TeamsContainer teamsContainer)
    {
        File.WriteAllText(jsonSavePath, Json.Serialize(teamsContainer, indented: true));
        Log.Info("JSON saved to " + jsonSavePath);
    }
}
