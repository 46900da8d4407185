/*
 * Keeps the substitutions of both teams from request to completion, in mPlayerSubstitutions.
 * addChange stores a pending change, a stoppage or an interval hands it to the team, and a later
 * mark turns it from pending into done. Before changes are carried out, checkIfValidSubstitutions
 * drops the outdated ones and closes the gaps. mTeamMakingSubstitutions names the team being
 * served, and it must be set before the formation is updated or the changes are marked as done.
 * The guest's swaps in an online match are kept apart, in mClientChanges.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Match.Flow;

// Each team has three slots for the whole match, filled from the front. A substitution that was made keeps its slot.
public partial class CTRQBaseState
{
    private const int FORMATION_MARK_INJURED = 2;
    private const int STRATEGY_MENU_CLOSED = 3;

    public int getTeamMakingSubstitutions() => mTeamMakingSubstitutions;
    public void setTeamMakingSubstitutions(int aTeam) => mTeamMakingSubstitutions = aTeam;

    /// <summary>
    /// Hands out the team's own array and not a copy, so whatever a caller writes into it changes
    /// the stored substitutions. An unknown team gives null and a warning.
    /// </summary>
    public CTRQPlayerSubstitutionInfo?[]? getSubstitutingPlayers(int aTeam)
    {
        if (isTeamType(aTeam)) return mPlayerSubstitutions[aTeam];
        Log.Warning("Warning: invalid team.");
        return null;
    }

    public void addChange(int aTeam, int aPlayerGoingOut, int aPlayerGoingIn)
    {
        // An unknown team has already been logged by getSubstitutingPlayers, so nothing more is
        // said here.
        if (getSubstitutingPlayers(aTeam) is not { } slots) return;
        // The first empty slot, or -1 when all are taken; taking the first keeps the slots filled
        // from the front.
        int free = Array.IndexOf(slots, null);
        // Only pending changes count here, and only the player going out is compared: a repeated
        // substitute going in is not refused, so makeInjuryChange checks that before it calls.
        if (Array.Exists(slots, change => isPending(change) && change.mPlayerGoingOut == aPlayerGoingOut))
        {
            Log.Warning("Warning: trying to change a player already pending.");
        }
        else if (free < 0)
        {
            Log.Warning("Warning: max amount of changes reached, not able to add change.");
        }
        else
        {
            slots[free] = new CTRQPlayerSubstitutionInfo(aPlayerGoingOut, aPlayerGoingIn);
            // During the interval pause the scoreboard gets no mark for the pending change, though
            // the change is stored all the same.
            if (mState != CTRQMatchState.MATCH_STATE_INTERVAL_PAUSE) mSoccerPitch.mHUD?.enablePendingChange(aTeam);
            Log.Info($"new change team: {aTeam} out: {aPlayerGoingOut} in: {aPlayerGoingIn}");
        }
    }

    public bool isSubstitutionPending() => hasChangesPending(CTRQTeam.TEAM_LOCAL) || hasChangesPending(CTRQTeam.TEAM_AWAY);

    /// <summary>
    /// Relies on the slots being filled without gaps, as the last used index gives the count. With
    /// three slots, none used gives 3 - 1 - (-1) = 3, and index 1 as the last used gives 3 - 1 - 1
    /// = 1. Pending changes count as used.
    /// </summary>
    public int getNumberOfSubstitutionsAvailable(int aTeam) =>
        isTeamType(aTeam) ? TOTAL_SUBSTITUTIONS - 1 - Array.FindLastIndex(mPlayerSubstitutions[aTeam], static change => change != null) : 0;

    /// <summary>
    /// Matches the player whether he goes out or comes in. With neither flag set any change counts;
    /// aOnlyFutureChanges limits it to pending ones, aOnlyPastChanges to done ones, and if both are
    /// set the future flag wins.
    /// </summary>
    public bool isPlayerGoingToChange(int aTeam, int aIndexInData, bool aOnlyFutureChanges = false, bool aOnlyPastChanges = false)
    {
        if (!isTeamType(aTeam)) return false;
        foreach (CTRQPlayerSubstitutionInfo? change in mPlayerSubstitutions[aTeam])
        {
            if (change == null || (change.mPlayerGoingOut != aIndexInData && change.mPlayerGoingIn != aIndexInData)) continue;
            if (aOnlyFutureChanges ? !change.mSubstitutionHasBeenDone : !aOnlyPastChanges || change.mSubstitutionHasBeenDone) return true;
        }

        return false;
    }

    public bool playerHasAlreadyBeenChanged(List<int> aSubstitutedPlayers, int aPlayerToEnterIndex) =>
        aSubstitutedPlayers.Contains(aPlayerToEnterIndex);

    /// <summary>
    /// Draws a seat of the whole bench, again while the player there cannot come on. Those taken off sit on the bench
    /// again and never return; one whom a pending change already brings on is passed over too, since two changes with
    /// the same substitute would put him on the pitch twice. Without anybody left who can come on the draws would never
    /// end, so none is made and the injured player stays.
    /// </summary>
    public void makeInjuryChange(CTRQPlayer aPlayer)
    {
        CTRQTeam team = aPlayer.mTeam;
        List<int> bench = team.mSubstitutePlayers;
        List<int> takenOff = team.getChangedPlayersOnBenchIndexes();
        // The loop below ends only because at least one seat passes the same test, so the check
        // and the loop must go on using the same function.
        if (!bench.Exists(canComeOn)) return;

        int substitute;
        do substitute = bench[CMath.randomIntBetween(0, bench.Count - 1)];
        while (!canComeOn(substitute));
        // May still be refused, with a warning, when the slots are full or this player already has
        // a pending change.
        addChange(team.mType, aPlayer.mPlayerIndexInData, substitute);

        // Asks for future changes only: those already taken off are covered by the list from the
        // team.
        bool canComeOn(int aIndex) =>
            !playerHasAlreadyBeenChanged(takenOff, aIndex) && !isPlayerGoingToChange(team.mType, aIndex, true, false);
    }

    /// <summary>Drops the pending changes of players who have left the pitch, and tells whether any other remains.</summary>
    public bool checkIfValidSubstitutions(int aTeam)
    {
        // A client gets false and its slots stay untouched, so the scheduling methods below start
        // nothing there.
        if (CGame.inst().isClient() || getSubstitutingPlayers(aTeam) is not { } slots) return false;
        // Counts the entries kept so far. It never runs ahead of the loop, so moving entries
        // forward in the same array overwrites none that is still to be read. Slots of done,
        // invalid, pending become done, pending, empty.
        int kept = 0;
        foreach (CTRQPlayerSubstitutionInfo? change in slots)
        {
            // Done changes are exempt: the player who went out is off the pitch by then, and his
            // change must go on using up its slot.
            if (isPending(change) && !mSoccerPitch.getTeam(aTeam).isPlayerInField(change.mPlayerGoingOut))
            {
                Log.Info($"removing invalid change for team: {aTeam} because player: {change.mPlayerGoingOut} has left the field");
            }
            else if (change != null) slots[kept++] = change;
        }

        // Empties the tail, where the entries that moved forward would otherwise stand twice.
        slots.AsSpan(kept).Clear();
        if (!hasChangesPending(aTeam)) mSoccerPitch.mHUD?.clearPendingChanges(aTeam);
        return hasChangesPending(aTeam);
    }

    /// <summary>Starts one team's changes during a stoppage, the home team's first.</summary>
    public bool scheduleSubstitutions()
    {
        // The away team gets its turn only when the home team has nothing pending, so the home
        // team's changes must be marked as done before a later call can reach the other side.
        if (checkIfValidSubstitutions(CTRQTeam.TEAM_LOCAL)) mTeamMakingSubstitutions = CTRQTeam.TEAM_LOCAL;
        else if (checkIfValidSubstitutions(CTRQTeam.TEAM_AWAY)) mTeamMakingSubstitutions = CTRQTeam.TEAM_AWAY;
        else return false;

        CTRQTeam team = mSoccerPitch.getTeam(mTeamMakingSubstitutions);
        // The changes are handed over still pending. Marking them as done is left to a later call
        // of one of the methods below.
        team.makeSubstitutions(mPlayerSubstitutions[team.mType]);
        team.mOpponentTeam.makePlayersVisible(false);
        clearSubstitutionMarks(team.mType);
        // Has to run while the changes are pending, since it passes over those that are done.
        updateFormationWithSubstitutions();
        return true;
    }

    /// <summary>
    /// Unlike scheduleSubstitutions, serves both teams in one call, and tells whether either had a
    /// change to make.
    /// </summary>
    public bool scheduleChangesInterval(bool isHalftime)
    {
        bool hasChanged = false;
        foreach (CTRQTeam team in (ReadOnlySpan<CTRQTeam>)[mSoccerPitch.mTeam1, mSoccerPitch.mTeam2])
        {
            if (!checkIfValidSubstitutions(team.mType)) continue;
            CTRQPlayerSubstitutionInfo?[] slots = mPlayerSubstitutions[team.mType];
            // Both updateFormationWithSubstitutions and the marking below read this field to find
            // the team.
            mTeamMakingSubstitutions = team.mType;
            team.makeIntervalSubstitutions(slots, isHalftime);
            clearSubstitutionMarks(team.mType);
            updateFormationWithSubstitutions();
            (team.mType == mTeamOnTheLeft ? mChangingPlayerPopUpAway : mChangingPlayerPopUp).setNextChanges(team.mTeamData, slots);
            // Comes last, because the formation update skips done changes. In an online match the
            // changes stay pending here.
            if (!isOnlineMatch()) setSubstitutionsOnTeamMakingSubstitutionsAsDone();
            hasChanged = true;
        }

        return hasChanged;
    }

    public void updateFormationWithSubstitutions()
    {
        foreach (CTRQPlayerSubstitutionInfo? change in mPlayerSubstitutions[mTeamMakingSubstitutions])
        {
            if (!isPending(change)) continue;
            mStrategyComponent?.getFormationPanel().swapChangingPlayersByIndexInData(
                mTeamMakingSubstitutions, change.mPlayerGoingOut, change.mPlayerGoingIn);
        }
    }

    public void setSubstitutionsOnTeamMakingSubstitutionsAsDone() => markAsDone(mPlayerSubstitutions[mTeamMakingSubstitutions]);
    public void setSubstitutionsAsDone() => Array.ForEach(mPlayerSubstitutions, markAsDone);

    /// <summary>
    /// Takes back the pending changes only; those already made keep their slots and still count
    /// against the total.
    /// </summary>
    public void undoSubstitutions(int aTeam)
    {
        if (getSubstitutingPlayers(aTeam) is not { } slots) return;
        // The loop variable is a reference into the array, so setting it to null below empties the
        // slot itself.
        foreach (ref CTRQPlayerSubstitutionInfo? change in slots.AsSpan())
        {
            if (!isPending(change)) continue;
            // The two players are named in the opposite order to the swap that brought the change
            // in.
            mStrategyComponent?.undoSubstitution(change.mPlayerGoingIn, change.mPlayerGoingOut);
            change = null;
        }

        mSoccerPitch.mHUD?.clearPendingChanges(aTeam);
        mStrategyComponent?.resetMenu();
        if (CGame.inst().isClient()) removeClientSubstitutions();
    }

    public void notifyInjury(CTRQPlayer aPlayerInjured)
    {
        int team = aPlayerInjured.mTeam.mType;
        mSoccerPitch.mHUD?.enableInjuredPlayer(team);
        mStrategyComponent?.getFormationPanel().setPlayerIcon(aPlayerInjured.mPlayerIndexInData, FORMATION_MARK_INJURED, team);
    }

    public void closeStrategyMenu()
    {
        // Does nothing until the menu reports its closed state. Without a strategy menu the
        // comparison is with null, so it returns as well.
        if (mStrategyComponent?.getState() != STRATEGY_MENU_CLOSED) return;
        hideStrategyMenu();
        initPauseMenu();
        sliderSetup("pause_strategy");
    }

    /// <summary>
    /// Pairs are kept in the order they were made. The swaps (4, 12) and (7, 9) are later listed by
    /// getClientSubstitutions as 2, 4, 12, 7, 9.
    /// </summary>
    public void addClientSubstitution(int aPlayer1, int aPlayer2) => mClientChanges.Add((aPlayer1, aPlayer2));
    public void resetClientSubstitutions() => mClientChanges.Clear();

    /// <summary>Keeps only the guest's swaps of position between two players on the pitch.</summary>
    public void removeClientSubstitutions()
    {
        // A pair with even one player off the pitch is a substitution and goes; a pair with both
        // on it stays.
        List<int> onPitch = mTeamMatchValues2.getInFieldPlayers(true);
        mClientChanges.RemoveAll(pair => !onPitch.Contains(pair.Item1) || !onPitch.Contains(pair.Item2));
    }

    /// <summary>The number of pairs, then the pairs.</summary>
    public List<int> getClientSubstitutions() =>
        [mClientChanges.Count, .. mClientChanges.SelectMany(pair => new[] { pair.Item1, pair.Item2 })];

    /// <summary>Clears the scoreboard's pending-change mark, and its injury mark unless somebody still plays injured.</summary>
    protected void clearSubstitutionMarks(int aTeam)
    {
        if (mSoccerPitch.mHUD is not { } hud) return;
        hud.clearPendingChanges(aTeam);
        if (hud.isInjuredIconEnabled(aTeam) && mSoccerPitch.getTeam(aTeam).noInjuriesPendingChange()) hud.clearInjuredPlayer(aTeam);
    }

    private static bool isTeamType(int aTeam) => aTeam is CTRQTeam.TEAM_LOCAL or CTRQTeam.TEAM_AWAY;

    /// <summary>
    /// An empty slot is not pending. The attribute tells the compiler that a true answer rules out
    /// null, so callers can use the change without another check.
    /// </summary>
    private static bool isPending([NotNullWhen(true)] CTRQPlayerSubstitutionInfo? aChange) => aChange is { mSubstitutionHasBeenDone: false };

    private static void markAsDone(CTRQPlayerSubstitutionInfo?[] aSlots) =>
        Array.ForEach(aSlots, static change => change?.setSubstitutionDone());
}
