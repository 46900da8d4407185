/*
 * Calls the static picture getters of the two sprite loaders and checks that they return
 * something, and that the sheets have the frame counts, names and order by which they are indexed.
 * Two tables hold the getters, one for those without arguments and one for those that take a
 * setting; the first test runs both and treats a returned string as a path still to be loaded. The
 * other tests look at single sheets and at the keys of the data documents.
 */
using Quorvale.Host;
using static Quorvale.Data.CBaseSpriteLoader;
using static Quorvale.Data.CTRQSpriteLoader;

namespace Quorvale.Game.Tests;

/// <summary>The menus' pictures are all baked, under the names and in the numbers that the catalogue's users rely on.</summary>
public sealed class MenuSpriteTests : IDisposable
{
    /// <summary>
    /// The common type object? lets getters that return a sprite, an array or a path stand in one
    /// table; the first test tells them apart by their run-time type.
    /// </summary>
    private static readonly Func<object?>[] Getters =
    [
        getPixelSpriteTopLeft, getPixelSpriteLeftCenter, getPixelSpriteTopCenter, getPixelSpriteCenter, getGenericShadowSprite,
        getDebugMarkerSprites, getDebugArrowSprite, getDebugLineArrowHeadSprite, getSnowSprites, getConfettiSprites, getCheckBoxSprites,
        getAchievementBase, getIconGlowFrames, getCircleFlagsAtlas, getRectFlagsAtlas, getCustomFlagIconSprites,
        getStandaloneCustomTeamsSprite, getButtonLock, getButtonForbidden, getPauseRestartButtonPath, getPauseExitButtonPath,
        getScreenPanelBorderSprite, getWhiteLineSprite, getPanelGroupStandings, getPanelGroupGames, getStatPanelBackground,
        getExplanationAndSkillsBackground, getPlayerOverallBase, getDialogBoxBackground, getHighlightThinSprite, getHighlightSprite,
        getHighlightBar, getButtonSliderHighlight, getAccessPointSprite, getButtonExitScreenFrames, getSidesMenuArrow, getArrow,
        getHintTextBgSprite, getHintTextBgFadeSprite, getHintBgSprite, getHintBg2Sprite, getFullStarSprite, getHalfStarSprite,
        getEmptyStarSprite, getStatsBars, getPlayersOverviewEnergyBar, getLoadingScreenBackground, getLoadingScreenPlayer,
        getSliderButtonBase, getControllerScreenSprites, getPlaystation5Glyphs, getPlaystation4Glyphs, getXboxOneGlyphs,
        getXbox360Glyphs, getNintendoSwitchProGlyphs, getNintendoSwitchHandleGlyphs, getActionNotAssignedGlyph, getMobileTouchButtonIcon,
        getMobilePassButton, getMobileSkillButton, getMobileDirectionalButtonSprite, getMobileDirectionalIcon, getKeyboardKeys,
        getKeyboardDirectional, getScreenEmptySprite, getSteamRemoteBannerHolder, getSteamRemoteBannerPlay,
        getSteamRemoteBannerInviteFriends, getSteamRemoteBannerSteamLogo, getControllerSlotBgPath, getBlockedControllerSlotBgPath,
        getBackgroundBarControllerMenuPath, getJoystick1Path, getKeyboard1xPath, getKeyboardPath, getSiriControllerPath,
        getDefaultControlPath, getTouchControllerPath,
    ];

    /// <summary>
    /// Each entry gets a value from 0 to 100 and a flag, and its lambda folds them into what the
    /// getter accepts: value 6 asks for duration 5, since 6 % 4 = 2 picks the third of 1, 3, 5, 10.
    /// Getters named without a lambda get the raw value, so they have to give a picture for the
    /// whole range.
    /// </summary>
    private static readonly Func<int, bool, object?>[] GettersBySetting =
    [
        getZoomButtonPath, getMatchSpeedButtonPath, getDifficultyButtonSprite, getFoulChanceButtonSprite, getTournamentDifficultyRibbon,
        (value, off) => getDurationButtonSprite(new[] { 1, 3, 5, 10 }[value % 4], off),
        (value, off) => getChangePlayerOption(new[] { 0, 2, 3 }[value % 3], off),
        (value, off) => getPresetSprite(value % 3, off),
        (value, off) => getShirtIcon(value % 2, off, value > 1),
        (value, off) => getStadiumButtonPath(value == 0 ? "Random" : "stadium_01", off),
        (value, _) => getUISpeedIcon(value),
        (value, _) => getGoalsToWinModifierIcon(value),
        (value, _) => getPlayerStatIcon(value % 8),
        (value, _) => getControllerTypeSprite(value - 1),
        (value, _) => getJoystick1xPath(1 + value % 2),
        (value, _) => getUnlockShine(value % 3),
        (value, _) => getEnergyBar(value),
        (value, _) => getCustomFlagTypeSprites(value),
        (_, off) => getStrategyButton(off),
        (_, off) => getPauseContinueButtonSprite(off),
        (_, off) => getAddedTeamsSprite(off),
        (_, off) => getTeamEditorSprite(off),
        (_, off) => getDeathSpiralModifierIcon(off),
        (_, off) => getSpecialGoalsModifierIcon(off),
        (_, off) => getNintendoSwitchAppletSprite(off),
        (_, off) => getNintendoSwitchApplet4PlayersSprite(off),
        (_, off) => getNintendoSwitchApplet8PlayersSprite(off),
    ];

    /// <summary>
    /// xUnit builds the class anew for each test, so each test has a session of its own.
    /// </summary>
    private readonly GameSession _session = GameSession.Start();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Every_getter_finds_its_picture()
    {
        // 101 values with the flag off and on make 202 settings for each entry of the second
        // table.
        var settings = Enumerable.Range(0, 101).SelectMany(value => new[] { (Value: value, Off: false), (Value: value, Off: true) });
        // A null stays null on its way through, so a getter that finds nothing is caught by the
        // last assertion. ToList forces the calls, which have to be over before the session is
        // asked for problems.
        var results = Getters.Select(getter => getter())
            .Concat(settings.SelectMany(setting => GettersBySetting.Select(getter => getter(setting.Value, setting.Off))))
            .Select(result => result is string path ? loadWithAddressables(path) : result)
            .ToList();

        _session.AssertNoProblems();
        Assert.DoesNotContain(null, results);
    }

    [Fact]
    public void Sheets_hold_the_frames_that_are_indexed()
    {
        SpriteAsset[][] pads = [getXboxOneGlyphs(), getPlaystation4Glyphs(), getPlaystation5Glyphs(), getNintendoSwitchProGlyphs()];
        Assert.All(pads, glyphs => Assert.Equal(25, glyphs.Length));
        // The order counts as much as the names, because the frames are picked by position; frame
        // 0 is left out of the comparison.
        Assert.Equal(
            ["shift", "ctrl", "backspace", "wide", "enter", "alt", "space", "tab", "left", "up", "down", "right", "previous", "next"],
            getKeyboardKeys().Skip(1).Select(key => key.Name));
        Assert.Equal(["background", "border", "divider", "fill"], new[] { 0, 1, 3, 4 }.Select(index => getStatsBars()[index].Name));
        // With 45 skills to a head, skill 44 of head 20 is frame 20 * 45 + 44 = 944.
        Assert.Equal("skill_944", getSkillIcon(44, 20)?.Name);
        Assert.Equal(36, loadSpritesheetWithAddressables("Sprites/game_trq/ui/clear_weather").Length);
    }

    [Fact]
    public void Every_competition_has_its_trophy_and_every_achievement_its_medal()
    {
        IEnumerable<string> Values(string document, string element, string attribute) =>
            App.Resources.LoadXml(document)!.Descendants(element).Attributes(attribute).Select(found => found.Value);
        List<string> competitions = [.. Values("Data/tournaments", "league", "key")];
        List<string> achievements = [.. Values("Data/trq_achievements", "achievement", "id")];

        // Assert.All passes on an empty list, so a known key first proves that the document and
        // attribute names yield something.
        Assert.Contains("world_cup", competitions);
        Assert.Contains("goal_first", achievements);
        Assert.All(competitions, key =>
            Assert.DoesNotContain(null, new[] { getTrophy(key, true, false), getTrophy(key, false, false), getTrophy(key, true, true) }));
        Assert.All(achievements, id => Assert.Equal(id, getAchievementIcon(id)?.Name));
    }
}
