using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The guide to the 45 skills. The badges wear the colours of one player of the tutorial team.</summary>
public class CTRQHelpSkillsState : CTRQHelpEntriesPageState
{
    public const float IMAGE_SKILL_ICON_SCALE = 5f;

    private const int PLAYER_INDEX = 9;
    private const float CARD_BADGE_SCALE = 0.75f;
    private const int CARD_BADGE_OFFSET_Y = -15;
    private const float PICTURE_Y = 0.41f;

    // Skills that this page describes with a text of their own.
    private static readonly int[] SKILLS_WITH_OWN_DESCRIPTION = [14, 23, 40];

    /// <summary>Outlives the screen, so that the page opens on the skill looked at last.</summary>
    public static string mStartingSliderPos = "0";

    public readonly CTRQTeamData mTeamData;
    public readonly int mPlayerIndex = PLAYER_INDEX;
    public readonly CTeamPlayerData mPlayerData;

    private readonly List<CTRQSkillIcon> mSkillIcons = [];
    private CTRQSkillIcon? mTutorialImage;

    public CTRQHelpSkillsState()
    {
        mTeamData = CTeamDataManager.inst().getTeam(CTRQHelpMenuState.TUTORIAL_TEAM);
        mPlayerData = mTeamData.get(mPlayerIndex);
    }

    protected override CSprite? picture => mTutorialImage;
    protected override float pictureY => PICTURE_Y;
    protected override string titleText => localise("skills:guide_title");
    protected override string iconName => "icon_tutorial_skills";
    protected override float pictureScale => IMAGE_SKILL_ICON_SCALE;
    protected override string startingEntry => mStartingSliderPos;

    public override void destroy()
    {
        base.destroy();
        mTutorialImage = null;
        mSkillIcons.Clear();
    }

    protected override CSprite createPicture()
    {
        mTutorialImage = new CTRQSkillIcon(0, mTeamData, mPlayerIndex).named("tutorial_image1");
        mTutorialImage.setVisible(false);
        return mTutorialImage;
    }

    protected override void addEntries()
    {
        mSkillIcons.Clear();
        for (int skill = 0; skill < CTRQSkillIcon.SKILL_COUNT; skill++)
        {
            var badge = new CTRQSkillIcon(skill, mTeamData, mPlayerIndex);
            badge.setBaseScale(CARD_BADGE_SCALE);
            var button = new CSliderButton(skill.ToString(), (string?)null, localise("skills:title_" + skill));
            button.setMainImage(badge, 0, CARD_BADGE_OFFSET_Y);
            mSkillIcons.Add(badge);
            getSlider().addElement(button);
        }
    }

    /// <summary>The footer names the skill.</summary>
    public override void setDescriptionText(string aButtonID)
    {
        if (aButtonID != "none") setOptionDescriptionText(getCaption(aButtonID));
    }

    /// <summary>The description of a skill, worded for a keyboard or a pad.</summary>
    public static string getSkillDescription(int aSkill) =>
        localise("skills:desc_" + aSkill + (Array.IndexOf(SKILLS_WITH_OWN_DESCRIPTION, aSkill) >= 0 ? "_mobile" : ""));

    protected override void rememberEntry(string aButtonID) => mStartingSliderPos = aButtonID;

    protected override void showEntry(int aIndex)
    {
        mTutorialImage?.setSkillID(aIndex, mPlayerIndex);
        writeTexts(localise("skills:title_" + aIndex), getSkillDescription(aIndex));
    }
}
