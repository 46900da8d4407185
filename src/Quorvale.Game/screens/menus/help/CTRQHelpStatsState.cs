using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The help page of the eight player stats, with the stat icons of the player editor.</summary>
public class CTRQHelpStatsState : CTRQHelpEntriesPageState
{
    public const string ID_BUTTON_AGILITY = "0";
    public const string ID_BUTTON_SPEED = "1";
    public const string ID_BUTTON_ACCELERATION = "2";
    public const string ID_BUTTON_ACCURACY = "3";
    public const string ID_BUTTON_MARKING = "4";
    public const string ID_BUTTON_DRIBBLING = "5";
    public const string ID_BUTTON_POWER = "6";
    public const string ID_BUTTON_STAMINA = "7";
    public const float IMAGE_STAT_ICON_SCALE = 5f;

    private const int STAT_BANNER_SCALE = 7;
    private const float PICTURE_Y = 0.5f;

    private static readonly (string ID, Func<SpriteAsset> Icon)[] STATS =
    [
        (ID_BUTTON_AGILITY, CTRQEditPlayerStats.getAgilityImage),
        (ID_BUTTON_SPEED, CTRQEditPlayerStats.getSpeedImage),
        (ID_BUTTON_ACCELERATION, CTRQEditPlayerStats.getAccelerationImage),
        (ID_BUTTON_ACCURACY, CTRQEditPlayerStats.getAccuracyImage),
        (ID_BUTTON_MARKING, CTRQEditPlayerStats.getMarkingImage),
        (ID_BUTTON_DRIBBLING, CTRQEditPlayerStats.getDribbilingImage),
        (ID_BUTTON_POWER, CTRQEditPlayerStats.getPowerImage),
        (ID_BUTTON_STAMINA, CTRQEditPlayerStats.getStaminaImage),
    ];

    /// <summary>Outlives the screen, so that the page opens on the stat looked at last.</summary>
    public static string mStartingSliderPos = ID_BUTTON_AGILITY;

    private readonly List<SpriteAsset> mStatIcons = [];
    private CBackgroundUISprite? mTutorialImage;

    protected override CSprite? picture => mTutorialImage;
    protected override float pictureY => PICTURE_Y;
    protected override string titleText => localise("help_menu_stats");
    protected override string iconName => "icon_tutorial_stats";
    protected override float pictureScale => IMAGE_STAT_ICON_SCALE;
    protected override string startingEntry => mStartingSliderPos;

    public override void destroy()
    {
        base.destroy();
        mTutorialImage = null;
        mStatIcons.Clear();
    }

    protected override CSprite createPicture() =>
        mTutorialImage = new CBackgroundUISprite(CSprite.RENDER_MODE_SCREEN).named("tutorial_image1");

    protected override void addEntries()
    {
        mStatIcons.Clear();
        for (int stat = 0; stat < STATS.Length; stat++) createStatButton(STATS[stat].ID, STATS[stat].Icon(), localise("stat_" + stat));
    }

    public void createStatButton(string aID, SpriteAsset aIcon, string aCaption)
    {
        var button = new CSliderButton(aID, (SpriteAsset?)null, null, aCaption, STAT_BANNER_SCALE);
        button.setMainImage(CSoccerUIUtils.createSprite("stat_icon_" + aID, aIcon));
        mStatIcons.Add(aIcon);
        getSlider().addElement(button);
    }

    protected override void rememberEntry(string aButtonID) => mStartingSliderPos = aButtonID;

    protected override void showEntry(int aIndex)
    {
        if (aIndex < mStatIcons.Count) mTutorialImage?.transitionToBackgroundImage(mStatIcons[aIndex]);
        writeTexts(localise("stat_" + aIndex), localise("stat_" + aIndex + "_desc"));
    }
}
