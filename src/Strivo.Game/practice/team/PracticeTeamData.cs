using System.Numerics;
using Strivo.Engine;

namespace Strivo.Game.Practice;

public enum PlayerRoles { Gk = 0, Def = 1, MF = 2, S = 3 }

public enum FormationType { _4_4_2 = 0, _4_3_3 = 1, _3_4_3 = 2, _3_3_4 = 3, _5_3_2 = 4, _3_5_2 = 5 }

/// <summary>The practice team list, a small data set of its own (content/practice/teams.json).</summary>
public sealed class AllTeamsData
{
    public const string Path = "practice/teams.json";
    static AllTeamsData? _current;

    static AllTeamsData() => World.RegisterReset(() => _current = null);

    public static AllTeamsData Current => _current ??= World.Assets.LoadJson<AllTeamsData>(Path);

    public string _about = "";
    public TeamData[] _teams = [];
    public FormationData formations = new();

    public TeamData this[int index] => _teams[Math.Clamp(index, 0, _teams.Length - 1)];
}

public sealed class TeamData
{
    public string _teamName = "Team";
    public string _teamShortName = "TM";
    /// <summary>Equals the team's index in the list; compared with the kick-off side.</summary>
    public int teamId;
    /// <summary>The crest's colour (hex).</summary>
    public string _teamLogo = "#1FE5FF";
    public TeamKit _kit = new();
    public PlayerDataPMode[] _players = [];
    public int formationnumber;
}

/// <summary>Kit textures by content key, and the hands' colours (bare and gloved).</summary>
public sealed class TeamKit
{
    public string _uniformMat = "textures/kits/000-home.png";
    public string _gkUniformMat = "textures/kits/000-keeper.png";
    public string _noGloves = "#C68E6A";
    public string _gkGloves = "#1B1B1F";
}

public sealed class PlayerDataPMode
{
    public string _name = "";
    public int _age;
    public int _number;
    public PlayerRoles _prefRole;
    /// <summary>Skin colour (hex).</summary>
    public string _skinMat = "#C68E6A";
    /// <summary>Hair colour (hex).</summary>
    public string hairStyle = "#1A1410";
    public PlayerStatsPMode _stats = new();
}

public sealed class PlayerStatsPMode
{
    public int speed = 33, power = 33, stamina = 33;
}

/// <summary>The formations, with the keeper's place.</summary>
public sealed class FormationData
{
    public float[] GkPos = [0, 0, 40];
    public Formation[] _formations = [];

    public Vector3 Keeper => new(GkPos[0], GkPos[1], GkPos[2]);
}

public sealed class Formation
{
    public string FormationName = "4-4-3";
    public FormationType _type;
    public float[][] DefenderPos = [];
    public float[][] MidFielderPos = [];
    public float[][] AttackerPos = [];

    public static Vector3 At(float[] p) => new(p[0], p.Length > 2 ? p[1] : 0, p[^1]);
}
