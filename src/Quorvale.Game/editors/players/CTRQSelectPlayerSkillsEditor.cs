/*
 * Shows the squad as a slider with a skills panel and a row of player cards, and opens the skill
 * editor on a click. Selecting a player drives both the panel and the cards, and records the entry
 * in a static field that outlives the screen. In a career with hints enabled, update also points
 * the slider at a player who can afford ball control.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>The squad beside the skills of the selected player.</summary>
public class CTRQSelectPlayerSkillsEditor(string aTeamKey, bool aIsCareerMode, bool aIsAddedTeam)
    : CSquadListScreen(aTeamKey, aIsCareerMode, aIsAddedTeam)
{
    public static string mStartingSliderPos = BUTTON_BACK_ID;

    // The grid stands a fortieth of the height above the upper third.
    private const float SKILLS_PANEL_X = 0.25f;
    private const float SKILLS_PANEL_RAISE = 0.025f;
    private const float CARDS_Y = 0.51f;

    private CTRQPlayerSkillsPanel mPlayerSkillsPanel = null!;
    private CPlayerCardRow mCards = null!;

    public override void init()
    {
        base.init();
        // Player 0 fills the panel until a selection calls updatePanel. Panel and cards are made
        // before the slider, since onPlayerSelected needs both.
        mPlayerSkillsPanel = new CTRQPlayerSkillsPanel(mTeamData, 0).registered();
        mCards = new CPlayerCardRow(mTeamData, mOrderedPlayers, mIsCareerMode);
        createSlider("editor:team:skills", mStartingSliderPos);
        mScreenPanel?.skipAnimation();
        mCards.showFirst(mStartingSliderPos);
    }

    public static void setSelectedStartingSliderPos(string aID) => mStartingSliderPos = aID;

    protected override bool showsNextMatch => true;

    public void interpolateDetailsPanel(string aPlayerID, bool aIsInstant) => mCards.selectPlayer(aPlayerID, aIsInstant);

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (CCareerManager.inst().mCurrentCareer is not { mHintsEnabled: true } career || !CTRQCareerSituationsState.shouldShowSkillHint()) return;
        int position = getFirstPlayerToBuyBallControl();
        getSlider().getButton(position)?.setHintArrow(true);
        getSlider().selectElement(position);
        showHint(["career_select_player_skills"]);
        career.mSkillHintShown = true;
    }

    protected override void onPlayerSelected(int aPlayerIndex)
    {
        mStartingSliderPos = aPlayerIndex.ToString();
        setOptionDescriptionText(mTeamData.get(aPlayerIndex).mName);
        mPlayerSkillsPanel.updatePanel(mTeamData, aPlayerIndex);
        interpolateDetailsPanel(aPlayerIndex.ToString(), false);
    }

    protected override void rememberEntry(string aID) => mStartingSliderPos = aID;

    protected override void onPlayerClicked(int aPlayerIndex) =>
        open(new CTRQEditPlayerSkills(mTeamKey, aPlayerIndex, mIsCareerMode, false, mIsAddedTeam), mIsCareerMode);

    protected override void layOut()
    {
        // On a screen 1080 high the panel stands at 360 - 27 = 333.
        mPlayerSkillsPanel.setXY(SKILLS_PANEL_X * screenW, screenH / 3f - SKILLS_PANEL_RAISE * screenH);
        mPlayerSkillsPanel.onScreenChangedResolution();
        mCards.layOut(CARDS_Y);
    }

    /// <summary>
    /// Searches from position 1 and returns a position in mOrderedPlayers, not a player index. When
    /// nobody from there on has the XP and still lacks the skill, FindIndex gives -1, which Max
    /// turns into 0. The list must hold at least one entry, or the start position is out of range.
    /// </summary>
    private int getFirstPlayerToBuyBallControl()
    {
        const int SKILL = CTRQPlayer.SKILL_BALL_CONTROL;
        int price = CTRQEditPlayerSkills.XP_TO_BUY_SKILLS[SKILL];
        return Math.Max(mOrderedPlayers.FindIndex(1, i => mTeamData.get(i).mXP >= price && !mTeamData.get(i).isSkillLearned(SKILL)), 0);
    }
}
