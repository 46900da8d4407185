namespace Quorvale.Screens.Competitions;

/// <summary>A list of matches, one a line: name, flag and goals of each team, mirrored about a dash.</summary>
public abstract class CFixturesPanel(string aName, SpriteAsset? aBackground) : CCompetitionPanel(aName, aBackground)
{
    /// <summary>The right half of a line; distances are from the dash, and a bar reaches outwards from its inner edge.</summary>
    protected readonly record struct SLineLayout(
        float GoalsX, float FlagX, float NameX, float NameWidth, float BarX, int BarWidth, int BarHeight,
        float FlagScale, float NameSize, float GoalsSize, float DashSize);

    /// <summary>Returns the cell of the dash.</summary>
    protected CPanelCell addMatch(
        CTournamentMatch aMatch, SLineLayout aLayout, float aY, float aDelay, bool aShowGoals, Predicate<CTRQTeamData> aIsHighlighted)
    {
        addSide(aMatch.getTeam1()!, aMatch.mGoalsTeam1, -1);
        addSide(aMatch.getTeam2()!, aMatch.mGoalsTeam2, 1);
        return addText("-", 0, aY, aLayout.DashSize, aDelay);

        void addSide(CTRQTeamData aTeam, int aGoals, int aSide)
        {
            if (aIsHighlighted(aTeam))
                addHighlight(aSide * (aLayout.BarX + aLayout.BarWidth / 2f), aY, aLayout.BarWidth, aLayout.BarHeight, aDelay, true);

            addText(aTeam.getLongName(true), aSide * aLayout.NameX, aY, aLayout.NameSize, aDelay, alignOutwards(aSide), aLayout.NameWidth);
            addFlag(aTeam, aSide * aLayout.FlagX, aY, aLayout.FlagScale, aDelay);
            if (aShowGoals && aMatch.mPlayed) addText(CXml.toText(aGoals), aSide * aLayout.GoalsX, aY, aLayout.GoalsSize, aDelay);
        }
    }
}
