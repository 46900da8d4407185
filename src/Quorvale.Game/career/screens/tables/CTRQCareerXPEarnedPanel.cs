using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>Half of the match squad, with what each player earned and the state that the match left him in.</summary>
public class CTRQCareerXPEarnedPanel : CSquadTable
{
    private const float HEAD_X = -390f;
    private const float NAME_X = -235f;
    private const float EARNED_X = -30f;
    private const float TOTAL_X = 115f;
    private const float STATUS_X = 245f;
    private const float ENERGY_X = 365f;

    public CTRQCareerXPEarnedPanel(CTeamMatchValues aTeamValues, IEnumerable<CTRQPlayerEarnedXP?> aXPEarned) : base(aTeamValues.mTeamData)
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
            addCondition(STATUS_X, ENERGY_X, player);
        }
    }
}
