using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The guide to the 45 skills. The badges wear the colours of one player of the tutorial team.</summary>
public class CTRQHelpSkillsState : CTRQHelpPageState
{
    public const float TUTORIAL_BUTTON_SCALE = 1.6f;
    public const float IMAGE_SKILL_ICON_SCALE = 5f;

    private const int PLAYER_INDEX = 9;
    private const float CARD_BADGE_SCALE = 0.75f;
    private const int CARD_BADGE_OFFSET_Y = -15;
    private const float PICTURE_Y = 0.41f;
    private const float DESCRIPTION_Y = 0.42f;

    // Skills that this page describes with a text of their own.
    private static readonly int[] SKILLS_WITH_OWN_DESCRIPTION = [14, 23, 40];

    /// <summary>Outlives the screen, so that the page opens on the skill looked at last.</summary>
    public static string mStartingSliderPos = "0";

    public readonly CTRQTeamData mTeamData;
    public readonly int mPlayerIndex = PLAYER_INDEX;
    public readonly CTeamPlayerData mPlayerData;
    public string mSelectedButtonID = "0";

    private readonly List<CTRQSkillIcon> mSkillIcons = [];
    private CTRQSkillIcon? mTutorialImage;

    public CTRQHelpSkillsState()
    {
        mTeamData = CTeamDataManager.inst().getTeam(CTRQHelpMenuState.TUTORIAL_TEAM);
        mPlayerData = mTeamData.get(mPlayerIndex);
    }

    protected override CSprite? picture => mTutorialImage;
    protected override float pictureY => PICTURE_Y;
    protected override float descriptionY => DESCRIPTION_Y;

    public override void init()
    {
        base.init();
        setTitle(localise("skills:guide_title"));
        hideSelectedButtonBanner();
        createSlider();
        mSelectedButtonID = "0";
        setDescriptionText("0");

        mTutorialImage = new CTRQSkillIcon(0, mTeamData, mPlayerIndex).named("tutorial_image1");
        mTutorialImage.setVisible(false);
        createPageTexts(CTRQSpriteLoader.getButtonSprite("icon_tutorial_skills"), CText.ALIGN_TOP_LEFT);
        onScreenChangedResolution();
    }

    public override void destroy()
    {
        base.destroy();
        mTutorialImage = null;
        mSkillIcons.Clear();
    }

    public void createSlider()
    {
        setSlider();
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

        sliderSetup(mStartingSliderPos);
    }

    /// <summary>The footer names the skill.</summary>
    public void setDescriptionText(string aButtonID)
    {
        if (aButtonID != "none") setOptionDescriptionText(getCaption(aButtonID));
    }

    /// <summary>The description of a skill, worded for a keyboard or a pad.</summary>
    public static string getSkillDescription(int aSkill) =>
        localise("skills:desc_" + aSkill + (Array.IndexOf(SKILLS_WITH_OWN_DESCRIPTION, aSkill) >= 0 ? "_mobile" : ""));

    protected override void rememberEntry(string aButtonID) => mStartingSliderPos = aButtonID;

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        explainEntry(aButtonID);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        scaleExplanation(IMAGE_SKILL_ICON_SCALE, TUTORIAL_BUTTON_SCALE);
    }

    protected override void showEntry(string aButtonID, int aIndex)
    {
        mSelectedButtonID = aButtonID;
        setDescriptionText(aButtonID);
        mTutorialImage?.setSkillID(aIndex, mPlayerIndex);
        writeTexts(localise("skills:title_" + aIndex), getSkillDescription(aIndex));
    }
}
