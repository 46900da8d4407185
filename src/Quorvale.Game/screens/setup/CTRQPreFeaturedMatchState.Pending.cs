/*
 * A stage screen that takes a featured match and two teams that may be null.
 */
namespace Quorvale.Screens.Setup;

public partial class CTRQPreFeaturedMatchState : CScreenStageBase
{
    public CTRQPreFeaturedMatchState(CFeaturedMatchData aData, CTeamMatchValues? aTeam1, CTeamMatchValues? aTeam2, bool aFromSelectScreen) { } // TODO
}
