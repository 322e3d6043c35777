/*
 * Checks two parts of the small framework menu: the bar that shows a team's strength, and the
 * settings panel that mirrors stored preferences in static fields. BarFill is plain arithmetic and
 * runs without a world. The panel works on World.Preferences inside a Journey, reading stored
 * values, correcting them and writing them back as it starts.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Framework;

namespace Strivo.Tests.Game.Frontend;

/// <summary>The framework's own minimal menu: its settings panel's stored values and its team picker's bar.</summary>
[Collection("World")]
public sealed class FrameworkMenuPanelsTests
{
    /// <summary>
    /// The bar starts at 0.21 and grows by 0.1 for each whole three above 60: 84 gives 24 / 3 = 8
    /// steps and 1.01, while 65 still counts as one step, 0.31. Ratings under 60 stay at 0.21, and
    /// 120 shows no more than 100 does, 1.51.
    /// </summary>
    [Theory]
    [InlineData(40, 0.21f)]
    [InlineData(60, 0.21f)]
    [InlineData(63, 0.31f)]
    [InlineData(65, 0.31f)]
    [InlineData(84, 1.01f)]
    [InlineData(100, 1.51f)]
    [InlineData(120, 1.51f)]
    public void The_pickers_bar_counts_whole_threes_above_sixty(int overall, float fill) =>
        Assert.Equal(fill, TeamSelectionTeam.BarFill(overall), 3);

    [Fact]
    public void Settings_open_on_semi_pro_home_and_night_write_them_back_and_a_value_past_the_end_shows_the_first()
    {
        using var j = new Journey(seed: 1);
        // Adding the component is enough to run its start-up, so the statics, the stored numbers
        // and the hidden object can be checked without stepping a frame.
        var first = new SceneObject("Settings").AddComponent<MatchSettingsPanel>();
        Assert.Equal((AILevel.SemiPro, MatchCreateRequest.UserTeam.Home, DayTimes.Night), (MatchSettingsPanel.AILEVEL, MatchSettingsPanel.SIDE, MatchSettingsPanel.DAYTIMES));
        Assert.Equal((1, 1, 2), (World.Preferences.GetInt(MatchSettingsPanel.SETTING_AILEVEL), World.Preferences.GetInt(MatchSettingsPanel.SETTING_SIDE), World.Preferences.GetInt(MatchSettingsPanel.SETTING_DAYTIME)));
        Assert.False(first.Object.ActiveSelf);

        // 5 lies past the last AI level. The first panel has already read its value, so a second
        // one is needed to see that the first level is chosen instead.
        World.Preferences.SetInt(MatchSettingsPanel.SETTING_AILEVEL, 5);
        new SceneObject("Again").AddComponent<MatchSettingsPanel>();
        Assert.Equal(AILevel.Beginner, MatchSettingsPanel.AILEVEL);
    }
}
