using Strivo.Engine.Diagnostics;
using Strivo.Engine.Storage;

namespace Strivo.Tools.Teams;

/// <summary>Saves and loads <see cref="PlayerData"/> in the data folder, as a check of the JSON round trip.</summary>
public sealed class JSONSaving
{
    public PlayerData playerData = new("Wenko", 200, 10, 3);
    public string path = "";
    public string persistentPath = "";

    public JSONSaving(string dataFolder, string persistentFolder)
    {
        path = dataFolder + "/" + "SaveData.json";
        persistentPath = persistentFolder + "/" + "SaveData.json";
    }

    /// <summary>Saves when asked, then loads when asked, so both in one go read back what was just written.</summary>
    public void Step(bool save, bool load)
    {
        if (save) SaveData();
        if (load) LoadData();
    }

    public void SaveData()
    {
        Log.Info("Saving Data at " + persistentPath);
        string json = Json.Serialize(playerData);
        Log.Info(json);
        File.WriteAllText(persistentPath, json);
    }

    public PlayerData? LoadData()
    {
        var data = Json.Deserialize<PlayerData>(File.ReadAllText(persistentPath));
        Log.Info(data?.ToString() ?? "");
        return data;
    }
}
