using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Foundation.Database;

/// <summary>
/// The skill schemas that rate players, one for each base position. A configuration asset: the weights are
/// authored in content and decide every rating in the game.
/// </summary>
public sealed class PositionSkillRules : SerializedSingletonScriptable<PositionSkillRules>
{
    /// <summary>Where the asset lives (the configuration-asset path of this type), for tools and checks.</summary>
    public const string AssetPath = "Singletons/" + nameof(PositionSkillRules) + ".json";

    public SkillSchema[] PreferredSkillsForOverallCalc = [];

    /// <summary>The run's rules; a missing file is a content error here, since no rating can be made without them.</summary>
    public static PositionSkillRules Required =>
        Current ?? throw new ContentException($"Missing configuration asset {ContentPath}: players cannot be rated.");

    /// <summary>Checked once, as the run first reads the file.</summary>
    protected override void OnLoaded() => Validate(ContentPath);

    /// <summary>Reads and checks the rules of another content root, without touching the run's copy.</summary>
    internal static PositionSkillRules Load(AssetStore assets)
    {
        var rules = assets.LoadJson<PositionSkillRules>(AssetPath);
        rules.Validate(AssetPath);
        return rules;
    }

    /// <summary>
    /// Refuses rules that would leave a rating undefined: no schemas, a base position that no schema covers, or
    /// a schema without any weight.
    /// </summary>
    public void Validate(string file)
    {
        if (PreferredSkillsForOverallCalc is not { Length: > 0 })
            throw new ContentException($"{file}: {nameof(PreferredSkillsForOverallCalc)} is empty; every base position needs a schema.");
        for (int i = 0; i < PreferredSkillsForOverallCalc.Length; i++)
        {
            var schema = PreferredSkillsForOverallCalc[i];
            bool anyWeight = false;
            for (int k = 0; k < PlayerEntry.SkillCount; k++)
            {
                int w = schema.Skill(k);
                if (w is < 0 or > 100)
                    throw new ContentException($"{file}: {nameof(PreferredSkillsForOverallCalc)}[{i}].{PlayerEntry.SkillNames[k]} is {w}, outside 0 to 100.");
                anyWeight |= w > 0;
            }
            if (!anyWeight)
                throw new ContentException($"{file}: {nameof(PreferredSkillsForOverallCalc)}[{i}] ({schema.position}) has no non-zero weight.");
        }
        foreach (var basePosition in PositionRules.BasePositions)
            if (GetDefaultSkillSchema(basePosition) == null)
                throw new ContentException($"{file}: no schema in {nameof(PreferredSkillsForOverallCalc)} covers the base position {basePosition}.");
    }

    /// <summary>The first schema whose mask holds every bit of <paramref name="position"/>, or null.</summary>
    public PlayerEntry? GetDefaultSkillSchema(Positions position)
    {
        foreach (var schema in PreferredSkillsForOverallCalc)
            if ((position & ~schema.Position) == 0) return schema;
        return null;
    }
}
