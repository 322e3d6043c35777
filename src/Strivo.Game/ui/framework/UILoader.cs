using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Startup;

namespace Strivo.Game.Ui;

/// <summary>
/// Holds the two screen sets: the general (menu) screens and the match screens. The boot loads the general set;
/// the match loader swaps in the match set while a match is loaded, and back.
/// </summary>
public sealed class UILoader : SceneObjectSingleton<UILoader>
{
    public SingleAddressableLoader GeneralUILoader = null!;
    public SingleAddressableLoader MatchUILoader = null!;
}
