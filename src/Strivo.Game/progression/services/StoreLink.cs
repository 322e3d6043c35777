using Strivo.Engine;
using Strivo.Engine.Services;

namespace Strivo.Game.Progression.Services;

/// <summary>Opens a store page, or says in the window that there is none.</summary>
public static class StoreLink
{
    public static IStorePage? Page;
    public const string NoStoreTable = "Services";
    public const string NoStoreEntry = "no_store_page";
    public const string NoStoreText = "No store page is available.";

    static StoreLink() => World.RegisterReset(() => Page = null);

    /// <summary>True when the browser was asked to open the page; otherwise the notice shows.</summary>
    public static bool Open(string packageId)
    {
        if (Page != null && Page.OpenDetails(packageId)) return true;
        GameToasts.Show("", NoStoreText, 4f);
        return false;
    }

    public static string OwnPackageId => ServiceSettings.Current?.packageId ?? "";
}
