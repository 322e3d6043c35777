using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Foundation.Tables;
using Strivo.Game.Ui.Screens;

namespace Strivo.Game.Ui;

/// <summary>
/// The interface part of the lasting root: the holder of the two screen sets, the loading panels, the error
/// panel and the gamepad cursor. The general (menu) set is the front end's template of <see cref="GeneralTemplate"/>.
/// </summary>
public static class InterfaceRoot
{
    public const string GeneralTemplate = "ui/General";

    public static UILoader Install(SceneObject lastingRoot)
    {
        if (!World.Assets.HasTemplate(MatchScreens.Template)) MatchScreens.RegisterTemplates();
        FrameworkScreens.Build(lastingRoot);
        var loader = lastingRoot.AddComponent<UILoader>();
        loader.GeneralUILoader = new SingleAddressableLoader(new AssetReference<ObjectTemplate>(GeneralTemplate), lastingRoot.Transform);
        loader.MatchUILoader = new SingleAddressableLoader(new AssetReference<ObjectTemplate>(MatchScreens.Template), lastingRoot.Transform);
        return loader;
    }
}
