/*
 * Builds a squad table with one row for each player index it is given. The constructor hands
 * LAYOUT to the base class, which places, scales, masks and scrolls the cells by it, then adds the
 * titles and calls addPlayer for each index. addPlayer opens a row and fills it from the player's
 * data and the current career's team presets. The values are read at construction, and nothing
 * here refreshes them afterwards.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The whole squad: quality, condition, mood, and the stored line-ups that each player starts in.</summary>
public class CTRQCareerPlayersOverviewPanel : CSquadTable
{
    private const int MAX_STARS_PLAYERS = 5;
    private const int MOODS = 5;
    private const int FRAMES_PER_MOOD = 9;

    // Everything in the table stands at nine tenths of its height.
    private const float MOBILE_SCALE_Y = 0.9f;
    private const float TEXT_FONT_SIZE_MULTIP = 1.6f;
    private const float TITLE_TEXT_FONT_SIZE_MULTIP = 0.9f;
    private const float PLAYER_HEAD_SCALE = 1.75f;
    private const float ENERGY_BAR_SCALE = 1.6f;
    private const float STATUS_ICON_SCALE = 1.2f;
    private const float STAR_SPACING = 20f;
    private const float HIGHLIGHT_BAR_OFFSET = 2f;

    // As a share of the screen's width.
    private const float LETTER_SPACING = 0.02f;

    // Columns are counted in units from an origin right of the table's middle.
    private const float COLUMN_ORIGIN = 575f;
    /// <summary>
    /// Heads stand eight units left of the origin, at 575 - 1200 = -625, and the presets one unit
    /// right of it, at 725.
    /// </summary>
    private const float COLUMN_UNIT = 150f;
    private const float HEAD_X = COLUMN_ORIGIN - 8 * COLUMN_UNIT;
    private const float NUMBER_X = COLUMN_ORIGIN - 7 * COLUMN_UNIT;
    private const float NAME_X = COLUMN_ORIGIN - 6 * COLUMN_UNIT;
    private const float POSITION_X = COLUMN_ORIGIN - 5 * COLUMN_UNIT;
    private const float XP_X = COLUMN_ORIGIN - 4 * COLUMN_UNIT;
    private const float STARS_X = COLUMN_ORIGIN - 3 * COLUMN_UNIT;
    private const float STATUS_X = COLUMN_ORIGIN - 2 * COLUMN_UNIT;
    private const float ENERGY_X = COLUMN_ORIGIN - COLUMN_UNIT;
    private const float MOOD_X = COLUMN_ORIGIN;
    private const float PRESETS_X = COLUMN_ORIGIN + COLUMN_UNIT;

    /// <summary>
    /// A row is 0.9 * 49 = 44.1 units high. The first stands at -171 and the titles 1.45 rows above
    /// it, at about -235.
    /// </summary>
    public static readonly SLayout LAYOUT = new(
        RowHeight: MOBILE_SCALE_Y * COLUMN_HEIGHT, FirstRowY: -190f * MOBILE_SCALE_Y, TitleRowsAbove: 1.45f,
        TextSize: TEXT_FONT_SIZE_MULTIP * MOBILE_SCALE_Y, TitleSize: TITLE_TEXT_FONT_SIZE_MULTIP * MOBILE_SCALE_Y,
        HeadScale: PLAYER_HEAD_SCALE * MOBILE_SCALE_Y, MaskWidth: 1600, MaskHeight: 480 * MOBILE_SCALE_Y, IsMaskOnPanel: false,
        BarHeight: 45 * MOBILE_SCALE_Y)
    { ShadowY = (0.135f, 0.56f), BarOffset = HIGHLIGHT_BAR_OFFSET * MOBILE_SCALE_Y };

    private static readonly string[] PRESET_LETTERS = ["A", "B", "C"];
    private static readonly Color NOT_STARTING = new(0.5f, 0.5f, 0.5f);

    public CTRQCareerPlayersOverviewPanel(CTeamMatchValues aTeamValues, List<int> aOrderedPlayers) : base(aTeamValues.mTeamData, LAYOUT)
    {
        addTitle(NAME_X, localise(TITLES + "name"));
        addTitle(POSITION_X, localise(TITLES + "pos"));
        addTitle(XP_X, "XP");
        addTitle(STARS_X, localise(TITLES + "overall"));
        addTitle(STATUS_X, localise(TITLES + "status"));
        addTitle(ENERGY_X, localise(TITLES + "energy"));
        addTitle(MOOD_X, localise("career:mood"));
        addTitle(PRESETS_X, localise("steam_workshop:content_type:team"));
        // The order matters: the screen highlights a row by the player's place in this same list.
        aOrderedPlayers.ForEach(addPlayer);
    }

    /// <summary>
    /// A morale of 0.5 gives mood 2 and frame 18; 1 would give mood 5, so the clamp holds it at 4,
    /// frame 36.
    /// </summary>
    public static int getMoodFrame(float aMorale) => Math.Clamp((int)(aMorale * MOODS), 0, MOODS - 1) * FRAMES_PER_MOOD;

    private void addPlayer(int aIndex)
    {
        // This must come first, as the cells added after it join the row opened last.
        CTeamPlayerData player = addRow(aIndex, HEAD_X);
        addText(NUMBER_X, player.mTShirtNumber + ".");
        addText(NAME_X, player.mName);
        addText(POSITION_X, CFormationData.getPositionText(player.mPositionType));
        addText(XP_X, player.mXP.ToString());
        for (int star = 0; star < MAX_STARS_PLAYERS; star++)
        {
            SpriteAsset image = CTeamPlayerData.getTypeOfStar(player.getPlayerStatsValueNormalized(), star);
            // The integer division gives 2, so the offsets run from -40 to 40 and the middle star
            // stands on STARS_X.
            addIcon(STARS_X + (star - MAX_STARS_PLAYERS / 2) * STAR_SPACING, image, MOBILE_SCALE_Y);
        }

        addCondition(STATUS_X, STATUS_ICON_SCALE * MOBILE_SCALE_Y, ENERGY_X, ENERGY_BAR_SCALE * MOBILE_SCALE_Y, player);
        // A negative morale would be clamped to the lowest mood's frame, so it is logged instead
        // and the cell stays empty.
        if (player.mMorale >= 0)
            addIcon(MOOD_X, CTRQSpriteLoader.getMoodIcon()[getMoodFrame(player.mMorale)], ENERGY_BAR_SCALE * MOBILE_SCALE_Y);
        else Log.Error("CTRQCareerPlayerOverviewPanel: Unexpected mood value for player mood icon creation");
        List<CTRQCareerTeamPreset> presets = CCareerManager.inst().getCurrentCareer().mTeamPresets;
        // Letters pair with presets by index, so the career needs at least three presets or the
        // lookup throws. B stands on the column's x, with A and C to either side.
        for (int i = 0; i < PRESET_LETTERS.Length; i++)
        {
            CText letter = addText(PRESETS_X + (i - 1) * LETTER_SPACING * CGameConstants.SCREEN_W, PRESET_LETTERS[i]);
            if (!presets[i].playerIsStarterInTeamPreset(aIndex)) letter.setColor(NOT_STARTING);
        }
    }
}
