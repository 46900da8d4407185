/*
 * Calls the settings screen's static cycle operations directly, without clicks or keys. The
 * constructor shows a real settings screen, adds one extra card to its carousel and lowers the
 * save flag. A test then writes a start value into the shared CGameSettings, runs an operation
 * with a card and the slider, and reads back the setting together with the card's picture or text.
 * xUnit builds a new instance of the class for each case, so no case inherits the session, card or
 * values of another.
 */
namespace Quorvale.Screens.Tests.Settings;

/// <summary>Each cycle operation on a card of a real carousel, from a stored value to the next one.</summary>
public sealed class CycleOperationTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();
    private readonly CSlider slider;
    private readonly CSliderButton card;

    public CycleOperationTests()
    {
        var screen = session.Show(new CSettingsState(CSettingsState.INITIAL_SETTINGS_GENERAL));
        slider = screen.getSlider();
        // The card starts without a picture, so a picture found on it later was put there by an
        // operation.
        card = new CSliderButton("card", (SpriteAsset?)null, null, "card");
        // Membership matters: for a card outside the carousel, cycleMusicVolume changes the
        // setting but leaves the picture alone, as the stranger test below shows.
        slider.addElement(card);
        // Lowered last, after the screen is shown, so that a raised flag comes from the operation
        // under test.
        settings.mShouldSave = false;
    }

    private static CGameSettings settings => CGameSettings.inst();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Indices 0 to 3 form the round, with 3 going back to 0. Index 4 lies outside it and stays 4,
    /// yet it is still written to the local data and still raises the save flag.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    [InlineData(4, 4)]
    public void The_sound_volume_steps_round_and_is_stored_at_once(int stored, int expected)
    {
        settings.mSoundFXVolumeIndex = stored;
        CSettingsState.cycleSoundVolume(card, slider);

        Assert.Equal(expected, settings.mSoundFXVolumeIndex);
        // The default of -1 matches no expected index, so a missing entry fails instead of passing
        // for 0.
        Assert.Equal(expected, CLocalData.inst().getIntValue(CGameSettings.KEY_SOUND_VOLUME_INDEX, -1, false));
        Assert.True(settings.mShouldSave);
        if (expected < 4) Assert.Equal("sound_" + expected, card.getSelectedMainImage()!.Name);
    }

    /// <summary>
    /// A value off the three levels lands on a level in a single step: 70 becomes 50, 90 becomes
    /// 100, and 30 goes down to 0, not up to 50.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(50, 100)]
    [InlineData(100, 0)]
    [InlineData(70, 50)]
    [InlineData(90, 100)]
    [InlineData(30, 0)]
    public void Zoom_steps_through_three_levels_and_older_values_join_the_nearest(int stored, int expected)
    {
        settings.mZoomLevel = stored;
        CSettingsState.cycleZoom(card, slider);
        Assert.Equal(expected, settings.mZoomLevel);
        Assert.Equal($"_zoom_{expected}_off", card.getDeselectedMainImage()!.Name);
    }

    /// <summary>
    /// The round closes from 3 to 0; 7 is outside it and gives 1, the same answer as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    [InlineData(7, 1)]
    public void The_menu_speed_steps_round_and_a_strange_value_becomes_fast(int stored, int expected)
    {
        settings.mUISpeed = stored;
        CSettingsState.cycleUISpeed(card, slider);
        Assert.Equal(expected, settings.mUISpeed);
    }

    /// <summary>
    /// Only 0 and 1 change places. Values 2 and 3 are kept, but the card shows crt_off for them and
    /// the save flag is raised all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "crt_on")]
    [InlineData(1, 0, "crt_off")]
    [InlineData(2, 2, "crt_off")]
    [InlineData(3, 3, "crt_off")]
    public void The_old_tv_look_switches_only_between_none_and_the_overlay(int stored, int expected, string icon)
    {
        settings.mCRTEffect = stored;
        CSettingsState.cycleCRT(card, (CScreenStageBase)session.State, slider);
        Assert.Equal(expected, settings.mCRTEffect);
        Assert.Equal(icon, card.getSelectedMainImage()!.Name);
        Assert.True(settings.mShouldSave);
    }

    [Fact]
    public void Match_speed_foul_chance_difficulty_and_switching_come_round_in_their_orders()
    {
        // No start value is written, so the expected 2, 1, 0 also rests on the speed a new session
        // has. The lambda changes the setting, and the spread runs it once for each of the three
        // numbers.
        int[] speeds = [.. Enumerable.Range(0, 3).Select(_ => { CSettingsState.cycleMatchSpeed(card, slider); return settings.mMatchSpeed; })];
        Assert.Equal([2, 1, 0], speeds);

        settings.mFoulChance = 4;
        CSettingsState.cycleFoulChances(card, slider);
        Assert.Equal(0, settings.mFoulChance);
        Assert.Equal("Fouls: Very few", card.getTopText().getText());

        settings.mMatchDifficulty = 2;
        CSettingsState.cycleDifficulty(card, slider);
        Assert.Equal(0, settings.mMatchDifficulty);
        Assert.Equal("Difficulty: Easy", card.getTopText().getText());

        // The first argument is the option, the second the index read back below. From 0 the round
        // is 2, 3, 0 and passes over 1; a stored 1 is left at 1.
        settings.setChangePlayersOption(0, 0);
        int[] options = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            CSettingsState.cycleChangePlayerOption(card, slider, 0);
            return settings.getChangePlayersOption(0);
        })];
        Assert.Equal([2, 3, 0], options);
        settings.setChangePlayersOption(1, 0);
        CSettingsState.cycleChangePlayerOption(card, slider, 0);
        Assert.Equal(1, settings.getChangePlayersOption(0));
    }

    [Fact]
    public void A_card_that_is_not_in_the_carousel_keeps_its_look_while_the_setting_changes()
    {
        // This card is given a picture but never added to the slider, so an untouched look can be
        // told from a changed one.
        var stranger = new CSliderButton("stranger", CTRQSpriteLoader.getButtonSprite("icon_sound"), null, "stranger");
        settings.mMusicVolumeIndex = 1;
        CSettingsState.cycleMusicVolume(stranger, slider, true);

        Assert.Equal(2, settings.mMusicVolumeIndex);
        Assert.Equal("icon_sound", stranger.getSelectedMainImage()!.Name);
        Assert.True(settings.mShouldSave);
    }

    [Fact]
    public void Switches_show_their_new_state_on_the_clicked_card_itself()
    {
        // Also outside the carousel, yet its picture changes: these switches draw on the card they
        // are handed and do not depend on finding it in the slider.
        var stranger = new CSliderButton("stranger", (SpriteAsset?)null, null, "stranger");
        settings.mOffsideEnabled = true;
        CSettingsState.cycleOffsideEnabled(stranger, slider);
        Assert.False(settings.mOffsideEnabled);
        Assert.Equal("icon_offside_off", stranger.getSelectedMainImage()!.Name);

        settings.mGlobalHintsActivated = true;
        CSettingsState.cycleGlobalHints(stranger, slider);
        Assert.False(settings.mGlobalHintsActivated);
        Assert.Equal("X_hints_off", stranger.getSelectedMainImage()!.Name);
        Assert.Equal("X_hints_off", stranger.getDeselectedMainImage()!.Name);
    }

    [Fact]
    public void Every_controller_plays_the_first_style_so_cycling_it_stores_the_second_and_shows_the_first()
    {
        CSettingsState.cycleControllerStyle(card, slider, 0);
        Assert.Equal("icon_trq_style_switch", card.getSelectedMainImage()!.Name);
        Assert.Equal("Classic", card.getTopText().getText());
        // The style is read through getControllerStyle, which answers 0 even after the cycle, in
        // step with the "Classic" shown on the card.
        Assert.Equal(0, settings.getControllerStyle(0));
        session.AssertNoProblems();
    }
}
