/*
 * Keeps the guest's match state in step with the host's. On the host announceState asks the server
 * to send, and sendMatchState writes the state, its payload and, for some states, the set-piece
 * taker. On the guest onMatchStateReceived reads all of that first, then applies the payload and
 * enters the state. Both sides derive the payload from the state through getPayload, so
 * writePayload and readPayload must mirror each other value for value.
 */
using static Quorvale.Net.CMessage;

namespace Quorvale.Match.Flow;

// The host tells the guest of each state that it enters, with what the guest needs to know in that state.
public partial class CTRQMatchState
{
    /// <summary>
    /// Written for both team and index when there is no footballer, and also given to the formation
    /// panel as an icon.
    /// </summary>
    private const int NOBODY = -1;
    /// <summary>
    /// Limits the keys of both teams together, since they travel as one list.
    /// </summary>
    private const int MAX_GOAL_ACHIEVEMENTS = 32;
    private const int MAX_STATISTIC = 9999;
    private const int FORMATION_MARK_SUBSTITUTED = 4;

    /// <summary>
    /// Not sent itself: each side works it out from the state number.
    /// </summary>
    private enum Payload { NONE, KICKING_TEAM, TAKER, VICTIM_AND_TAKER, SCORER, GOAL, STATISTICS, INTERVAL_CHANGES, CHANGES, OFFSIDE }

    /// <summary>
    /// True while the present state still has to be sent; announceState clears it.
    /// </summary>
    private bool mIsStateUnsent;

    /// <summary>Null in a state that lacks the footballer whom it is about.</summary>
    public override byte[]? sendMatchState(CServerBase aServer)
    {
        Payload payload = getPayload(mState);
        bool needsTaker = payload is Payload.TAKER or Payload.VICTIM_AND_TAKER or Payload.OFFSIDE;
        // A missing taker cannot be sent, because readTaker has no room for NOBODY. A victim may
        // be missing at a free kick or penalty, but not in the broken player state, which is about
        // him.
        if ((needsTaker && taker == null) || (payload == Payload.SCORER && mPlayerThatScoredLastGoal == null)
            || (mState == MATCH_STATE_BROKEN_PLAYER && mLastPlayerBroken == null))
        {
            return null;
        }

        return build(TYPE_MSG_MATCH_STATE, writer =>
        {
            writer.Write(mState);
            writePayload(writer, payload);
            // The taker always comes last, after the victim or the offside position, and
            // readPayload reads him there.
            if (needsTaker) writePlayer(writer, taker);
        });
    }

    public override void onMatchStateReceived(CClientBase aClient, BinaryReader aBinaryReader) => accept(() =>
    {
        // The state has to be a valid index into STATE_TO_STRING.
        int state = aBinaryReader.readInt(0, STATE_TO_STRING.Length - 1);
        Action? apply = readPayload(aBinaryReader, state);
        // Delegates run in the order they are joined, so the state is entered with its payload in
        // place. A null payload is fine: joining it leaves just setState.
        return apply + (() => setState(state));
    });

    /// <summary>
    /// A state that is given a payload here gets it on both sides at once. States not named fall
    /// through to the statistics check and otherwise carry nothing.
    /// </summary>
    private static Payload getPayload(int aState) => aState switch
    {
        MATCH_STATE_JUMP_TO_KICKOFF => Payload.KICKING_TEAM,
        MATCH_STATE_PRE_KICKOFF_SIGN or MATCH_STATE_KICKOFF_READY_SIGN or MATCH_STATE_PRE_CORNERKICK_SIGN or MATCH_STATE_PRE_GOALKICK_SIGN
            or MATCH_STATE_FREEKICK_READY_SIGN or MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN => Payload.TAKER,
        MATCH_STATE_PRE_FREEKICK_SIGN or MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN or MATCH_STATE_BROKEN_PLAYER => Payload.VICTIM_AND_TAKER,
        MATCH_STATE_PRE_GOOOAL_SIGN => Payload.SCORER,
        MATCH_STATE_GOOOAL_SIGN => Payload.GOAL,
        MATCH_STATE_ENTERING_SECOND_HALF_SIGN or MATCH_STATE_ENTERING_EXTRA_TIME_SIGN or MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME_HUD_SWICH_SIDES => Payload.INTERVAL_CHANGES,
        MATCH_STATE_SUBSTITUTING_PLAYERS => Payload.CHANGES,
        MATCH_STATE_OFFSIDE_READY_SIGN => Payload.OFFSIDE,
        _ => isStatisticsPanelState(aState) ? Payload.STATISTICS : Payload.NONE,
    };

    private static void writePlayer(BinaryWriter aWriter, CTRQPlayer? aPlayer)
    {
        aWriter.Write(aPlayer?.mTeamType ?? NOBODY);
        aWriter.Write(aPlayer?.mPlayerIndexInData ?? NOBODY);
    }

    /// <summary>Sends the present state, unless that has been done. A state may be left, or change what it carries, while it is entered.</summary>
    private void announceState()
    {
        // Without a server nothing is sent, but the flag is cleared all the same.
        if (mIsStateUnsent) game.getServer()?.sendMatchState();
        mIsStateUnsent = false;
    }

    private void writePayload(BinaryWriter aWriter, Payload aPayload)
    {
        switch (aPayload)
        {
            // Needs a team to be set before this state is sent; init sets team 1 for the first
            // kick-off.
            case Payload.KICKING_TEAM: aWriter.Write(mSoccerPitch.mTeamToPerformSetPiece!.mType); break;
            case Payload.VICTIM_AND_TAKER: writePlayer(aWriter, mLastPlayerBroken); break;
            case Payload.SCORER:
                writePlayer(aWriter, mPlayerThatScoredLastGoal);
                aWriter.Write(team1.mGoalClientAchievements.Count + team2.mGoalClientAchievements.Count);
                foreach (string key in team1.mGoalClientAchievements.Concat(team2.mGoalClientAchievements)) aWriter.Write(key);
                // Cleared only once the keys are written, so each goes out once; building the
                // message again would send an empty list.
                team1.clearClientGoalAchievementList();
                team2.clearClientGoalAchievementList();
                break;
            case Payload.GOAL:
                aWriter.Write(mSoccerPitch.mTeamThatScoredLastGoal);
                // Goes out as NOBODY when the goal was not an own goal.
                writePlayer(aWriter, mPlayerThatScoredOwnGoal);
                break;
            case Payload.STATISTICS:
                // Sent without a count, team 1 first, so both arrays must hold STATISTICS_COUNT
                // figures.
                foreach (int figure in mStatisticsMatchTeam1.Concat(mStatisticsMatchTeam2)) aWriter.Write(figure);
                break;
            case Payload.INTERVAL_CHANGES:
                writeChanges(aWriter, TEAM_1);
                writeChanges(aWriter, TEAM_2);
                break;
            case Payload.CHANGES:
                aWriter.Write(mTeamMakingSubstitutions);
                writeChanges(aWriter, mTeamMakingSubstitutions);
                break;
            case Payload.OFFSIDE:
                aWriter.Write(mSoccerPitch.mRepositionPosOffside.x);
                aWriter.Write(mSoccerPitch.mRepositionPosOffside.y);
                break;
        }
    }

    private void writeChanges(BinaryWriter aWriter, int aTeam)
    {
        // Skips empty slots and changes already made. The list is fixed here so that the count
        // sent agrees with the pairs after it.
        var pending = mPlayerSubstitutions[aTeam].OfType<CTRQPlayerSubstitutionInfo>().Where(change => !change.mSubstitutionHasBeenDone).ToList();
        aWriter.Write(pending.Count);
        foreach (CTRQPlayerSubstitutionInfo change in pending)
        {
            // The player coming in goes first: two changes are sent as 2, in, out, in, out.
            aWriter.Write(change.mPlayerGoingIn);
            aWriter.Write(change.mPlayerGoingOut);
        }
    }

    /// <summary>
    /// Reads everything at once but changes nothing itself; the returned delegate does that later.
    /// The reads must keep the order used in writePayload.
    /// </summary>
    private Action? readPayload(BinaryReader aReader, int aState)
    {
        switch (getPayload(aState))
        {
            case Payload.KICKING_TEAM:
                CTRQTeam kicking = readTeam(aReader);
                return () => mSoccerPitch.mTeamToPerformSetPiece = kicking;
            case Payload.TAKER:
                return readTaker(aReader);
            case Payload.VICTIM_AND_TAKER:
                CTRQPlayer? victim = readPlayer(aReader);
                return (() => mLastPlayerBroken = victim) + readTaker(aReader);
            case Payload.SCORER:
                (CTRQPlayer? scorer, List<string> keys) = (readPlayer(aReader), aReader.readList(MAX_GOAL_ACHIEVEMENTS, aReader.readText));
                return () =>
                {
                    setPlayerThatScoredLastGoal(scorer);
                    foreach (string key in keys) CAchievementManager.inst().setAchievement(key);
                };
            case Payload.GOAL:
                (CTRQTeam scoring, CTRQPlayer? culprit) = (readTeam(aReader), readPlayer(aReader));
                return () =>
                {
                    setPlayerThatScoredOwnGoal(culprit);
                    // The guest adds a goal instead of receiving the score, so applying this
                    // message twice would count it twice.
                    addScore(scoring.mType);
                };
            case Payload.STATISTICS:
                List<int> figures = readMany(2 * STATISTICS_COUNT, () => aReader.readInt(0, MAX_STATISTIC));
                return () =>
                {
                    // The first STATISTICS_COUNT figures belong to team 1, and team 2's start at
                    // that index.
                    figures.CopyTo(0, mStatisticsMatchTeam1, 0, STATISTICS_COUNT);
                    figures.CopyTo(STATISTICS_COUNT, mStatisticsMatchTeam2, 0, STATISTICS_COUNT);
                };
            case Payload.INTERVAL_CHANGES:
                // The operands are evaluated from left to right, so team 1 is read before team 2.
                // When the joined delegate runs, the changes are marked as done only after both
                // teams have made them.
                return processOnlineIntervalSubstitution(aReader, TEAM_1) + processOnlineIntervalSubstitution(aReader, TEAM_2) + setSubstitutionsAsDone;
            case Payload.CHANGES:
                CTRQTeam changing = readTeam(aReader);
                return (() =>
                {
                    mTeamMakingSubstitutions = changing.mType;
                    team1.makePlayersVisible(false);
                    team2.makePlayersVisible(false);
                }) + readChanges(aReader, changing, aIsInterval: false);
            case Payload.OFFSIDE:
                var spot = new CVector(aReader.readFloat(), aReader.readFloat());
                return (() => mSoccerPitch.mRepositionPosOffside = spot) + readTaker(aReader);
            default:
                return null;
        }
    }

    /// <summary>
    /// The bounds leave out NOBODY, so this suits only values that must name a team.
    /// </summary>
    private CTRQTeam readTeam(BinaryReader aReader) => mSoccerPitch.getTeam(aReader.readInt(TEAM_1, TEAM_2));

    /// <summary>
    /// The index is read even when the team is NOBODY, otherwise the next value would be read from
    /// the wrong place.
    /// </summary>
    private CTRQPlayer? readPlayer(BinaryReader aReader)
    {
        (int team, int index) = (aReader.readInt(NOBODY, TEAM_2), aReader.ReadInt32());
        return team == NOBODY ? null : mSoccerPitch.getTeam(team).getPlayerByIndexInData(index);
    }

    /// <summary>
    /// Reads now but looks the player up when the delegate runs, unlike readPlayer, which does so
    /// at once.
    /// </summary>
    private Action readTaker(BinaryReader aReader)
    {
        (CTRQTeam team, int index) = (readTeam(aReader), aReader.ReadInt32());
        return () =>
        {
            mSoccerPitch.setPlayerToPerformSetPiece(team.getPlayerByIndexInData(index));
            mSoccerPitch.mTeamToPerformSetPiece = team;
        };
    }

    /// <summary>Reads the substitutions that one team made at an interval, and returns what makes them here.</summary>
    public Action processOnlineIntervalSubstitution(BinaryReader aReader, int aTeamType) =>
        readChanges(aReader, mSoccerPitch.getTeam(aTeamType), aIsInterval: true);

    private Action readChanges(BinaryReader aReader, CTRQTeam aTeam, bool aIsInterval)
    {
        // The limit shrinks with the players already in mPlayersOutMatch: with two there, at most
        // TOTAL_SUBSTITUTIONS - 2 changes are accepted.
        var changes = aReader.readList(TOTAL_SUBSTITUTIONS - aTeam.mPlayersOutMatch.Count, () => (In: aReader.ReadInt32(), Out: aReader.ReadInt32()));
        // Each player going out must be found, each coming in must be on the bench, and nobody may
        // appear twice. Bringing on 14 and 15 both for 3 gives three distinct indices where four
        // are needed, so it is refused before anything is applied.
        require(changes.TrueForAll(change => aTeam.getPlayerByIndexInData(change.Out) != null && aTeam.mSubstitutePlayers.Contains(change.In))
            && changes.SelectMany(change => new[] { change.In, change.Out }).Distinct().Count() == 2 * changes.Count, "a substitution is not possible");
        return () =>
        {
            CTRQPlayerSubstitutionInfo?[] slots = mPlayerSubstitutions[aTeam.mType];
            aTeam.makeHostSubstitutions(changes);
            foreach (var (goingIn, goingOut) in changes)
            {
                // Only team 1's changes are stored here, each in the first empty slot, and with no
                // slot empty the change is made but not stored. The constructor takes the outgoing
                // player first, the reverse of the message.
                if (aTeam == team1 && Array.IndexOf(slots, null) is >= 0 and var free) slots[free] = new CTRQPlayerSubstitutionInfo(goingOut, goingIn);
                getFormationPanel()?.setPlayerIcon(goingOut, FORMATION_MARK_SUBSTITUTED, aTeam.mType);
                getFormationPanel()?.setPlayerIcon(goingIn, NOBODY, aTeam.mType);
            }

            // During play only team 1's changes are passed to a pop-up. At an interval both teams'
            // are, and the team on the left uses the away pop-up so that the two do not share one.
            if (changes.Count == 0 || (!aIsInterval && aTeam != team1)) return;
            (aIsInterval && aTeam.mType == mTeamOnTheLeft ? mChangingPlayerPopUpAway : mChangingPlayerPopUp).setNextChanges(aTeam.mTeamData, slots);
        };
    }
}
