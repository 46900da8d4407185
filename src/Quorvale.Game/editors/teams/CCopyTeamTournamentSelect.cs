/*
 * Leads either to CCopyTeamSelect for a chosen competition or, for a random team, straight to the
 * kit copy and back to the uniform editor. Back reaches the same editor without copying. The team
 * key and the flags are only carried along.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>The competition of the team whose kits are to be copied.</summary>
public class CCopyTeamTournamentSelect(string aTeamKey, bool aIsNewTeam, bool aComesFromCareerMenu, bool aIsAddedTeam)
    : CTournamentFilterBase(0, true, null, true)
{
    public override void init()
    {
        base.init();
        setTitle(localise("tournament:header:filter"));
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        returnToKits();
    }

    public override void onCompetitionSelected(string aTournamentID) =>
        CEditedTeam.open(new CCopyTeamSelect(aTournamentID, aTeamKey, aIsNewTeam, aComesFromCareerMenu, aIsAddedTeam));

    public override void onRandomTeamSelected(CTRQTeamData aTeam)
    {
        // The copy comes first, as the editor opened next is given only the team's key and flags.
        CEditedTeam.copyKits(aTeamKey, aTeam, aIsAddedTeam);
        returnToKits();
    }

    private void returnToKits() =>
        CEditedTeam.open(new CTRQEditUniforms(aTeamKey, aComesFromCareerMenu, aIsNewTeam, aIsAddedTeam), CCareerManager.inst().isCareerStarted());
}
