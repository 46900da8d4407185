/*
 * Carries one-off match events between host and guest and turns each one received into a change to
 * the match. An event leaves through sendMatchEvent on the host or sendClientToServerMatchEvent on
 * the guest, and buildEvent lays out its values. On arrival readHostEvent or readGuestEvent reads
 * the values in that same layout and hands accept a delegate, or null when there is nothing to do.
 * Reading alters nothing in the match; only the delegates do, many of them through the show
 * methods. Sender and reader of an event have to be changed together.
 */
using static Quorvale.Net.CMessage;

namespace Quorvale.Match.Flow;

// One-off announcements between the two sides. No counts are sent: the type says how many values of each kind follow.
public partial class CTRQMatchState
{
    /// <summary>
    /// Upper bound for the added time that a guest reads from the host.
    /// </summary>
    private const float LONGEST_ADDED_TIME = 3600;
    /// <summary>
    /// The most pairs that readList is told to take from one strategy message.
    /// </summary>
    private const int MAX_CLIENT_CHANGES = 256;
    /// <summary>
    /// Five kicks for each of the two teams.
    /// </summary>
    private const int KICKS_IN_PENALTY_HUD = 10;
    /// <summary>
    /// Nine kicks for each team, 2 x 9; a shoot-out still level then goes into its tenth round.
    /// </summary>
    private const int KICKS_FOR_TENTH_ROUND = 18;

    public bool mBadServerReceived;

    /// <summary>
    /// Does nothing where there is no server, so match code can call it without asking whether the
    /// match is online.
    /// </summary>
    public void sendMatchEvent(int aType, List<int>? aIntData, List<float>? aFloatData, List<bool>? aBoolData) =>
        game.getServer()?.sendMatchEvent(aType, aIntData, aFloatData, aBoolData);

    /// <summary>
    /// Dropped where there is no client, which lets cancelMatch call it on either side.
    /// </summary>
    public void sendClientToServerMatchEvent(int aType, List<int>? aIntData, List<float>? aFloatData, List<bool>? aBoolData,
        List<string>? aStringData = null) => game.getClient()?.sendClientToServerMatchEvent(aType, aIntData, aFloatData, aBoolData, aStringData);

    /// <summary>
    /// Host events carry no text, so the string list is null and adds nothing to the message.
    /// </summary>
    public override byte[] sendMatchEvent(CServerBase aServer, int aEventType, List<int>? aIntData, List<float>? aFloatData, List<bool>? aBoolData) =>
        buildEvent(TYPE_MSG_MATCH_EVENT, aEventType, aIntData, aFloatData, aBoolData, null);

    public override byte[] sendClientToServerMatchEvent(CClientBase aClient, int aEventType, List<int>? aIntData, List<float>? aFloatData,
        List<bool>? aBoolData, List<string>? aStringData) =>
        buildEvent(TYPE_MSG_CLIENT_TO_SERVER_MATCH_EVENT, aEventType, aIntData, aFloatData, aBoolData, aStringData);

    public override void onMatchEventReceived(CClientBase aClient, BinaryReader aBinaryReader) => accept(() => readHostEvent(aBinaryReader));

    public override void onClientToServerMatchEventReceived(CServerBase aServer, BinaryReader aBinaryReader) =>
        accept(() => readGuestEvent(aBinaryReader));

    /// <summary>Two players on the pitch swap places; one on the pitch and one on the bench make a substitution.</summary>
    public void scheduleClientSubstitutions(List<(int First, int Second)> aPairs)
    {
        foreach (var (first, second) in aPairs)
        {
            // Read afresh for each pair, since the pair before it may have altered the line-up.
            List<int> onPitch = mTeamMatchValues2.getInFieldPlayers(true);
            // A pair may come in either order: with 3 on the pitch and 14 on the bench, (3, 14)
            // and (14, 3) both give 3 going out and 14 coming in.
            var (goingOut, goingIn) = onPitch.Contains(first) ? (first, second) : (second, first);
            // If neither is on the pitch, the second lands in goingOut and the pair is dropped
            // here.
            if (!team2.isPlayerInField(goingOut)) continue;
            if (team2.isPlayerInField(goingIn))
            {
                // The match values and the team in play each hold the positions, so a swap has to
                // be made in both or they disagree.
                mTeamMatchValues2.swapPlayers(first, second, true);
                team2.swapPositions(first, second);
            }
            else if (team2.mSubstitutePlayers.Contains(goingIn) && !isPlayerGoingToChange(TEAM_2, goingIn)) addChange(TEAM_2, goingOut, goingIn);
        }
    }

    /// <summary>
    /// The order is fixed: type, ints, floats, bools, strings, and a null list writes nothing. A
    /// granted pause, for example, goes out as type 9, two ints and one bool, and readHostEvent
    /// takes exactly those.
    /// </summary>
    private static byte[] buildEvent(byte aCode, int aType, List<int>? aInts, List<float>? aFloats, List<bool>? aBools, List<string>? aStrings) =>
        build(aCode, writer =>
        {
            writer.Write(aType);
            aInts?.ForEach(writer.Write);
            aFloats?.ForEach(writer.Write);
            aBools?.ForEach(writer.Write);
            aStrings?.ForEach(writer.Write);
        });

    /// <summary>
    /// Used for messages in both directions. The attitude constants have to stay within these two
    /// bounds to be accepted.
    /// </summary>
    private static int readAttitude(BinaryReader aReader) => aReader.readInt(CGameConstants.OFFENSIVE_ATTITUDE, CGameConstants.NORMAL_ATTITUDE);

    private static void awardPenaltySave()
    {
        // The steps match the numbers in the keys: 50 saves of 2 and 10 saves of 10 both add up to
        // 100. With Steam achievements only this first one is advanced.
        CAchievementManager.inst().progressAchievement("penalty_save_50", 2);
        if (usesSteamAchievements()) return;
        CAchievementManager.inst().progressAchievement("penalty_save_10", 10);
        CAchievementManager.inst().setAchievement("penalty_save_1");
    }

    /// <summary>
    /// True means team 2 here; the pause events use the opposite sense, where true means team 1.
    /// </summary>
    private CTRQTeam readTeamFlag(BinaryReader aReader) => aReader.ReadBoolean() ? team2 : team1;

    private Action? readHostEvent(BinaryReader aReader)
    {
        int type = aReader.ReadInt32();
        switch (type)
        {
            case TYPE_ONLINE_EVENT_ADDED_TIME:
                float added = aReader.readFloat(0, LONGEST_ADDED_TIME);
                return () =>
                {
                    mTimer.setAddedTimeToBePlayed(added);
                    hud?.startShowingExtraTime();
                };
            case TYPE_ONLINE_EVENT_BALL_KICK:
                // Tuple elements are evaluated from left to right, so their order here is the
                // order on the wire, ints before bools. Reordering them would shift the values
                // that follow.
                var (sound, comet, isPowerShot, isRed) = (aReader.ReadInt32(),
                    aReader.readInt(CTRQBall.TYPE_COMET_PARTICLE_NONE, CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_4_POWER_KICK), aReader.ReadBoolean(), aReader.ReadBoolean());
                return () => showKick(sound, comet, isPowerShot, isRed);
            case TYPE_ONLINE_EVENT_BALL_COLLISION:
                int collision = aReader.readInt(CTRQBall.COLLISION_TYPE_HANDS, CTRQBall.COLLISION_TYPE_SUPER_SHOT_4);
                return () => ball.playCollisionVFX(collision);
            case TYPE_ONLINE_EVENT_PENALTY_SCORED or TYPE_ONLINE_EVENT_PENALTY_MISSED:
                CTRQTeam kicking = readTeamFlag(aReader);
                return () => showShootOutKick(kicking, type == TYPE_ONLINE_EVENT_PENALTY_SCORED);
            case TYPE_ONLINE_EVENT_PLAYER_INJURED:
                var (injured, injuredTeam, isBroken) = (aReader.ReadInt32(), readTeamFlag(aReader), aReader.ReadBoolean());
                return () => injuredTeam.getPlayerByIndexInData(injured)?.setInjuredClient(true, isBroken);
            case TYPE_ONLINE_EVENT_PLAYER_CARD:
                var (card, booked, bookedTeam) = (aReader.readInt(CTRQTeam.NO_CARD, CTRQTeam.CHANGE_PLAYER_CARD), aReader.ReadInt32(), readTeamFlag(aReader));
                // The player is looked up while reading, and an index that finds nobody leaves
                // nothing to do.
                return bookedTeam.getPlayerByIndexInData(booked) is { } offender ? () => showHostCard(offender, card) : null;
            case TYPE_ONLINE_EVENT_CHANGE_ATTITUDE:
                var (attitude, isAttitudeRight) = (readAttitude(aReader), aReader.ReadBoolean());
                return () => showHostAttitude(attitude, isAttitudeRight);
            case TYPE_ONLINE_EVENT_CHANGE_TACTICS:
                var (tactic, isTacticRight) = (aReader.readInt(CTRQTeam.TACTIC_NORMAL, CTRQTeam.TACTIC_COVERING), aReader.ReadBoolean());
                return () => showHostTactic(tactic, isTacticRight);
            case TYPE_ONLINE_EVENT_MATCH_PAUSE:
                // Matches what grantWaitingOnlinePause sends: [1, 2] with true means one pause
                // left for team 1, two for team 2, and team 1 as the team that paused.
                var pause = (aReader.readInt(0, ONLINE_PAUSES_PER_TEAM), aReader.readInt(0, ONLINE_PAUSES_PER_TEAM), aReader.ReadBoolean() ? TEAM_1 : TEAM_2);
                return () =>
                {
                    (mRemainingPausesTeam1, mRemainingPausesTeam2, mPausedTeam) = pause;
                    // Comes after the counts and the pausing team are stored, so that they are in
                    // place when the pause begins.
                    setPause(true);
                };
            case TYPE_ONLINE_EVENT_WAITING_FOR_MATCH_PAUSE:
                bool isTeam1 = aReader.ReadBoolean();
                return () =>
                {
                    (mWaitingToPause, mWaitingToPauseIsTeam1) = (true, isTeam1);
                    showPauseRequestedText(isTeam1);
                };
            case TYPE_ONLINE_EVENT_START_RESUME_COUNTDOWN:
                bool hasHostChanges = aReader.ReadBoolean();
                return () => resumeOnGuest(hasHostChanges);
            case TYPE_ONLINE_EVENT_NO_PAUSES_REMAINING: return showNoPausesRemainingText;
            case TYPE_ONLINE_EVENT_PENALTY_SAVED_ACHIEVEMENT: return awardPenaltySave;
            // An unknown type gives no action, and the rest of its message is left unread.
            default: return null;
        }
    }

    private Action? readGuestEvent(BinaryReader aReader)
    {
        switch (aReader.ReadInt32())
        {
            case TYPE_CLIENT_TO_SERVER_EVENT_REQUEST_PAUSE: return () => onlinePauseLogic(false);
            case TYPE_CLIENT_TO_SERVER_EVENT_CLOSE_PAUSE:
                // Read before the pause is checked, so the list is checked against its bounds
                // either way; a close that arrives when the match is not paused is then ignored.
                List<int> controllers = aReader.readList(MAX_HUMANS_IN_TEAM, () => aReader.readInt(0, MAX_HUMANS_IN_TEAM - 1));
                return mOnPause ? () => onGuestClosedPause(controllers) : null;
            case TYPE_CLIENT_TO_SERVER_EVENT_PAUSE_STRATEGY:
                // Mirrors the message built in resumeOnGuest. One substitution would arrive as the
                // count 1, the two player indices, the attitude and then the formation's name.
                var (pairs, attitude, formation) =
                    (aReader.readList(MAX_CLIENT_CHANGES, () => (aReader.ReadInt32(), aReader.ReadInt32())), readAttitude(aReader), aReader.readText());
                // Checked while reading, before the delegate exists that would apply the
                // substitutions, attitude and formation together.
                require(CFormationDataManager.inst().getFormation(formation) != null, "the formation does not exist");
                return () =>
                {
                    scheduleClientSubstitutions(pairs);
                    team2.setTypeAttitude(attitude);
                    mTeamMatchValues2.setFormation(formation, true);
                };
            case TYPE_CLIENT_TO_SERVER_EVENT_MATCH_CANCELLED:
                int reason = aReader.readInt(CANCEL_MATCH_NO_WORLD_STATES, CANCEL_MATCH_PING);
                return () => cancelMatch(reason);
            case TYPE_CLIENT_TO_SERVER_EVENT_BAD_SERVER: return () => mBadServerReceived = true;
            default: return null;
        }
    }

    /// <summary>
    /// Either side may close its pause first. If the host is already waiting, the countdown starts
    /// now; otherwise the flag records that the guest is ready.
    /// </summary>
    private void onGuestClosedPause(List<int> aControllers)
    {
        // SequenceEqual also compares order, so the same controllers in other places count as a
        // change.
        if (!aControllers.SequenceEqual(team2.mControllerTypes)) team2.setControllerType(aControllers);
        mClientAlreadyClosedPause = true;
        if (mWaitingForOnlineOpponentToClosePause) startResumeCountdown();
    }

    private void resumeOnGuest(bool aHasHostChanges)
    {
        // At an interval the host's changes are not marked as pending on the scoreboard.
        if (aHasHostChanges && mState != MATCH_STATE_INTERVAL_PAUSE) hud?.enablePendingChange(TEAM_1);
        startResumeCountdown();
        hidePauseElements();
        // The attitude has to stay the last int and the formation the only string, because
        // readGuestEvent reads them after the pairs.
        sendClientToServerMatchEvent(TYPE_CLIENT_TO_SERVER_EVENT_PAUSE_STRATEGY, [.. getClientSubstitutions(), team2.mTypeAttitude], null, null,
            [mTeamMatchValues2.getFormation(true)]);
        // Must follow the send, which builds its message from these substitutions.
        resetClientSubstitutions();
    }

    /// <summary>
    /// Repeats on the guest the look and sound of a kick made on the host; comet types without a
    /// case get no extra effect.
    /// </summary>
    private void showKick(int aSound, int aComet, bool aIsPowerShot, bool aIsRed)
    {
        ball.playKickSoundAndEffect(aSound, aComet, aIsPowerShot);
        // Set on each kick, so an ordinary one turns a red ball white again.
        ball.setColor(aIsRed ? Color.Red : Color.White);
        switch (aComet)
        {
            case CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_1_LOW_KICK: audio.playSound("super_shot_1"); break;
            case CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_2_MEDIUM_KICK: CTRQPlayer.superShot2VFX(new CVector(ball.getX(), ball.getY()), null); break;
            case CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_3_STRONG_KICK: audio.playSound("super_shot_3"); break;
            case CTRQBall.TYPE_COMET_PARTICLE_SUPER_SHOT_4_POWER_KICK: audio.playSound("super_shot_4"); break;
        }
    }

    private void showShootOutKick(CTRQTeam aTeam, bool aHasScored)
    {
        // Teams take turns, so a second kick in a row by the same team is taken as a repeat and
        // not counted twice.
        if (aTeam.mType == mLastTeamToKickPenaltyClient) return;
        mLastTeamToKickPenaltyClient = aTeam.mType;
        // A cheer that is still playing is left to finish instead of being started over it.
        if (aHasScored && !audio.isPlayingSFX("goooal")) setPenaltyGoalFansSFX(audio.playSound("goooal", false, 0.6f));
        (aTeam == team1 ? ref mCountPenaltiesKickedTeam1 : ref mCountPenaltiesKickedTeam2)++;
        if (aHasScored) addPenaltyScored(aTeam.mType);
        else addPenaltyMissed(aTeam.mType);
        // Both checks read the kick counts, so they have to run after the count has gone up.
        clientPenaltyRoundsAchievementLogic();
        resetPenaltyHUDClient();
    }

    /// <summary>Level after nine rounds each.</summary>
    public void clientPenaltyRoundsAchievementLogic()
    {
        // The total is tested with >=, so the condition can hold again in later rounds and the
        // achievement be set more than once.
        if (mScorePenalty1 == mScorePenalty2 && mCountPenaltiesKickedTeam1 + mCountPenaltiesKickedTeam2 >= KICKS_FOR_TENTH_ROUND)
            CAchievementManager.inst().setAchievement("penalty_round_10");
    }

    /// <summary>The scoreboard has room for five rounds; a shoot-out that is level after them starts its icons again.</summary>
    public void resetPenaltyHUDClient()
    {
        // At 4-4 after ten kicks, 10 % 10 is 0 and the icons start again; at 4-4 after nine the
        // remainder is 9 and they stay.
        if (mScorePenalty1 == mScorePenalty2 && (mCountPenaltiesKickedTeam1 + mCountPenaltiesKickedTeam2) % KICKS_IN_PENALTY_HUD == 0)
            hud?.resetPenalties();
    }

    /// <summary>
    /// A yellow card only marks the player. A red or second yellow also takes him out of the team
    /// and lowers its player count, and then either kind goes on to the shared marking and event
    /// steps at the end.
    /// </summary>
    private void showHostCard(CTRQPlayer aPlayer, int aCard)
    {
        CTRQTeam team = aPlayer.mTeam;
        if (aCard == CTRQTeam.YELLOW_CARD) aPlayer.setYellowCard(true);
        if (aCard is CTRQTeam.DOUBLE_YELLOW_CARD or CTRQTeam.RED_CARD)
        {
            team.removePlayer(aPlayer);
            team.mNumberOfPlayers--;
            team.addPlayerOutForPenalization(aPlayer);
            // Done after the removal, so that the injury icon goes if the player sent off was the
            // team's last injured one.
            if (!team.mSoccerPlayers.getList().Exists(static mate => ((CTRQPlayer)mate).mIsInjured)) hud?.clearInjuredPlayer(team.mType);
            aPlayer.setRedCard(true);
        }

        team.setPlayerPenalized(aPlayer, aCard);
        getFormationPanel()?.setPlayerIcon(aPlayer.mPlayerIndexInData, aCard == CTRQTeam.YELLOW_CARD ? 0 : 1, team.mType);
        addCardEvent(aPlayer, aCard);
    }

    /// <summary>
    /// The message names a side of the screen, so the team depends on mChangedSides: right is team
    /// 2 before the teams change sides and team 1 after. The panels are chosen by side alone.
    /// </summary>
    private void showHostAttitude(int aAttitude, bool aIsRight)
    {
        (mChangedSides == aIsRight ? team1 : team2).setTypeAttitude(aAttitude);
        if (aIsRight)
        {
            hud?.hideRightPanelTactics();
            hud?.makeAttitudeRightPanelsVisible(aAttitude);
            return;
        }
        hud?.hideLeftPanelTactics();
        hud?.makeAttitudeLeftPanelsVisible(aAttitude);
    }

    /// <summary>
    /// Changes only the panels; unlike an attitude, a tactic is not set on a team here.
    /// </summary>
    private void showHostTactic(int aTactic, bool aIsRight)
    {
        if (aIsRight)
        {
            hud?.hideRightPanelAttitude();
            hud?.makeTacticsRightPanelsVisible(aTactic);
            return;
        }
        hud?.hideLeftPanelAttitude();
        hud?.makeTacticsLeftPanelsVisible(aTactic);
    }
}
