/*
 * Shows the squad as a slider with stat bars, a row of player cards and, in a career, marks for
 * the line-ups. Selecting a player refreshes these together and stores the entry in a static
 * field, from which the next instance starts its slider. A click opens the stat editor, and a
 * career with hints enabled gets a single hint, guarded by a flag on the career.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>The squad beside the stats of the selected player.</summary>
public class CTRQSelectPlayerStatsEditor(string aTeamKey, bool aIsCareerMode, bool aIsAddedTeam)
    : CSquadListScreen(aTeamKey, aIsCareerMode, aIsAddedTeam)
{
    public static string mStartingSliderPos = BUTTON_BACK_ID;

    // Everything stands a little above its line: the bars, the cards and the career's line-ups, whose "Team" ends at the first
    // fraction of the width, its letters A, B and C following.
    private const float RAISE = 0.017f;
    /// <summary>
    /// Positions are fractions of the screen. With RAISE taken off, the bars stand at 0.503 of the
    /// height, the cards at 0.508 and the line-ups at 0.533.
    /// </summary>
    private const float STATS_PANEL_X = 0.25f;
    private const float STATS_PANEL_Y = 0.52f;
    private const float CARDS_Y = 0.525f;
    private const float PRESETS_X = 0.87f;
    private const float PRESETS_Y = 0.55f;
    private const float PRESET_LETTERS_X = 0.89f;
    private const float PRESET_LETTERS_STEP = 0.015f;

    private CTRQPlayerStatsValuesPanel mPlayerStatsPanel = null!;
    private CPlayerCardRow mCards = null!;
    /// <summary>
    /// Stays null outside career mode, so its uses go through a null check.
    /// </summary>
    private CPresetMarks? mPresets;

    public override void init()
    {
        base.init();
        // The first player's data stands in the bars until onPlayerSelected replaces it.
        mPlayerStatsPanel = new CTRQPlayerStatsValuesPanel(mTeamData.get(0)).registered();
        mPlayerStatsPanel.setHighlightVisible(false);
        mCards = new CPlayerCardRow(mTeamData, mOrderedPlayers, mIsCareerMode);
        if (mIsCareerMode) mPresets = new CPresetMarks();
        createSlider("editor:team:stats", mStartingSliderPos);
        mScreenPanel?.skipAnimation();
        mCards.showFirst(mStartingSliderPos);
    }

    public static void setSelectedStartingSliderPos(string aID) => mStartingSliderPos = aID;

    protected override bool showsNextMatch => true;

    public void interpolateDetailsPanel(string aPlayerID, bool aIsInstant) => mCards.selectPlayer(aPlayerID, aIsInstant);

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The pattern also fails when there is no current career. Setting mStatHintShown below
        // makes this return early from the next frame on.
        if (!mIsCareerMode || CCareerManager.inst().mCurrentCareer is not { mHintsEnabled: true, mStatHintShown: false } career) return;
        showHint(["career_select_player_stats"]);
        career.mStatHintShown = true;
    }

    protected override void onPlayerSelected(int aPlayerIndex)
    {
        mStartingSliderPos = aPlayerIndex.ToString();
        setOptionDescriptionText(mTeamData.get(aPlayerIndex).mName);
        mPlayerStatsPanel.setPlayerData(mTeamData.get(aPlayerIndex));
        mPresets?.show(aPlayerIndex);
        interpolateDetailsPanel(aPlayerIndex.ToString(), false);
    }

    protected override void rememberEntry(string aID) => mStartingSliderPos = aID;

    protected override void onPlayerClicked(int aPlayerIndex) =>
        open(new CTRQEditPlayerStats(mTeamKey, aPlayerIndex, mIsCareerMode, false, mIsAddedTeam), mIsCareerMode);

    protected override void layOut()
    {
        mPlayerStatsPanel.setXY(STATS_PANEL_X * screenW, STATS_PANEL_Y * screenH - RAISE * screenH);
        mPlayerStatsPanel.onScreenChangedResolution();
        // The card row takes a fraction of the height, whereas the bars and the line-ups are given
        // pixels.
        mCards.layOut(CARDS_Y - RAISE);
        mPresets?.layOut(PRESETS_X * screenW, PRESETS_Y * screenH - RAISE * screenH, scaleH, PRESET_LETTERS_X * screenW,
            PRESET_LETTERS_STEP * screenW);
    }
}
