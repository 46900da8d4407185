/*
 * Shows a card for each skill and applies a click to the player: outside a career it switches the
 * skill on or off, in a career it takes the price from his experience and teaches him the skill.
 * The cards are added in init in skill order, and later code treats a card's place in the slider
 * as its skill number. After a change, onCardClicked refreshes the card, the skills panel, the
 * buttons and the texts. In a career, update also shows the hints about the first purchase and the
 * text that goes with a confirmation.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>One player's skills: switched freely in the editors, bought once with experience in a career.</summary>
public partial class CTRQEditPlayerSkills(string aTeamKey, int aPlayerIndex, bool aIsCareerMode, bool aComingFromPlayerInfo, bool aIsAddedTeam)
    : CPlayerSheetScreen(aTeamKey, aPlayerIndex, aIsCareerMode, aComingFromPlayerInfo, aIsAddedTeam)
{
    private const float ICON_SCALE = 0.75f;
    private const int ICON_OFFSET_Y = -15;
    private const float TOP_LINES_Y = 0.1875f;
    private const float BOTTOM_LINE_Y = 0.49f;
    private const float POS_FONT_SCALE = 1.2f;
    private const float POSITION_X = 0.75f;
    private const float PLAYER_POSITION_HORIZONTAL_POSITION = -20f;
    private const float PLAYER_POSITION_VERTICAL_POSITION = 30f;
    private const float STARS_HORIZONTAL_OFFSET = 1f;
    private const float STAR_SEPARATION = 30f;

    // The look of a sheet that is not the selected one: its position and stars stand smaller, further left and higher.
    private const float UNSELECTED_POS_FONT_SCALE = 0.84f;
    private const float UNSELECTED_POSITION_HORIZONTAL_POSITION = -65f;
    private const float UNSELECTED_POSITION_VERTICAL_POSITION = -15f;
    private const float UNSELECTED_STARS_VERTICAL_POSITION = -40f;
    private const float UNSELECTED_STAR_SEPARATION = 15f;
    private const float CARD_Y = 0.499f;
    private const float EXPLANATION_Y = 0.515f;
    private const int SKILL_BANNER_SCALE = 7;
    /// <summary>
    /// For these skills getDescription adds a suffix to the key, so skill 14 reads
    /// skills:desc_14_mobile instead of skills:desc_14.
    /// </summary>
    private static readonly int[] SKILLS_WITH_TOUCH_TEXT = [14, 23, 40];

    /// <summary>
    /// Static, so it outlives the screen: the last selected skill is stored here, and paging to
    /// another player opens his sheet on the same skill.
    /// </summary>
    public static string mStartingSliderPos = BUTTON_BACK_ID;

    /// <summary>Chooses the look of the selected sheet, or the smaller one; it shows from the next layout on.</summary>
    public bool mIsSelected = true;

    /// <summary>A further factor of the size of the position and the stars.</summary>
    public float mScaleHMultiplier = 1f;

    /// <summary>
    /// Each card with its icon, whose mSkillID tells updateSliderButtons which skill the card
    /// stands for.
    /// </summary>
    private readonly List<(CBadgedButton Card, CTRQSkillIcon Icon)> mCards = [];
    private CTRQPlayerSkillsPanel mPlayerSkillsPanel = null!;
    private CText mSkillCost = null!;
    private CText mPlayerPosition = null!;
    private CStarRow mStars = null!;
    private readonly List<string> mHintKeysYesXP = ["career_first_player_skills_yes"];
    private readonly List<string> mHintKeysNoXP = ["career_first_player_skills_no"];
    /// <summary>
    /// True once the confirmation text has been set for the question now open. It keeps update from
    /// setting the text again on each call, and a click or a new selection clears it.
    /// </summary>
    private bool mWaitingForConfirmation;

    public static void updateGlyphs(CSprite aPrevGlyph, CText aPrevKey, CSprite aNextGlyph, CText aNextKey) =>
        CPlayerPager.updateGlyphs(aPrevGlyph, aPrevKey, aNextGlyph, aNextKey);

    public override void init()
    {
        base.init();
        setTitle(localise("career:team_manager:edit_players_skills"));
        mPlayerSkillsPanel = new CTRQPlayerSkillsPanel(mTeamData, mPlayerIndex).registered();
        mSkillCost = CPlayerTexts.create("", CText.ALIGN_LEFT).named("xp_cost");
        mPlayerPosition = CPlayerTexts.create(CPlayerTexts.getPositionText(player.mPositionType), CText.ALIGN_RIGHT);
        mStars = new CStarRow();
        setPlayerStars();
        addLine(0f, TOP_LINES_Y, LINE_SCALE);
        addLine(1f, TOP_LINES_Y, LINE_SCALE);
        addLine(1f, BOTTOM_LINE_Y, LINE_SCALE);

        // Skill order matters: setSelectedSkill and updateSkillCostText use the slider index of a
        // card as its skill number, so a card put in front or left out would shift every skill
        // after it.
        for (int skill = 0; skill < CTeamPlayerData.NUM_SKILLS; skill++) addSkillCard(skill);
        finishCards(mStartingSliderPos);
        // Needs mCards to be filled, as it goes through that list to set badges, locks and tints.
        updateSliderButtons();
        getSlider().setJumpToSelectElementVertical(CTRQPlayerSkillsPanel.SKILL_ROW_COUNT);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!mIsCareerMode || !CCareerManager.inst().isCareerStarted()) return;
        showFirstPurchaseHints(CCareerManager.inst().getCurrentCareer());
        // With no button selected the comparison is null against true, so this returns as well.
        if (mWaitingForConfirmation || getSlider().getSelectedButton()?.isAskingConfirmation() != true) return;
        setOptionDescriptionText(localise("skills:desc_buy_confirmation"));
        mWaitingForConfirmation = true;
    }

    public void setPlayerStars() => mStars.show(player);

    public void setSelected(bool aIsSelected) => mIsSelected = aIsSelected;

    public void setScaleMultiplier(float aMultiplier) => mScaleHMultiplier = aMultiplier;

    /// <summary>He can pay for his first skill, and the career has not said so yet.</summary>
    public bool shouldShowSkillXPHint() =>
        isBeforeFirstSkill() && canAffordFirstSkill() && !CCareerManager.inst().getCurrentCareer().mSkillXPHintShown;

    /// <summary>He cannot pay for his first skill yet, and the career has not said why.</summary>
    public bool shouldShowSkillNoXPHint() =>
        isBeforeFirstSkill() && !canAffordFirstSkill() && !CCareerManager.inst().getCurrentCareer().mSkillNoXPHintShown;

    /// <summary>Shows what the card of that id stands for: its skill, why it is closed, and in a career its price.</summary>
    public void setSelectedSkill(string aButtonID)
    {
        // An id that leads to an index outside the skills leaves the panels and the cost text as
        // they are.
        int skill = getSlider().getIndexOfElementByButtonID(aButtonID);
        if (skill < 0 || skill >= CTeamPlayerData.NUM_SKILLS) return;
        mPlayerSkillsPanel.highlightSkill(skill);
        mStatExplanationPanel.setTitle(localise("skills:title_" + skill));
        mStatExplanationPanel.showDescription(getDescription(skill));
        if (mIsCareerMode) updateSkillCostText(aButtonID);
    }

    /// <summary>In a career: what the skill of that card costs, or why it cannot be bought.</summary>
    public void updateSkillCostText(string aButtonID)
    {
        int skill = getSlider().getIndexOfElementByButtonID(aButtonID);
        if (!mIsCareerMode || skill < 0 || skill >= CTeamPlayerData.NUM_SKILLS) return;
        mSkillCost.setText(getCostText(skill));
    }

    protected override CGameState createFor(int aPlayerIndex) =>
        new CTRQEditPlayerSkills(mTeamKey, aPlayerIndex, mIsCareerMode, mComingFromPlayerInfo, mIsAddedTeam);

    protected override CGameState createList()
    {
        // Set before the list is made, so that it opens on the player who was being edited.
        CTRQSelectPlayerSkillsEditor.mStartingSliderPos = mPlayerIndex.ToString();
        return new CTRQSelectPlayerSkillsEditor(mTeamKey, mIsCareerMode, mIsAddedTeam);
    }

    protected override void onCardClicked(string aID, CSimpleButtonSprite aButton)
    {
        mWaitingForConfirmation = false;
        if (!int.TryParse(aID, out int skill)) return;
        if (mIsCareerMode)
        {
            // Checked before anything is taken, so a refused click costs nothing. It also refuses
            // a learned skill, so in a career the toggle below can only switch a skill on and
            // never removes one that was paid for.
            if (!canBuy(skill)) return;
            player.mXP -= XP_TO_BUY_SKILLS[skill];
        }

        player.toggleSkill(skill, !player.isSkillLearned(skill));
        updateSkillCostText(aID);
        mNeedsToSave = true;
        refreshCard();
        mPlayerSkillsPanel.updateSkillsStatus();
        // Goes over all the cards, not just the clicked one, because the experience spent may put
        // other skills out of reach.
        updateSliderButtons();
        // Selecting the card again clears the confirmation text and brings the description up to
        // date.
        onCardSelected(aID);
    }

    protected override void onCardSelected(string aID)
    {
        mWaitingForConfirmation = false;
        // An id that is no number leaves the remembered skill and the texts alone.
        if (!int.TryParse(aID, out _)) return;
        mStartingSliderPos = aID;
        setOptionDescriptionText("");
        setSelectedSkill(aID);
    }

    protected override void layOut()
    {
        layOutSheet(CARD_Y, EXPLANATION_Y);
        // Applies on mobile only: a screen of 4:3 has a ratio of about 1.33, so the skills panel
        // moves left from 0.25 to 0.2 of the width.
        bool isNarrow = isMobile && screenW / screenH < 1.7f;
        mPlayerSkillsPanel.setPos(getNonNormalizedPos(isNarrow ? 0.2f : 0.25f, 0.32f));
        mPlayerSkillsPanel.onScreenChangedResolution();
        mSkillCost.setPos(getNonNormalizedPos(0.622f, 0.455f));
        mSkillCost.setFontSize(CPlayerTexts.headingSize);
        float positionX = mIsSelected ? PLAYER_POSITION_HORIZONTAL_POSITION : UNSELECTED_POSITION_HORIZONTAL_POSITION;
        float positionY = mIsSelected ? PLAYER_POSITION_VERTICAL_POSITION : UNSELECTED_POSITION_VERTICAL_POSITION;
        float starsY = mIsSelected ? PLAYER_POSITION_VERTICAL_POSITION : UNSELECTED_STARS_VERTICAL_POSITION;
        // The offsets are scaled by scaleH and added to a point at three quarters of the width and
        // half the height. With scaleH at 2, the selected sheet's position text stands 40 to the
        // left of that point and 60 below it.
        mPlayerPosition.setXY(POSITION_X * screenW + positionX * scaleH, 0.5f * screenH + positionY * scaleH);
        mPlayerPosition.setScale((mIsSelected ? POS_FONT_SCALE : UNSELECTED_POS_FONT_SCALE) * scaleH * mScaleHMultiplier);
        mStars.layOut(POSITION_X * screenW + STARS_HORIZONTAL_OFFSET * scaleH, 0.5f * screenH + starsY * scaleH,
            mIsSelected ? STAR_SEPARATION : UNSELECTED_STAR_SEPARATION, mScaleHMultiplier);
    }

    /// <summary>
    /// All four conditions must hold, and experience equal to the price is enough. Skill 1 has a
    /// base of 260 and needs 3.5 stars, which count as tier 3, so it costs 260 * 125 = 32500; the
    /// stars themselves ask for a normalized value of 0.7.
    /// </summary>
    private bool canBuy(int aSkill) => !player.isSkillLearned(aSkill) && player.mXP >= XP_TO_BUY_SKILLS[aSkill]
        && isUnlockedByStars(player, aSkill) && isSkillUsefulForPlayer(aSkill, player);

    private void addSkillCard(int aSkill)
    {
        var icon = new CTRQSkillIcon(aSkill, mTeamData, mPlayerIndex);
        icon.setBaseScale(ICON_SCALE);
        // The card asks for confirmation only in a career, where a click spends experience; update
        // watches for that question to show its text.
        var card = new CBadgedButton(
            aSkill.ToString(), "", "", CBadgedButton.BADGE_TYPE_NONE, false, localise("skills:title_" + aSkill), SKILL_BANNER_SCALE,
            aRequiresConfirmation: mIsCareerMode);
        card.setMainImage(icon, 0, ICON_OFFSET_Y);
        mCards.Add((card, icon));
        addCard(card);
    }

    private void updateSliderButtons()
    {
        foreach ((CBadgedButton card, CTRQSkillIcon icon) in mCards)
        {
            int skill = icon.mSkillID;
            if (mIsCareerMode)
            {
                card.setBadge(canBuy(skill) ? CBadgedButton.BADGE_TYPE_NEW : CBadgedButton.BADGE_TYPE_NONE);
                // A learned skill fails canBuy too, so its card is closed along with those he may
                // not have or cannot pay for.
                if (!canBuy(skill)) closeCard(card, skill);
            }

            CTRQPlayerSkillsPanel.tint(icon, player, mIsCareerMode);
        }
    }

    /// <summary>
    /// Disables the card whatever the reason, but shows a lock only when position or stars stand in
    /// the way. A skill that is learned, or only too expensive, is closed without one.
    /// </summary>
    private void closeCard(CBadgedButton aCard, int aSkill)
    {
        aCard.setButtonEnabled(false);
        aCard.disableLockedAlpha();
        aCard.setLocked(true);
        bool isForbidden = !isSkillUsefulForPlayer(aSkill, player);
        // The second argument tells a skill barred by position from one that lacks stars. Skill 1
        // is not in the goalkeeper's list, so for him it is true however many stars he has.
        if (isForbidden || !isUnlockedByStars(player, aSkill)) aCard.setShowLock(true, isForbidden);
    }

    private string getDescription(int aSkill)
    {
        // Position is tested before stars, because more stars would not open a skill that his
        // position rules out. Outside a career neither test applies and the skill's own
        // description is shown.
        if (mIsCareerMode && !isSkillUsefulForPlayer(aSkill, player)) return localise("skills:not_avail:desc");
        if (!mIsCareerMode || isUnlockedByStars(player, aSkill))
        {
            return localise("skills:desc_" + aSkill + (SKILLS_WITH_TOUCH_TEXT.Contains(aSkill) ? "_mobile" : ""));
        }

        // The invariant culture writes 3.5 with a point in every language; the current culture
        // could turn it into 3,5.
        string stars = getCountStarsNeedByPosition(player, aSkill).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return localise("career:skill:locked_by_stars:desc").Replace("{starsCount}", stars);
    }

    private string getCostText(int aSkill)
    {
        // Tested first, so a learned skill reads as purchased even if his position or stars would
        // now refuse it.
        if (player.isSkillLearned(aSkill)) return localise("skills:purchased");
        if (!isSkillUsefulForPlayer(aSkill, player)) return localise("skills:not_avail");
        return isUnlockedByStars(player, aSkill) ? $"{localise("skills:xp_cost")}: {XP_TO_BUY_SKILLS[aSkill]}" : localise("skills:locked");
    }

    /// <summary>
    /// Only ball control counts as the first skill: a player who has learned others but not this
    /// one is still before it.
    /// </summary>
    private bool isBeforeFirstSkill() =>
        mIsCareerMode && CCareerManager.inst().isCareerStarted() && !player.isSkillLearned(CTRQPlayer.SKILL_BALL_CONTROL);

    private bool canAffordFirstSkill() => player.mXP >= XP_TO_BUY_SKILLS[CTRQPlayer.SKILL_BALL_CONTROL];

    // Each of the two is told once a career.
    private void showFirstPurchaseHints(CCareer aCareer)
    {
        // Returns without setting either flag, so the hints are still due if they are switched on
        // later.
        if (!aCareer.mHintsEnabled) return;
        if (shouldShowSkillXPHint())
        {
            if (mHintKeysYesXP.Count > 0) showHint(mHintKeysYesXP);
            // The flag is set even when there are no keys to show. Without it the condition would
            // hold again at the next update and the hint would return.
            aCareer.mSkillXPHintShown = true;
        }

        // The two conditions differ in whether he can afford the skill, so a player first told
        // that he cannot pay may still get the other hint once he has the experience.
        if (shouldShowSkillNoXPHint())
        {
            if (mHintKeysNoXP.Count > 0) showHint(mHintKeysNoXP);
            aCareer.mSkillNoXPHintShown = true;
        }
    }
}
