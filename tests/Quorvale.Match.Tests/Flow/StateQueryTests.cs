/*
 * Pins down how the match answers questions about its current state: set piece, minimap, pause,
 * kick-off, intro and penalty readiness. One match is opened, and its mState is overwritten with
 * each index of STATE_TO_STRING in turn, without playing any transition. The answers are compared
 * with the two lists below and with patterns written in the test. A new named state is therefore
 * checked at once, and has to be added to the lists or patterns it belongs to.
 */
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public class StateQueryTests
{
    private static readonly int[] SetPieceStates =
    [
        MATCH_STATE_JUMP_TO_KICKOFF,
        MATCH_STATE_PRE_KICKOFF_SIGN,
        MATCH_STATE_KICKOFF_READY_SIGN,
        MATCH_STATE_PRE_THROWIN_SIGN,
        MATCH_STATE_THROWIN_READY_SIGN,
        MATCH_STATE_PRE_CORNERKICK_SIGN,
        MATCH_STATE_CORNERKICK_READY_SIGN,
        MATCH_STATE_PRE_GOALKICK_SIGN,
        MATCH_STATE_GOALKICK_READY_SIGN,
        MATCH_STATE_PRE_FREEKICK_SIGN,
        MATCH_STATE_FREEKICK_READY_SIGN,
        MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN,
        MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN,
        MATCH_STATE_PENALTYKICKS_PENALTY_PREPARATION,
        MATCH_STATE_PENALTYKICKS_PENALTY_PERFORMED,
        MATCH_STATE_PENALTYKICKS_PENALTY_READY,
        MATCH_STATE_PRE_OFFSIDE_SIGN,
        MATCH_STATE_OFFSIDE_READY_SIGN,
    ];

    /// <summary>
    /// The three shoot-out states are in this list and in SetPieceStates as well: they count as set
    /// pieces but show no minimap.
    /// </summary>
    private static readonly int[] StatesWithoutMinimap =
    [
        MATCH_STATE_GOOOAL_SIGN,
        MATCH_STATE_REPLAY,
        MATCH_STATE_PENALTYKICKS_PENALTY_PREPARATION,
        MATCH_STATE_PENALTYKICKS_PENALTY_PERFORMED,
        MATCH_STATE_KICKED_PLAYER,
        MATCH_STATE_PENALTYKICKS_PENALTY_READY,
        MATCH_STATE_RUN_PENALTY_TUTORIAL,
        MATCH_STATE_KICK_PENALTY_TUTORIAL,
        MATCH_STATE_SAVE_PENALTY_TUTORIAL,
        MATCH_STATE_SUBSTITUTING_PLAYERS,
        MATCH_STATE_BROKEN_PLAYER,
        MATCH_STATE_REPLAY_OFFSIDE,
    ];

    [Fact]
    public void What_the_pitch_asks_of_each_state_matches_its_phase_of_play()
    {
        using var run = MatchRun.Start();
        CTRQMatchState match = run.Match;
        int current = match.mState;
        try
        {
            for (int state = 0; state < STATE_TO_STRING.Length; state++)
            {
                match.mState = state;
                bool isSetPiece = SetPieceStates.Contains(state);
                // Comparing two booleans catches both a listed state that is denied and an
                // unlisted one that is accepted; the state's name is the failure message.
                Assert.True(isSetPiece == match.isSetPiecePlaying(), STATE_TO_STRING[state]);
                // Uses != because the list holds the exceptions: for MATCH_STATE_REPLAY, Contains
                // is true and the query must return false.
                Assert.True(StatesWithoutMinimap.Contains(state) != match.currenStateHasMinimap(), STATE_TO_STRING[state]);
                Assert.True((isSetPiece || state is MATCH_STATE_PLAYING or MATCH_STATE_GOOOAL_SIGN) == match.canPauseInTheCurrentState(), STATE_TO_STRING[state]);
                Assert.True((state is MATCH_STATE_JUMP_TO_KICKOFF or MATCH_STATE_PRE_KICKOFF_SIGN or MATCH_STATE_KICKOFF_READY_SIGN) == match.isKickOffPlaying(), STATE_TO_STRING[state]);
                // A range over the numeric values, so a state numbered between these two ends is
                // expected to count as intro.
                Assert.True((state is >= MATCH_STATE_ENTER_PANEL and <= MATCH_STATE_KICKOFF_READY_SIGN) == match.isInIntroState(), STATE_TO_STRING[state]);

                // A penalty is ready for its taker in the foul's ready state, but in a shoot-out only in the shoot-out's own.
                match.mIsInPenaltyKicks = false;
                Assert.True((state == MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN) == match.isReadyToPerformPenaltyKick(), STATE_TO_STRING[state]);
                match.mIsInPenaltyKicks = true;
                Assert.True((state == MATCH_STATE_PENALTYKICKS_PENALTY_READY) == match.isReadyToPerformPenaltyKick(), STATE_TO_STRING[state]);
                match.mIsInPenaltyKicks = false;
            }
        }
        finally
        {
            // Restored even when an assertion fails, so that the run is disposed of in the state
            // it was really in.
            match.mState = current;
        }

        // These two texts differ from the names of their constants, and the test holds them to
        // exactly this wording.
        Assert.Equal("52 MATCH_STATE_CHANGING_PLAYERS", STATE_TO_STRING[MATCH_STATE_SUBSTITUTING_PLAYERS]);
        Assert.Equal("55 MATCH_STATE_OFFFSIDE_READY_SIGN", STATE_TO_STRING[MATCH_STATE_OFFSIDE_READY_SIGN]);
    }
}
