/*
 * Lays out a league's final in one pass: the constructor hands addFinal to refill and then starts
 * the entrance. addFinal looks up the match and calls addFinalist for each side, with -1 for the
 * left and 1 for the right. A missing match or team falls back to placeholders, so the panel can
 * be built before the finalists are known.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The final of a league under its trophy: the finalists once they are known, and the result once it is played.</summary>
public class CLeagueFinalPanel : CCompetitionPanel
{
    public const float TROPHY_OFFSET_Y = -60;
    public const float TROPHY_SCALE = 3;
    public const float TEAM_OFFSET_X = 150;
    public const float FLAG_OFFSET_X = 110;
    public const float FONT_SIZE_MULTIP = 1.2f;

    private const float SCALE_FLAG = 2;

    public CLeagueFinalPanel(CTournament aTournament) : base("panel_league_final")
    {
        refill(() => addFinal(aTournament));
        startAllAnimations();
    }

    private void addFinal(CTournament aTournament)
    {
        // Without an extra final the league's last match is not taken for one: final stays null,
        // and names and score show their placeholders.
        CTournamentMatch? final = aTournament.mExtraFinalMatch ? aTournament.getLastMatch() : null;
        addTrophy(aTournament, TROPHY_OFFSET_Y, TROPHY_SCALE, 0);
        addFinalist(final?.getTeam1(), "party_tournament:final_team_1", -1);
        addFinalist(final?.getTeam2(), "party_tournament:final_team_2", 1);

        string result = final is { mPlayed: true } && getDecidingScore(final) is var (goals1, goals2) ? $"{goals1} - {goals2}" : "-";
        addText(result, 0, 0, textSize * FONT_SIZE_MULTIP, 0);
    }

    private void addFinalist(CTRQTeamData? aTeam, string aPlaceholderKey, int aSide)
    {
        string name = aTeam?.getLongName() ?? localise(aPlaceholderKey);
        addText(name, aSide * TEAM_OFFSET_X, 0, textSize * FONT_SIZE_MULTIP, 0, alignOutwards(aSide));
        // The flag at 110 stands between the score and the name, which runs outwards from 150; a
        // placeholder name gets no flag.
        if (aTeam != null) addFlag(aTeam, aSide * FLAG_OFFSET_X, 0, SCALE_FLAG, 0);
    }
}
