using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Frontend.Settings;

public enum Qualities { Low = 0, Medium = 1, High = 2 }

public enum CommentaryLanguage { English = 0, Arabic = 1 }

/// <summary>The user's settings, stored as JSON text under "PlayerSettings"; keys are the field names.</summary>
public sealed class Zelt_PlayerSettings
{
    public float musicVolume = 100;
    public float sfxVolume = 100;
    public AILevel Difficulty = AILevel.SemiPro;
    public MatchLength matchLength = MatchLength._5Min;
    public Qualities _qualityLevel = Qualities.Medium;
    public CommentaryLanguage _language = CommentaryLanguage.English;
}
