/*
 * Checks the settings and the small look-up tables of the data layer: tutorial needs, controller
 * options, languages and texts, colours, formations and menu looks. Each test has its own started
 * session, whose singletons hold what the setters change, so the calls within a test build on each
 * other and cannot be reordered freely. Many expectations concern the edges: missing attributes,
 * numbers out of range, unknown keys and duplicates.
 */
using System.Xml.Linq;
using Quorvale.Data;
using Quorvale.Host;

namespace Quorvale.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    private static CGameSettings Settings => CGameSettings.inst();

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_tutorial_match_gives_the_tutorials_back_their_needs_and_only_rest_asks_for_a_save()
    {
        // The flag is cleared first, so the assertions below show which of the two completions
        // raises it.
        Settings.mShouldSave = false;
        Settings.activateTutorialMatchNeeds();
        Settings.setPassTutorialComplete();
        Assert.Equal((false, false), (Settings.needPassTutorial(), Settings.mShouldSave));
        Settings.setRestTutorialComplete();
        Assert.True(Settings.mShouldSave);

        Settings.setMoveTutorialComplete();
        Settings.resetPreviousTutorialNeeds(false, true);
        Assert.Equal((false, false, true), (Settings.needMoveTutorial(), Settings.needPassTutorial(), Settings.needKickTutorial()));
        // Before the second activation move is open and pass is done, and the reset gives back
        // just that.
        Settings.setMoveTutorialIncomplete();
        Settings.activateTutorialMatchNeeds();
        Settings.resetPreviousTutorialNeeds(false, false);
        Assert.Equal((true, false), (Settings.needMoveTutorial(), Settings.needPassTutorial()));

        // An older save knows neither the energy nor the rest tutorial, so both keep what they were.
        Settings.loadTutorial(XElement.Parse(
            "<tutorials pass='true' move='false' kick='true' tackle='true' runPenalty='true' kickPenalty='true' savePenalty='false' enabled='false' />"));
        // The attributes hold needs and not completions, so a false move means that it is no
        // longer needed. Rest is false because it was completed above.
        Assert.Equal((false, false, true, false), (Settings.needMoveTutorial(), Settings.needSavePenaltyTutorial(), Settings.needEnergyTutorial(), Settings.needRestTutorial()));
        Assert.False(Settings.haveTutorialsAvailable());
    }

    [Fact]
    public void Each_controller_keeps_its_own_assistance_and_plays_in_the_first_style()
    {
        Assert.Equal((true, false, 3), (Settings.getPassAssistance(-1), Settings.getManualGoalkeeper(-1), Settings.getChangePlayersOption(-1)));
        // Reading an option that was never stored gives its default without creating an entry.
        Assert.False(CLocalData.inst().boolValueExists("assistPassesPlayer"));

        // The "normal" profile turns the automatic actions off for a controller seen for the first time.
        Assert.Equal((true, false), (Settings.getPassAssistance(0), Settings.getAutomaticActionsAssistance(0)));
        // The style comes first, the controller second. The store keeps the 1, yet
        // getControllerStyle still answers 0 for this controller.
        Settings.setControllerStyle(1, 0);
        Settings.saveSettings();
        Assert.Equal(0, Settings.getControllerStyle(0));
        Assert.Equal(1, CLocalData.inst().getIntValue("controllerModePlayerKeyboard", 0, false));

        Settings.setMatchSpeed(4);
        Assert.Equal(0, Settings.mMatchSpeed);
        Settings.setMatchSpeed(5);
        Assert.Equal(5, Settings.mMatchSpeed);
        // The lambda sets and reads in one step, so each result belongs to its own speed. Each
        // step takes off a quarter, 3 giving 0.25, and 9 falls back to full speed.
        Assert.Equal([1f, 0.75f, 0.5f, 0.25f, 1f], new[] { 0, 1, 2, 3, 9 }.Select(speed => { Settings.setUISpeed(speed); return Settings.getUISpeedMultiplier(); }));
    }

    [Fact]
    public void Languages_fall_back_to_english_and_button_texts_keep_one_size_unless_a_language_is_named()
    {
        CLanguageSettings.setLanguage("ru");
        Assert.Equal((CLanguageSettings.ENGLISH, false), (CLanguageSettings.getLanguage(), CLanguageSettings.infoExists("ru")));
        CLanguageSettings.setLanguage(CLanguageSettings.GERMAN);
        // German is the current language, yet the button size without an argument is 17; naming de
        // gives 15.
        Assert.Equal((28, 17, 15), (CLanguageSettings.getFontSize(), CLanguageSettings.getFontSizeForButtons(), CLanguageSettings.getFontSizeForButtons("de")));
        Assert.Equal(("RobotoSlab-Regular", 28, ""), (CLanguageSettings.getFont("tr"), CLanguageSettings.getFontSize("tr"), CLanguageSettings.getLongName("xx")));
        // The two look-ups number the languages differently: 41 is hu here and zh_tr in
        // getLanguageString, so an index of one must not go to the other. Numbers outside a table
        // give en.
        Assert.Equal(["hu", "en", "en"], new[] { 41, 42, -1 }.Select(CLanguageSettings.getLangFromInt));
        Assert.Equal(["zh", "zh_tr", "en"], new[] { 40, 41, 42 }.Select(CLanguageSettings.getLanguageString));

        // The texts hold a backslash and a letter. The pair with n becomes a line break, the pair
        // with t stays as it is, and a repeated key keeps its first text.
        CGlobalStringTable.inst().load("<t><texts><e key='a' text='one\\ntwo' /><e key='b' text='x\\ty' /><e key='a' text='again' /></texts></t>");
        Assert.Equal(("one\ntwo", "x\\ty"), (CGlobalStringTable.inst().get("a"), CGlobalStringTable.inst().get("b")));
    }

    [Fact]
    public void Colours_sort_for_the_pickers_and_are_found_by_value_within_a_tolerance()
    {
        List<CColorPair> pairs = [.. new[] { Color.White, Color.Black, Color.Gray, Color.Red }.Select(color => new CColorPair { mFirstColor = color })];
        CColorPair.orderColorPairList(pairs);
        // Greys come first, from dark to light, and the red after them.
        Assert.Equal([Color.Black, Color.Gray, Color.White, Color.Red], pairs.Select(pair => pair.mFirstColor));

        var colours = CColorDataManager.inst();
        string name = colours.getListOfColorNames(CColorDataManager.PACK_TEAM)[0];
        Color color = colours.getTeamColor(name);
        Assert.Equal(name, colours.getTeamColorName(color with { R = color.R + 1e-6f }));
        Assert.Null(colours.getTeamColorName(new Color(0.123f, 0.456f, 0.789f)));
        Assert.Equal("", colours.getColorFromAnyPack("no such colour").mColorName);
    }

    [Fact]
    public void Formations_and_menu_looks_take_their_defaults()
    {
        var formation = new CFormationData { mDMF = "442" };
        formation.init();
        // The digits 442 are spread over eleven players: one keeper of type 0, four of type 1,
        // four of type 2 and two of type 3.
        Assert.Equal([0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3], formation.mPositionType);
        Assert.Equal(("", null), (CFormationData.getPositionText(7), CFormationDataManager.inst().getFormation("no such formation")));

        var menus = CTRQMenuDataManager.inst();
        menus.parseData(XElement.Parse("<m><menus><a key='x1' sliderColor='FF8000' sliderAlpha='0,5' /><a key='x1' sliderColor='000000' /></menus></m>"));
        CTRQMenuData look = menus.get("x1");
        // Hex 80 is 128 / 255 = 0.502, hence the rounding. The second x1 would have made the
        // colour black, so the first entry of a key is the one kept.
        Assert.Equal((1f, 0.5f, 0f, 0.5f), (look.mSliderColor.R, MathF.Round(look.mSliderColor.G, 1), look.mSliderColor.B, look.getSliderAlphaValue()));
        Assert.Equal(("", false, 2, false, false), (look.mTitleKey, look.hasIconPath(), look.mTitleIconScale, look.mUseTournamentCup, look.mUseFeaturedMatchCup));
    }
}
