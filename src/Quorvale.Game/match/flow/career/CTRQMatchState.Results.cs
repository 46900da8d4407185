/*
 * Records a finished match, saves the competition or career and opens the next screen.
 * leaveFinishedMatch restores the camera and picks the route by match type: a competition match, a
 * career friendly, the standings or the menu it came from. In a competition, onTournamentMatchEnd
 * settles the club's earnings, records the result by league or cup rules, saves, and then opens
 * either the celebration or the standings. aSkipTransitions leaves out the screen change but keeps
 * the recording and saving.
 */
using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Flow;

// Carrying the result into the competition or career, and opening the screen that follows.
public partial class CTRQMatchState
{
    private const string STAGE_TYPE_GROUP = "stage_group";
    private const string STAGE_TYPE_KNOCKOUT = "stage_knockout";
    private const string STAGE_TYPE_ROUND_ROBIN = "stage_roundrobin";
    private const string STAGE_TYPE_ROUND = "Round";
    private const string CONTINENTAL_CUP = "libertadores_cup";
    private const string CLUB_WORLD_CUP = "club_world_cup";
    private const int NO_ONLINE_MESSAGE = -1;

    public bool isTeam1CPUOnly = true;
    public bool isTeam2CPUOnly = true;
    public bool mLeagueEnded;

    public void saveSettingsIfNecessary()
    {
        // Clearing the flag lets the several exit methods call this in turn without saving twice.
        if (!settings.mShouldSave) return;
        settings.saveSettings();
        settings.mShouldSave = false;
    }

    /// <summary>Works out which sides of a competition match belong to no user, whoever holds the controllers.</summary>
    public void checksTeamsControlledByCPUOrHuman()
    {
        if (tournament == null) return;
        isTeam1CPUOnly = !isUserTeam(mTeamData1);
        isTeam2CPUOnly = !isUserTeam(mTeamData2);
    }

    public void onTournamentMatchEnd(bool aSkipTransitions = false)
    {
        saveSettingsIfNecessary();
        if (tournament is not { } running) return;

        CTRQTeam clubSide = career?.mTeamKey == mTeamData1.mKeyName ? team1 : team2;
        // Settled before recording, because recording can move the competition on to its next
        // match.
        CTRQPlayerEarnedXP[]? earned = career is { } club ? settleCareerMatch(club, clubSide, running) : null;
        bool hasChampion = running.mTypeStage == STAGE_TYPE_ROUND_ROBIN ? recordLeagueMatch(running) : recordCupMatch(running);

        // A career is saved as a whole. Without one, the tournament is saved here only for a
        // champion, since goToTournamentStandingsScreen saves it on the other route.
        if (career != null) CCareerManager.inst().saveCareer();
        else if (hasChampion) saveTournament();

        if (hasChampion) celebrateChampion(running, earned, career == null ? null : clubSide.mTeamData, aSkipTransitions);
        else goToTournamentStandingsScreen(earned, running, aSkipTransitions);
    }

    public void onCareerFriendlyMatchEnd(bool aSkipTransitions = false)
    {
        saveSettingsIfNecessary();
        if (career is not { } club) return;

        // Taken before the result is saved, because it reads the current friendly match.
        CTRQTeam clubSide = getCareerFriendlySide();
        saveCareerFriendlyMatchResult();
        CTRQPlayerEarnedXP[] earned = settleCareerMatch(club, clubSide, null);
        CCareerManager.inst().saveCareer();
        if (!aSkipTransitions) open(PresetTransitions.CAREER, new CTRQCareerXPEarned(earned, ""));
    }

    public void goToTournamentStandingsScreen(CTRQPlayerEarnedXP[]? aXPEarned, CTournament? aTournament, bool aSkipTransitions)
    {
        saveSettingsIfNecessary();
        mTeamMatchValues1.useColorClash();
        mTeamMatchValues2.useColorClash();
        if (career != null)
        {
            checksTeamsControlledByCPUOrHuman();
            if (!aSkipTransitions)
            {
                open(PresetTransitions.CAREER, new CTRQCareerXPEarned(aXPEarned ?? [], (aTournament ?? tournament)?.mId ?? ""));
            }
            return;
        }

        // Reached only without a career, and saves even when the screen change is skipped.
        saveTournament();
        if (!aSkipTransitions && tournament is { } running)
        {
            open(PresetTransitions.TOURNAMENT_CUP, CCompetitionStageState.createFor(running));
        }
    }

    private static void saveTournament() => CTournamentManager.inst().saveTournament(CTournamentSettings.inst().mSaveSlot);

    /// <summary>
    /// In a career only the club counts as the user's; otherwise a team in the tournament's player
    /// line-ups does, and no tournament gives false.
    /// </summary>
    private static bool isUserTeam(CTRQTeamData? aTeam) =>
        career is { } club
            ? club.mTeamKey == aTeam?.mKeyName
            : tournament?.mPlayerTeams.Exists(lineUp => lineUp.mTeamData.mKeyName == aTeam?.mKeyName) == true;

    /// <summary>
    /// The ?? binds looser than the ==, so the friendly's own home flag decides when there is one,
    /// and the key comparison is the fallback.
    /// </summary>
    private CTRQTeam getCareerFriendlySide() =>
        (career?.getCurrentFriendlyMatch()?.mIsPlayerHomeTeam ?? career?.mTeamKey == mTeamData1.mKeyName) ? team1 : team2;

    private void prepareToLeave()
    {
        // The career's lightning value is cleared only after a hit, so a strike that found nobody
        // leaves it as it was.
        if (playerWasStruckByLightning()) career?.setLightning(0);
        // Must come before the next line, since ending a flash can switch the LUT back on.
        endLightningFlash();
        mCamera.setEnabledLut(false);
    }

    private void leaveFinishedMatch()
    {
        prepareToLeave();
        // mLeagueEnded keeps a league already recorded from being recorded again; the match then
        // goes to the standings instead.
        if (mTypeMatch == TOURNAMENT_MATCH && tournament != null && !mLeagueEnded) onTournamentMatchEnd();
        else if (mTypeMatch == CAREER_FRIENDLY_MATCH) onCareerFriendlyMatchEnd();
        else if (mTypeMatch != FEATURED_MATCH && tournament != null) goToTournamentStandingsScreen(null, null, false);
        else
        {
            if (settings.isInTutorialMatch()) settings.disableTutorialMatch();
            settings.saveSettings();
            settings.mShouldSave = false;
            returnToMatchMenu(NO_ONLINE_MESSAGE);
        }
    }

    /// <summary>Goes back to where a match outside any competition was set up.</summary>
    private void returnToMatchMenu(int aOnlineMessage)
    {
        if (mTypeMatch == FEATURED_MATCH && mFeaturedMatch != null)
        {
            open(PresetTransitions.FEATURED_MATCH,
                new CTRQPreFeaturedMatchState(mFeaturedMatch, mTeamMatchValues1, mTeamMatchValues2, false));
        }
        else if (mTypeMatch == TUTORIAL_MATCH) open(PresetTransitions.HELP, new CTRQHelpMenuState());
        else if (isOnlineMatch()) open(PresetTransitions.ONLINE, new CTRQOnlineState(aOnlineMessage, true));
        else open(isPenaltyMatch() ? PresetTransitions.PENALTY : PresetTransitions.FRIENDLY_MATCH, new CTRQScreenFriendlyMatchState(false));
    }

    private void recordResult(CTournament aTournament) =>
        aTournament.setCurrentMatchResult(mScore1, mScore2, mScorePenalty1, mScorePenalty2, true);

    /// <summary>True when one of this match's teams has just become champion; <see cref="mWinner"/> then names it.</summary>
    private bool recordLeagueMatch(CTournament aLeague)
    {
        recordResult(aLeague);

        // Recording plays on to the next match of a user, and adds the league's final when it has one.
        if (!aLeague.isEnded()) return false;
        // Set even when the champion isn't playing here, in which case the method still returns
        // false.
        mLeagueEnded = true;
        // Kept in a local before startNewSeason, so the checks below don't depend on what a new
        // season changes.
        string? leader = aLeague.getWinner()?.mKeyName;
        if (career?.isClubWorldCupBeingPlayed() == false) career.startNewSeason();
        if (leader != mTeamData1.mKeyName && leader != mTeamData2.mKeyName) return false;
        // Replaces the winner of this match with that of the league: if team 1 loses but still
        // tops the table, mWinner becomes team 1.
        mWinner = leader == mTeamData1.mKeyName ? team1 : team2;
        return true;
    }

    /// <summary>True when this match was the final.</summary>
    private bool recordCupMatch(CTournament aCup)
    {
        // Asked before recording, which can move the cup on so that another match is the current
        // one.
        bool isFinal = aCup.isFinalMatch();
        recordResult(aCup);
        if (career is { } club && aCup.isEnded())
        {
            // Winning the continental cup only qualifies the club; the new season waits here until
            // the club world cup has ended, whoever won it.
            if (aCup.mId == CONTINENTAL_CUP && aCup.getWinner()?.mKeyName == club.mTeamKey) club.qualifiedToWorldCup();
            else if (aCup.mId == CLUB_WORLD_CUP) club.startNewSeason();
        }

        return isFinal && mWinner != null;
    }

    private void celebrateChampion(CTournament aTournament, CTRQPlayerEarnedXP[]? aXPEarned, CTRQTeamData? aClub, bool aSkipTransitions)
    {
        // Confetti fades even when the screen change is skipped.
        CParticleManager.inst().fadeAllConfettiParticles();
        if (aSkipTransitions) return;
        open(aClub != null ? PresetTransitions.CAREER : PresetTransitions.TOURNAMENT_CUP,
            new CTRQChampionCelebration(mTeamData1, mTeamData2, mWinner == team1, aTournament.mId, mControlsTeam1, mControlsTeam2,
                mSideConfig,
                mStadiumKey, mDaytime, mSelectedLutKey, aXPEarned, aClub, mWeatherType, mAttendancePercentageHome,
                    mAttendancePercentageAway));
    }
}
