/*
 * Shows a card for each stat and, outside a career, lets a click step that stat's potential
 * through its range. The place of an id in STAT_IDS is the stat number that links cards, icons,
 * texts and potentials. A click changes the potential, recalculates the player's stats and then
 * refreshes both panels; saving is left to the base class through mNeedsToSave. Selecting a card
 * only highlights and explains its stat.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>One player's eight stats. A click raises a potential by a fifth and wraps to nothing; a career only explains them.</summary>
public class CTRQEditPlayerStats(string aTeamKey, int aPlayerIndex, bool aIsCareerMode, bool aComingFromPlayerInfo, bool aIsAddedTeam)
    : CPlayerSheetScreen(aTeamKey, aPlayerIndex, aIsCareerMode, aComingFromPlayerInfo, aIsAddedTeam)
{
    private const float STAT_INCREMENT = 0.2f;
    private const float LINES_Y_MULT = 0.1725f;
    private const int STAT_BANNER_SCALE = 7;
    /// <summary>
    /// The order is fixed by the stat numbers: the index goes to getPotential and setPotential and
    /// into keys such as stat_1, so moving an entry would edit and explain the wrong stat.
    /// </summary>
    private static readonly string[] STAT_IDS = ["agility", "speed", "acceleration", "accuracy", "marking", "dribbling", "power", "stamina"];

    /// <summary>
    /// Static, so the next player's sheet opens on the stat selected last.
    /// </summary>
    public static string mStartingSliderPos = "stamina";

    private CTRQPlayerStatsValuesPanel mPlayerStatsPanel = null!;

    /// <summary>
    /// Agility is the one icon whose name does not follow from its id; stat 1 gives M_stats_speed.
    /// </summary>
    public static string getIconName(int aStat) => aStat == 0 ? "M_stats_agility_v2" : "M_stats_" + STAT_IDS[aStat];
    public static SpriteAsset getAgilityImage() => getStatImage(0);
    public static SpriteAsset getSpeedImage() => getStatImage(1);
    public static SpriteAsset getAccelerationImage() => getStatImage(2);
    public static SpriteAsset getAccuracyImage() => getStatImage(3);
    public static SpriteAsset getMarkingImage() => getStatImage(4);
    public static SpriteAsset getDribbilingImage() => getStatImage(5);
    public static SpriteAsset getPowerImage() => getStatImage(6);
    public static SpriteAsset getStaminaImage() => getStatImage(7);
    public static SpriteAsset getStatImage(int aStat) => CTRQSpriteLoader.getButtonSprite(getIconName(aStat));

    /// <summary>A raised potential past the top starts again from nothing.</summary>
    public static float getNewStatValue(float aValue) => aValue > 1f ? 0f : aValue;

    public override void init()
    {
        base.init();
        setTitle(localise(mIsCareerMode ? "career:team_manager:edit_players_stats" : "editor:team_manager:edit_players_stats"));
        mPlayerStatsPanel = new CTRQPlayerStatsValuesPanel(player).registered();
        addLine(0f, LINES_Y_MULT, LINE_SCALE);
        addLine(1f, LINES_Y_MULT, LINE_SCALE);
        for (int i = 0; i < STAT_IDS.Length; i++)
        {
            CSliderButton card = addCard(new SEntry(STAT_IDS[i], getIconName(i), "stat_" + i));
            card.setSelectedBannerScale(STAT_BANNER_SCALE);
            // The lock marks the cards as closed in a career, and onCardClicked refuses the click
            // there as well.
            if (mIsCareerMode) setCardLocked(card, true);
        }

        finishCards(mStartingSliderPos);
    }

    public void setDescriptionText(string aButtonID)
    {
        if (STAT_IDS.Contains(aButtonID)) setOptionDescriptionText(localise($"career:team_manager:edit_players_stats:{aButtonID}:desc"));
    }

    protected override CGameState createFor(int aPlayerIndex) =>
        new CTRQEditPlayerStats(mTeamKey, aPlayerIndex, mIsCareerMode, mComingFromPlayerInfo, mIsAddedTeam);

    protected override CGameState createList()
    {
        CTRQSelectPlayerStatsEditor.mStartingSliderPos = mPlayerIndex.ToString();
        return new CTRQSelectPlayerStatsEditor(mTeamKey, mIsCareerMode, mIsAddedTeam);
    }

    protected override void onCardClicked(string aID, CSimpleButtonSprite aButton)
    {
        if (mIsCareerMode) return;
        int stat = Array.IndexOf(STAT_IDS, aID);
        // From 0.8 a click gives 1, which is kept; the next gives 1.2, which getNewStatValue turns
        // into 0. Rounding to two places stops errors of single precision from adding up, as a sum
        // just above 1 would wrap to 0 and skip the top value.
        if (stat >= 0) player.setPotential(stat, getNewStatValue(MathF.Round(player.getPotential(stat) + STAT_INCREMENT, 2)));
        // Must follow the new potential and come before the refreshes below, so that both panels
        // show stats worked out from it.
        player.setStats();
        mNeedsToSave = true;
        refreshCard();
        mPlayerStatsPanel.setPlayerData(player);
    }

    protected override void onCardSelected(string aID)
    {
        mStartingSliderPos = aID;
        setSelectedStat(aID);
    }

    /// <summary>Lights the stat's row and explains it; an id that is no stat stands for the first.</summary>
    public void setSelectedStat(string aButtonID)
    {
        // IndexOf gives -1 for an unknown id, which Max turns into 0, agility.
        int stat = Math.Max(Array.IndexOf(STAT_IDS, aButtonID), 0);
        mPlayerStatsPanel.highlight(stat);
        mStatExplanationPanel.setTitle(localise("stat_" + stat));
        mStatExplanationPanel.showDescription(localise($"stat_{stat}_desc"));
        // A career shows just the stat's name here, while the editors show the longer text, and
        // only for an id in STAT_IDS.
        if (mIsCareerMode) setOptionDescriptionText(localise("stat_" + stat));
        else setDescriptionText(aButtonID);
    }

    protected override void layOut()
    {
        layOutSheet(0.5f, 0.5f);
        mPlayerStatsPanel.setPos(getNonNormalizedPos(0.25f, 0.5f));
        mPlayerStatsPanel.onScreenChangedResolution();
    }
}
