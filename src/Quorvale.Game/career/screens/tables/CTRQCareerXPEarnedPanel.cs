using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>Half of the match squad, with what each player earned and the state that the match left him in.</summary>
public class CTRQCareerXPEarnedPanel : CSquadTable
{
    // Rows and heads stand at nine tenths of their height.
    private const float MOBILE_SCALE = 0.9f;
    private const float STATUS_ICON_SCALE = 1.2f;
    private const float ENERGY_BAR_SCALE = 1.6f;

    // Columns are counted in steps from an anchor right of the table's middle.
    private const float COLUMN_ANCHOR = 312.5f;
    private const float COLUMN_STEP = 125f;
    private const float HEAD_X = COLUMN_ANCHOR - 5 * COLUMN_STEP;
    private const float NAME_X = COLUMN_ANCHOR - 4 * COLUMN_STEP;
    private const float EARNED_X = COLUMN_ANCHOR - 3 * COLUMN_STEP;
    private const float TOTAL_X = COLUMN_ANCHOR - 2 * COLUMN_STEP;
    private const float STATUS_X = COLUMN_ANCHOR - COLUMN_STEP;
    private const float ENERGY_X = COLUMN_ANCHOR;

    public static readonly SLayout LAYOUT = new(
        RowHeight: MOBILE_SCALE * COLUMN_HEIGHT, FirstRowY: -190f, TitleRowsAbove: 1.45f, TextSize: 1.3f * MOBILE_SCALE, TitleSize: 0.8f,
        HeadScale: 1.75f * MOBILE_SCALE, MaskWidth: 1150, MaskHeight: 480 * MOBILE_SCALE, IsMaskOnPanel: true, BarHeight: 45);

    public CTRQCareerXPEarnedPanel(CTeamMatchValues aTeamValues, IEnumerable<CTRQPlayerEarnedXP?> aXPEarned) : base(aTeamValues.mTeamData, LAYOUT)
    {
        addTitle(NAME_X, localise(TITLES + "name"));
        addTitle(EARNED_X, localise("career:xp:earned_xp"));
        addTitle(TOTAL_X, localise("career:xp:total_xp"));
        addTitle(STATUS_X, localise(TITLES + "status"));
        addTitle(ENERGY_X, localise(TITLES + "energy"));
        foreach (CTRQPlayerEarnedXP earned in aXPEarned.OfType<CTRQPlayerEarnedXP>())
        {
            CTeamPlayerData player = addRow(earned.mPlayerIndex, HEAD_X);
            addText(NAME_X, player.mName);
            addText(EARNED_X, earned.mXPEarned.ToString());
            addText(TOTAL_X, player.mXP.ToString());
            addCondition(STATUS_X, STATUS_ICON_SCALE, ENERGY_X, ENERGY_BAR_SCALE, player);
        }
    }
}
