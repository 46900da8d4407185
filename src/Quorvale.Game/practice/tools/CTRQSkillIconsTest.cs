/*
 * Shows the badges for skill numbers 0 to 39 of one randomly chosen player. init creates them
 * once, and setObjectsInNormalPos lays them out from the current screen size with the two static
 * grid formulas.
 */
namespace Quorvale.Practice;

/// <summary>A grid of one player's skill badges, for checking their look and colours.</summary>
public class CTRQSkillIconsTest() : CDeveloperScreen("SKILL ICONS TEST")
{
    private const int NUM_ICONS = 40;
    private const int COLUMNS = 10;
    private const float SKILL_ICON_SCALE = 2f;
    private const float CELL_SIZE = 56f;
    private const float GAP_PER_SCALE = 2f;
    private const float HALF_ROW = 280f;
    private const float ROW_SHIFT_PER_SCALE = 9f;
    private const float GRID_Y = 200f;

    private readonly List<CTRQSkillIcon> mSkillIcons = [];

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic("team_selection");
        CTRQTeamData team = CTeamDataManager.inst().getTeam("Team_BEL");
        // The lower bound of 1 leaves out the player at index 0; one draw serves the whole grid.
        int player = CMath.randomIntBetween(1, CTRQTeamData.STARTERS - 1);
        for (int skill = 0; skill < NUM_ICONS; skill++)
        {
            Log.Info("OPTIMIZAR ACA");
            mSkillIcons.Add(new CTRQSkillIcon(skill, team, player).registered());
            mSkillIcons[skill].setVisible(true);
        }

        setObjectsInNormalPos();
    }

    public override void setSlider()
    {
        base.setSlider();
        sliderSetup();
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        float scale = CUILayout.scaleH * SKILL_ICON_SCALE;
        // At scale 2 the step is 2 * (2 * 2 + 56) = 120, against 58 at scale 1.
        float step = getGridStep(scale);
        float left = getGridLeft(CUILayout.screenW, scale);
        for (int i = 0; i < mSkillIcons.Count; i++)
        {
            mSkillIcons[i].setBaseScale(scale);
            // Ten badges fill a row: badge 23 goes to column 3 of row 2, both counted from 0.
            mSkillIcons[i].setXY(left + step * (i % COLUMNS), GRID_Y * CUILayout.scaleH + step * (i / COLUMNS));
        }
    }

    /// <summary>The gap between two badges grows with the badges' scale as well as with their size.</summary>
    public static float getGridStep(float aScale) => aScale * (GAP_PER_SCALE * aScale + CELL_SIZE);

    /// <summary>
    /// Takes about half a row off the screen's centre: for a width of 1920 and scale 2, 960 - 2 *
    /// (280 - 18) = 436.
    /// </summary>
    public static float getGridLeft(float aScreenWidth, float aScale) => aScreenWidth / 2 - aScale * (HALF_ROW - ROW_SHIFT_PER_SCALE * aScale);
}
