/*
 * Sends a picked team's kits to the team keyed aKeyName through CEditedTeam.copyKits, then opens
 * the uniform editor, while back returns to the competition list; the three flags are only carried
 * along to the next screen.
 */
namespace Quorvale.Editors;

/// <summary>The team whose kits are copied.</summary>
public class CCopyTeamSelect(string aTournamentID, string aKeyName, bool aIsNewTeam, bool aComesFromCareerMode, bool aIsAddedTeam)
    : CTeamSelectBase(aTournamentID, null, true, true)
{
    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CEditedTeam.open(new CCopyTeamTournamentSelect(aKeyName, aIsNewTeam, aComesFromCareerMode, aIsAddedTeam));
    }

    public override void onChangedTeam(CTRQTeamData aTeam)
    {
        CEditedTeam.copyKits(aKeyName, aTeam, aIsAddedTeam);
        CEditedTeam.open(new CTRQEditUniforms(aKeyName, aComesFromCareerMode, aIsNewTeam, aIsAddedTeam), CCareerManager.inst().isCareerStarted());
    }
}
