using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public class StateQueryTests
{
    private static readonly int[] SetPieceStates = [5, 7, 8, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 39, 40, 42, 54, 55];
    private static readonly int[] StatesWithoutMinimap = [21, 33, 39, 40, 41, 42, 47, 48, 49, 52, 53, 56];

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
                Assert.True(isSetPiece == match.isSetPiecePlaying(), STATE_TO_STRING[state]);
                Assert.True(StatesWithoutMinimap.Contains(state) != match.currenStateHasMinimap(), STATE_TO_STRING[state]);
                Assert.True((isSetPiece || state is 9 or 21) == match.canPauseInTheCurrentState(), STATE_TO_STRING[state]);
                Assert.True((state is 5 or 7 or 8) == match.isKickOffPlaying(), STATE_TO_STRING[state]);
                Assert.True((state is >= 1 and <= 8) == match.isInIntroState(), STATE_TO_STRING[state]);

                // A penalty is ready for its taker in the foul's ready state, but in a shoot-out only in the shoot-out's own.
                match.mIsInPenaltyKicks = false;
                Assert.True((state == 19) == match.isReadyToPerformPenaltyKick(), STATE_TO_STRING[state]);
                match.mIsInPenaltyKicks = true;
                Assert.True((state == 42) == match.isReadyToPerformPenaltyKick(), STATE_TO_STRING[state]);
                match.mIsInPenaltyKicks = false;
            }
        }
        finally
        {
            match.mState = current;
        }

        Assert.Equal("52 MATCH_STATE_CHANGING_PLAYERS", STATE_TO_STRING[MATCH_STATE_SUBSTITUTING_PLAYERS]);
        Assert.Equal("55 MATCH_STATE_OFFFSIDE_READY_SIGN", STATE_TO_STRING[MATCH_STATE_OFFSIDE_READY_SIGN]);
    }
}
