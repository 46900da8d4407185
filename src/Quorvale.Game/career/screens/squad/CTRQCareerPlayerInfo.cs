/*
 * Shows one squad player with his details, stats and skills, and opens the editors for them. The
 * player is read from the career's team by index whenever he is needed, so the panels hold no
 * separate truth and are refreshed by hand after a reset. Paging to the next or previous player
 * replaces the whole screen with a new one for that index. The slider position is static and so
 * survives the change of page. Since update moves the arrows without a null check, init must have
 * run before it.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>One player's page: his stats and skills, the way to his editors, and the refund of the experience spent on him.</summary>
public class CTRQCareerPlayerInfo(int aPlayerIndex) : CCareerScreen
{
    public const string ID_BUTTON_PLAYER_APPEARANCE = "player_appearance";
    public const string ID_BUTTON_PLAYER_STATS = "player_stats";
    public const string ID_BUTTON_PLAYER_SKILLS = "player_skills";
    public const string ID_BUTTON_RESET = "reset";

    private const string TEXTS = "career:player:";
    private const string RESET_ICON = "g_resetStatsSkills";
    private const float PAGER_Y = 0.61f;
    private const float CARD_Y = 1 / 1.85f - 0.03f;
    private const float SKILLS_X = 1 / 1.3f;
    private const float SKILLS_Y = 0.305f;
    private const float ARROW_MIN_OFFSET_X = 35f;
    private const float ARROW_SWING = 10f;
    private const float ARROW_SPEED = 30f;
    private const int LEFT_ARROW_FRAME = 13;
    private const int RIGHT_ARROW_FRAME = 14;

    /// <summary>
    /// Shared by the pages of different players, so turning the page keeps the same button
    /// selected.
    /// </summary>
    private static string mStartingSliderPos = BUTTON_BACK_ID;

    private CSliderButton mResetButton = null!;
    private CTRQPlayerStatsValuesPanel mPlayerStatsPanel = null!;
    private CTRQPlayerDetailsPanel mPlayerPanel = null!;
    private CTRQPlayerSkillsPanel mSkillsPanel = null!;
    private CSprite mLeftArrow = null!;
    private CSprite mRightArrow = null!;
    // Both arrows start 20 units in, and swing to the right together.
    private float mArrowTravel = 1.5f * ARROW_SWING;

    private CTeamPlayerData player => career.getTeam().get(aPlayerIndex);

    /// <summary>
    /// True when the unspent experience equals the total, which means that nothing is spent and
    /// there is nothing to refund.
    /// </summary>
    public bool isXpReset() => player.mXP == player.mTotalXP;

    public override void init()
    {
        base.init();
        begin(MUSIC_CLUB, localise("career:player_info_title"));
        hideSelectedButtonBanner();
        CTRQTeamData team = career.getTeam();
        mPlayerPanel = place(new CTRQPlayerDetailsPanel(team, player, true), 0.5f, CARD_Y, panel => panel.onScreenChangedResolution());
        mPlayerStatsPanel = place(new CTRQPlayerStatsValuesPanel(player), 0.25f, 0.5f, panel => panel.onScreenChangedResolution());
        mPlayerStatsPanel.setHighlightVisible(false);
        mSkillsPanel = place(new CTRQPlayerSkillsPanel(team, aPlayerIndex), SKILLS_X, SKILLS_Y, panel => panel.onScreenChangedResolution());
        createPager();

        setSlider();
        getSlider().addElement(createPlainButton(ID_BUTTON_PLAYER_APPEARANCE, TEXTS + ID_BUTTON_PLAYER_APPEARANCE, "g_playerAttr"));
        getSlider().addElement(createPlainButton(ID_BUTTON_PLAYER_STATS, TEXTS + ID_BUTTON_PLAYER_STATS, "g_playerStats"));
        getSlider().addElement(createPlainButton(ID_BUTTON_PLAYER_SKILLS, TEXTS + ID_BUTTON_PLAYER_SKILLS, "g_playerSkills"));
        mResetButton = createIconButton(ID_BUTTON_RESET, localise(TEXTS + "player_reset"), RESET_ICON, BANNER_SCALE, true);
        mResetButton.setSpriteLoaderKey(RESET_ICON);
        getSlider().addElement(mResetButton);
        lockResetIfNothingIsSpent();
        sliderSetup(mStartingSliderPos);
        mScreenPanel?.skipAnimation();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // One step per update at most, and next wins if both are pressed.
        if (CInputManager.inst().isPressingNextPlayer()) turnPage(1);
        else if (CInputManager.inst().isPressingPreviousPlayer()) turnPage(-1);

        // The remainder keeps the travel within 0 to 20, so a full swing there and back takes two
        // thirds of a second at 30 units per second.
        mArrowTravel = (mArrowTravel + ARROW_SPEED * aDeltaTime) % (2f * ARROW_SWING);
        // Folds the travel into a swing between 0 and 10. A travel of 15 gives 5 and puts both
        // arrows 40 units from their own edge; a travel of 20 would give 10, with the left arrow
        // at 45 and the right one 35 from its edge. Subtracting the swing on the right side is
        // what makes both move the same way.
        float swing = MathF.Abs(mArrowTravel - ARROW_SWING);
        mLeftArrow.setX((ARROW_MIN_OFFSET_X + swing) * scaleW);
        mRightArrow.setX(screenW - (ARROW_MIN_OFFSET_X + ARROW_SWING - swing) * scaleW);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID != BUTTON_BACK_ID) mStartingSliderPos = aButtonID;
        // The IDs double as text keys except for reset, whose texts are stored under
        // "player_reset".
        if (!CMenuButtons.isBack(aButtonID)) describe(TEXTS + (aButtonID == ID_BUTTON_RESET ? "player_reset" : aButtonID) + ":desc");
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        // Set before the overview opens, so that it starts on the card of the player shown now,
        // who after paging may differ from the one first chosen.
        CTRQCareerPlayersOverview.mStartingSliderPos = aPlayerIndex.ToString();
        open(new CTRQCareerPlayersOverview());
    }

    protected override void onChosen(string aButtonID)
    {
        string key = career.mTeamKey;
        switch (aButtonID)
        {
            case ID_BUTTON_PLAYER_APPEARANCE: open(new CTRQPlayerAttributeEditor(key, aPlayerIndex, true, false, false, false)); break;
            case ID_BUTTON_PLAYER_STATS: open(new CTRQEditPlayerStats(key, aPlayerIndex, true, true, false)); break;
            case ID_BUTTON_PLAYER_SKILLS: open(new CTRQEditPlayerSkills(key, aPlayerIndex, true, true, false)); break;
            case ID_BUTTON_RESET: reset(); break;
        }
    }

    /// <summary>
    /// The glyphs and key texts start empty and are filled by updateGlyphs, which gets all four.
    /// The x given to the two arrows is temporary, as update sets it anew on each frame; their
    /// height stays.
    /// </summary>
    private void createPager()
    {
        const float ICON_SCALE = 2f;
        CSprite previous = place(CSoccerUIUtils.createSprite("Prev_Glyph", EMPTY_SPRITE_PATH), 0.05f, PAGER_Y, ICON_SCALE);
        CSprite next = place(CSoccerUIUtils.createSprite("Next_Glyph", EMPTY_SPRITE_PATH), 0.95f, PAGER_Y, ICON_SCALE);
        CText previousKey = placeText("", 0.05f, PAGER_Y, 1f);
        CText nextKey = placeText("", 0.95f, PAGER_Y, 1f);
        SpriteAsset[] keys = CTRQSpriteLoader.getKeyboardKeys();
        mLeftArrow = place(CSoccerUIUtils.createSprite("left_arrow", keys[LEFT_ARROW_FRAME]), 0.025f, PAGER_Y, ICON_SCALE);
        mRightArrow = place(CSoccerUIUtils.createSprite("right_arrow", keys[RIGHT_ARROW_FRAME]), 0.975f, PAGER_Y, ICON_SCALE);
        layOut(() => CTRQEditPlayerSkills.updateGlyphs(previous, previousKey, next, nextKey));
    }

    private void turnPage(int aStep)
    {
        List<int> order = career.mTeamMatchValues.getAllPlayersOrdered();
        // Steps through the line-up order, not the squad index, and wraps at both ends. With 18
        // players, going back from position 0 gives (0 - 1 + 18) % 18 = 17, and adding the count
        // keeps the remainder from being negative. The list must not be empty, as its count is the
        // divisor.
        CGame.inst().setStateWithEffect(new CTRQCareerPlayerInfo(order[(order.IndexOf(aPlayerIndex) + aStep + order.Count) % order.Count]));
    }

    private void reset()
    {
        // The refund comes first, because the save and the three panels below read the player's
        // new values.
        player.resetSkills();
        CCareerManager.inst().savePlayerData(career.getTeam());
        mPlayerStatsPanel.setPlayerData(player);
        mSkillsPanel.updatePanel(career.getTeam(), aPlayerIndex);
        mPlayerPanel.setPlayerData(player);
        lockResetIfNothingIsSpent();
    }

    /// <summary>
    /// Works one way: it locks the button but never unlocks it. Experience is spent in other
    /// screens, and coming back builds a new page whose init checks again.
    /// </summary>
    private void lockResetIfNothingIsSpent()
    {
        if (!isXpReset()) return;
        mResetButton.setEnabled(false);
        mResetButton.setLocked(true);
    }
}
