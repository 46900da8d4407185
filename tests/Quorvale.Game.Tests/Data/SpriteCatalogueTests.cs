/*
 * Proves that the sprite catalogue is complete and that its choosers, kept arrays and frame
 * numbers behave as expected. Two tables list the getters, one without arguments and one driven by
 * a number and a flag; Every_getter_finds_its_picture calls them all and loads any path they
 * return. The other tests pin what a presence check cannot show: frame counts and order, which
 * values share a picture or give null, and which arrays are the same object on a second call. A
 * new getter belongs in one of the tables, and a sheet whose frames are indexed needs its count
 * pinned too.
 */
using Quorvale.Host;
using static Quorvale.Data.CBaseSpriteLoader;
using static Quorvale.Data.CTRQSpriteLoader;

namespace Quorvale.Game.Tests;

/// <summary>Every picture of the catalogue is baked, under the names and in the numbers that its users rely on.</summary>
public sealed class SpriteCatalogueTests : IDisposable
{
    /// <summary>
    /// getRandomTrashGroup and getCoachIntroPalmTrees draw by chance, so one pass sees a single one
    /// of their variants; the test of the choosers draws often enough to meet all four.
    /// </summary>
    private static readonly Func<object?>[] Getters =
    [
        getPixelSpriteTopLeft, getPixelSpriteLeftCenter, getPixelSpriteTopCenter, getPixelSpriteCenter, getGenericShadowSprite,
        getDebugMarkerSprites, getDebugArrowSprite, getDebugLineArrowHeadSprite, getSnowSprites, getConfettiSprites, getCheckBoxSprites,
        getAchievementBase, getIconGlowFrames, getCircleFlagsAtlas, getRectFlagsAtlas, getCustomFlagIconSprites, getFlagsInFieldAtlas,
        getCustomFlagIconInFieldSprites,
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

        // On and around the pitch.
        getSoccerPlayerFrames, getSoccerPlayerHeadFrames, getSoccerPlayerHeadRunningAnimationFrames, getSoccerPlayerShadowsFrames,
        getSoccerPlayerBaseShadow, getLinemanFrames, getLinemanPlayerWithHeadFrames, getBubbleFrames, getSymbolFrames, getStunIndicator,
        getPlayerIndicator, getBallAtlas, getSoccerBallFrames, getSnowSoccerBallFrames, getLandingSpotSprite, getHUDAtlas,
        getHUDShirtIcon, getHUDChangingCircle, getHUDMultiplayerBarHolder, getKickBarSprites, getPassBarSprites, getEnergyBarSprites,
        getNumbersInFieldsFrames, getPlayerSelectedIndicatorBaseFrames, getPlayerSelectedIndicatorArrowSprite,
        getGoalkeeperHandIndicator, getKickToGoalTargetIndicator, getWhistleReadyPanel, getGoalScoreBasePanel,
        getChangingPlayersBase, getStatisticsPanelBackground, getOffsideFlag, getPacketLossIcon, getOnlineAvatarBackground,
        getOnlineSprite, getYellowCardIcon, getRedCardIcon, getOKPlayerStatusCircle, getPlayerWaitingForChangeCircle,
        getCareerModeFansFrames, getFansFrames, getStaticAds, getSkewedStaticAds, getSkewedStaticAds2, getSkewedStaticAds3,
        getCameramanSprites, getNPCShadowSprite, getPitchJournalistSprite, getConfettiThrowerSprites, getBengalLightSprite,
        getFlareSprite, getFlareSmokeSprites, getPets, getBirdSprites, getCrowSprites, getBottleSprite, getBananaPeel, getTrashSprites,
        getCropCircles, getIceSpikes, getConeSprite, getDummy, getCoinSprites, getBallThrowerSprites, getWinConditionStar,
        getRandomTrashGroup,

        // Effects and materials.
        getShockwaveSprite, getShockwaveMaterial, getRainSplashSprites, getFallingVomitSprites, getBnWMaterial,
        getShineButtonMaterial, getSliderMask, getDebugShapes, getCRTSprites,

        // The career.
        getCoachBodySprites, getCoachHeadSprites, getCoachShadow, getDialogBoxAvatar, getDialogBubble, getCrossIcon,
        getCareerFriendlyIcon, getMoneyYesSprite, getMoneyNoSprite, getMoodIcon, getNewspaper, getReporterSprite,
        getCoachIntroExclamationPoint, getCoachIntroCellPhone, getCoachIntroCellPhoneSound, getCoachIntroMountains,
        getCoachIntroMountainsFrontLayer, getCoachIntroBuildings, getCoachIntroBridge, getCoachIntroLightPost, getCoachIntroFence,
        getCoachIntroRoad, getCoachIntroPalmTrees, getEnvelopeFrames, loadBusWheelSprite,
    ];

    /// <summary>
    /// The lambdas fold a value from 0 to 100 into the getter's range; a getter that gives null
    /// outside its choices needs this. The arguments of getTorchFireSprites work like three digits:
    /// 37 gives 37 / 15 = 2, 37 / 5 % 3 = 1 and 37 % 5 = 2, so 0 to 74 go once through its 5 * 3 *
    /// 5 = 75 combinations. getSkillIcon moves both arguments together, 100 giving skill 10 of head
    /// 16, and so meets 101 of the 945 pairs.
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
        (value, _) => getRainbowSprite(value % 2),
        (value, _) => getSkillIcon(value % 45, value % 21),
        (value, _) => getDirectionalArrowIndicatorFrames(value % 2),
        (value, _) => getGoooalLetter(value % 7),
        (_, off) => getInjuryIcon(off),
        (value, _) => getGoalFrontFrames(value % 6),
        (value, _) => getGoalBackFrames(value % 6),
        (value, _) => getGoalShadowFrames(value % 6),
        (value, _) => getInvadingFan(value % 2),
        (value, _) => getInvadingFanShadowsFrames(value % 2),
        (_, _) => getFlyingTrashSprites(0),
        (value, _) => getPuddleSprite(value % 3),
        (value, _) => getPlant(value % 3),
        (value, _) => getSprinkler(value % 3),
        (value, _) => getStone(value),
        (value, _) => getCone(value % 2),
        (value, _) => getDottedLineSprite(value % 8),
        (value, _) => getTorchFireSprites(value / 15 % 5, value / 5 % 3, value % 5),
        (value, _) => getCareerModeBoardBackground(value % 4),
        (value, _) => getCareerModeBoardTable(value % 4),
        (value, off) => getCareerModeBoardChair(value % 4, off),
        (value, _) => loadStoryIntroBackground(value % 4),
        (value, _) => loadBusSprite(value % 4),
        (_, off) => getClubDirectiveSprites(off),
        (_, off) => getEnvelopePunctuationSign(off ? "OK" : "YES_NO"),
    ];

    private readonly GameSession _session = GameSession.Start();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Every_getter_finds_its_picture()
    {
        var settings = Enumerable.Range(0, 101).SelectMany(value => new[] { (Value: value, Off: false), (Value: value, Off: true) });
        // The queries run only when ToList is reached, which puts the getter calls before the
        // question for problems. Strings are loaded as paths and everything else goes through
        // unchanged, null included.
        var results = Getters.Select(getter => getter())
            .Concat(settings.SelectMany(setting => GettersBySetting.Select(getter => getter(setting.Value, setting.Off))))
            .Select(result => result is string path ? loadWithAddressables(path) : result)
            .ToList();

        _session.AssertNoProblems();
        Assert.DoesNotContain(null, results);
        // A sheet that loads with no frames is not null, so it needs a check of its own.
        Assert.DoesNotContain(results, result => result is SpriteAsset[] { Length: 0 });
    }

    [Fact]
    public void Emptying_the_catalogue_forgets_the_card_base_and_keeps_the_rest()
    {
        SpriteAsset[] cardBase = getSliderButtonBase();
        SpriteAsset[] checkBox = getCheckBoxSprites();
        // Two calls in a row return the same array; without this the NotSame below would say
        // nothing about destroy.
        Assert.Same(cardBase, getSliderButtonBase());

        CTRQSpriteLoader.destroy();

        Assert.NotSame(cardBase, getSliderButtonBase());
        // The new array is another object with equal frames: Equal compares the elements, Same the
        // reference.
        Assert.Equal(cardBase, getSliderButtonBase());
        // This array has to survive destroy as the same object, so not everything that is kept may
        // be cleared there.
        Assert.Same(checkBox, getCheckBoxSprites());
    }

    [Fact]
    public void The_sheets_of_the_match_and_the_career_hold_every_frame_that_is_indexed()
    {
        // These are the factors of the sheets: 21 * 48 = 1008 head frames, 7 * 48 = 336 running
        // heads and 21 * 45 = 945 skill icons. Adding a head changes the sheets and these numbers
        // together.
        const int heads = 21, framesPerHead = 48, skills = 45, animatedHeads = 7;
        Assert.Equal(heads * framesPerHead, getSoccerPlayerHeadFrames().Length);
        Assert.Equal(animatedHeads * framesPerHead, getSoccerPlayerHeadRunningAnimationFrames().Length);
        Assert.Equal(heads * skills, loadSpritesheetWithAddressables("Sprites/game_trq/ui/skills/skill_icons").Length);
        Assert.Equal(308, getSoccerPlayerFrames().Length);
        // Bodies and shadows must be equally many, so that an index into one sheet is valid in the
        // other; the same goes for the two lineman sheets below.
        Assert.Equal(getSoccerPlayerFrames().Length, getSoccerPlayerShadowsFrames().Length);
        Assert.Equal(282, getLinemanFrames().Length);
        Assert.Equal(getLinemanFrames().Length, getLinemanPlayerWithHeadFrames().Length);

        // Normal, snow, punctured and punctured snow, twenty frames each; the menus' balls are the first two blocks.
        SpriteAsset[] balls = getBallAtlas();
        Assert.Equal(80, balls.Length);
        Assert.Equal(20, getSoccerBallFrames().Length);
        Assert.Equal(20, getSnowSoccerBallFrames().Length);

        Assert.Equal(145, getCareerModeFansFrames().Length);
        Assert.Equal(getCareerModeFansFrames().Length, getFansFrames().Length);
        Assert.NotSame(getCareerModeFansFrames(), getFansFrames());
        // These are lower bounds: indexes up to 21 in the HUD and up to 5 in the bubbles must
        // exist, and further frames may follow.
        Assert.True(getHUDAtlas().Length >= 22);
        Assert.True(getBubbleFrames().Length >= 6);
        Assert.Equal(7, Enumerable.Range(0, 7).Select(getGoooalLetter).Distinct().Count());
        // The last character of the name minus '0' gives its digit, so the frames must lie in the
        // order 1 to 4.
        Assert.Equal([1, 2, 3, 4], getCRTSprites().Select(frame => frame.Name[^1] - '0'));

        // Every look of the goal is cut into front, back and shadow, four frames each, once.
        for (int look = 0; look < 6; look++)
        {
            // Three parts of 4 frames make 12, and Distinct leaves 12 only if no frame stands in
            // two parts. The Same at the end shows that a second request returns the array already
            // cut.
            SpriteAsset[][] parts = [getGoalFrontFrames(look), getGoalBackFrames(look), getGoalShadowFrames(look)];
            Assert.All(parts, part => Assert.Equal(4, part.Length));
            Assert.Equal(12, parts.SelectMany(part => part).Distinct().Count());
            Assert.Same(parts[0], getGoalFrontFrames(look));
        }
        // 6 and -1 lie just outside the six looks, and both fall back to look 0.
        Assert.Same(getGoalBackFrames(0), getGoalBackFrames(6));
        Assert.Same(getGoalBackFrames(0), getGoalBackFrames(-1));

        // The envelope's sheet begins with its exclamation and question marks.
        SpriteAsset[] envelope = loadSpritesheetWithAddressables("Sprites/game_trq/ui/career_mode/situations/envelope");
        // The first two frames belong to getEnvelopePunctuationSign, so frame 0 of
        // getEnvelopeFrames is frame 2 of the sheet.
        Assert.Equal(envelope[2..], getEnvelopeFrames());
        // Case matters: OK picks frame 0, while ok gets the same frame as YES_NO.
        Assert.Equal([envelope[0], envelope[1], envelope[1]], new[] { "OK", "YES_NO", "ok" }.Select(getEnvelopePunctuationSign));

        const int coachHeadFrames = 23;
        // A head has 23 frames, so the sheet may hold any whole number of heads but no partial
        // one.
        Assert.Equal(0, getCoachHeadSprites().Length % coachHeadFrames);
        Assert.True(getMoodIcon().Length > 0 && getDialogBoxAvatar().Length > 0);
    }

    [Fact]
    public void Choosers_take_the_picture_of_their_value_and_give_none_outside_their_choices()
    {
        // Apart from the -1, each number here is the first one past the getter's choices, such as
        // 2 after 0 and 1. The answer is null, not a neighbouring picture or an exception.
        Assert.Null(getRainbowSprite(2));
        Assert.Null(getDirectionalArrowIndicatorFrames(2));
        Assert.Null(getPlant(3));
        Assert.Null(getFlyingTrashSprites(1));
        Assert.Null(getDottedLineSprite(8));
        Assert.Null(getDottedLineSprite(-1));
        // Each pair is wrong in one argument only, so the limits are tested separately and at both
        // ends: skills 0 to 44, heads 0 to 20.
        Assert.All(new[] { (45, 0), (0, 21), (-1, 0), (0, -1) }, wrong => Assert.Null(getSkillIcon(wrong.Item1, wrong.Item2)));

        Assert.Equal("line_1000_x_4", getDottedLineSprite(7)?.Name);
        Assert.NotSame(getInjuryIcon(false), getInjuryIcon(true));
        // Unlike the getters above, some choosers still give a picture outside their range: stone
        // 5 is stone 0, background -1 is background 3 and story intro 4 is intro 3. Sprinkler 2
        // shares the picture of 0, while 1 has its own.
        Assert.Same(getStone(0), getStone(5));
        Assert.Same(getSprinkler(0), getSprinkler(2));
        Assert.NotSame(getSprinkler(1), getSprinkler(2));
        Assert.Same(getCareerModeBoardBackground(3), getCareerModeBoardBackground(-1));
        Assert.Same(loadStoryIntroBackground(4), loadStoryIntroBackground(3));
        Assert.NotSame(getCareerModeBoardTable(0), getCareerModeBoardTable(1));

        // With four equally likely variants, the chance that 200 draws miss one is about 4 *
        // 0.75^200, or 4e-25. Distinct counts by equality, so repeated draws of a variant have to
        // compare equal.
        var groups = Enumerable.Range(0, 200).Select(_ => getRandomTrashGroup()).Distinct().ToList();
        Assert.Equal(4, groups.Count);
        var palms = Enumerable.Range(0, 200).Select(_ => getCoachIntroPalmTrees()).Distinct().ToList();
        Assert.Equal(4, palms.Count);
        // The nulls and fallbacks above must not have been logged as problems.
        _session.AssertNoProblems();
    }

    [Fact]
    public void Sheets_hold_the_frames_that_are_indexed()
    {
        SpriteAsset[][] pads = [getXboxOneGlyphs(), getPlaystation4Glyphs(), getPlaystation5Glyphs(), getNintendoSwitchProGlyphs()];
        Assert.All(pads, glyphs => Assert.Equal(25, glyphs.Length));
        Assert.Equal(
            ["shift", "ctrl", "backspace", "wide", "enter", "alt", "space", "tab", "left", "up", "down", "right", "previous", "next"],
            getKeyboardKeys().Skip(1).Select(key => key.Name));
        Assert.Equal(["background", "border", "divider", "fill"], new[] { 0, 1, 3, 4 }.Select(index => getStatsBars()[index].Name));
        // The icons run head by head: 20 * 45 + 44 = 944 is the last of the 945.
        Assert.Equal("skill_944", getSkillIcon(44, 20)?.Name);
        Assert.Equal(36, loadSpritesheetWithAddressables("Sprites/game_trq/ui/clear_weather").Length);

        // The flags on the grass have a picture for every round flag, shape and badge, seven times as large.
        const int enlargement = CTRQFlagIcon.IN_FIELD_SIZE / CTRQFlagIcon.CIRCLE_SIZE;
        (SpriteAsset[] Round, SpriteAsset[] InField)[] pairs =
        [
            (getCircleFlagsAtlas(), getFlagsInFieldAtlas()),
            (getCustomFlagTypeSprites(CTRQFlagIcon.TYPE_FLAG_CIRCLE), getCustomFlagTypeSprites(CTRQFlagIcon.TYPE_FLAG_IN_FIELD)),
            (getCustomFlagIconSprites(), getCustomFlagIconInFieldSprites()),
        ];
        Assert.All(pairs, pair =>
        {
            // The lengths are compared first, because Zip stops at the shorter sheet and would
            // hide a missing picture.
            Assert.Equal(pair.Round.Length, pair.InField.Length);
            Assert.All(pair.Round.Zip(pair.InField), frames => Assert.Equal(frames.First.Size * enlargement, frames.Second.Size));
        });
        // The look-up of a single flag has to return the enlarged frame as well, not the round
        // one.
        Assert.Equal(enlargement, CTRQFlagIcon.getFlagFrame("FRA", CTRQFlagIcon.TYPE_FLAG_IN_FIELD).Width / CTRQFlagIcon.CIRCLE_SIZE);
    }

    [Fact]
    public void Every_competition_has_its_trophy_and_every_achievement_its_medal()
    {
        IEnumerable<string> Values(string document, string element, string attribute) =>
            App.Resources.LoadXml(document)!.Descendants(element).Attributes(attribute).Select(found => found.Value);
        List<string> competitions = [.. Values("Data/tournaments", "league", "key")];
        List<string> achievements = [.. Values("Data/trq_achievements", "achievement", "id")];

        // These known keys guard against a document or attribute that yields nothing, since
        // Assert.All succeeds on an empty list.
        Assert.Contains("world_cup", competitions);
        Assert.Contains("goal_first", achievements);
        // A trophy is needed large and on, large and off, and small and on; small and off is not
        // asked for.
        Assert.All(competitions, key =>
            Assert.DoesNotContain(null, new[] { getTrophy(key, true, false), getTrophy(key, false, false), getTrophy(key, true, true) }));
        Assert.All(achievements, id => Assert.Equal(id, getAchievementIcon(id)?.Name));
    }
}
