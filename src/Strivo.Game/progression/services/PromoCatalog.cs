/*
 * Holds the list of promoted apps and refuses to load when it is empty, so a catalog that has
 * loaded starts with an entry.
 */
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Services;

/// <summary>The cross-promotion list. It promotes this game only.</summary>
public sealed class PromoCatalog : SerializedSingletonScriptable<PromoCatalog>
{
    public List<AdData> ads = new();

    protected override void OnLoaded()
    {
        if (ads.Count == 0) throw new ContentException($"[PromoCatalog] {ContentPath}: the list needs an entry.");
    }
}
