/*
 * Keeps a player's cards and injuries, with the markers and career counts that go with them.
 * sufferInjury is the way in from a foul: it sets the flags and, on the server, reports them. For
 * a computer-controlled player, initializeSubstitutionTimerIfInjuredAndAI may then schedule a
 * change, which updateInjurySubstitution carries out when the match clock reaches the drawn
 * minute.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Cards and injuries, their markers, and the computer's wish to take an injured player off.
public partial class CTRQPlayer
{
    public const float TIME_INJURED_ON_FLOOR = 3f;
    public const int INJURED_IN_FLOOR_FPS = 6;

    private const int FRAME_INJURY_MARKER = 0;
    private const int FRAME_YELLOW_CARD_MARKER = 1;
    private const float CHANCE_TO_REPLACE_INJURED = 0.9f;

    private static readonly (int Min, int Max) MINUTES_TO_PLAY_BROKEN = (2, 4);
    private static readonly (int Min, int Max) MINUTES_TO_PLAY_INJURED = (5, 10);

    public bool hasYellowCard() => mHasYellowCard;
    public bool hasRedCard() => mHasRedCard;
    public bool isInjured() => mIsInjured;
    public bool isBroken() => mIsBroken;
    public bool getShouldBeInjuredFromStart() => mPlayerData.getRemainingDaysInjured() > 0;

    /// <summary>
    /// Setting it again adds another card to the career count but reuses the marker; clearing it
    /// leaves the marker in existence.
    /// </summary>
    public void setYellowCard(bool aHasCard)
    {
        mHasYellowCard = aHasCard;
        if (!aHasCard) return;

        mYellowCardIndicator ??= createStatusMarker("yellow_card_indicator", FRAME_YELLOW_CARD_MARKER);
        getCareerStats()?.addYellowCard(mPlayerIndexInData);
    }

    public void setRedCard(bool aHasCard)
    {
        mHasRedCard = aHasCard;
        if (aHasCard) getCareerStats()?.addRedCard(mPlayerIndexInData);
    }

    /// <summary>
    /// A goalkeeper is ignored outside the debug state, for clearing as well as setting, so callers
    /// must read mIsInjured to learn what happened.
    /// </summary>
    public void setInjured(bool aIsInjured)
    {
        if (!canBeHurt()) return;

        mIsInjured = aIsInjured;
        if (!aIsInjured) return;

        createInjuryIndicator();
        mSoccerBaseState?.notifyInjury(this);
    }

    /// <summary>A broken player cannot go on, and is free to leave the pitch.</summary>
    public void setBroken(bool aIsBroken)
    {
        if (!canBeHurt()) return;

        allowGoOutThePitch();
        mIsBroken = aIsBroken;
        if (aIsBroken && mSoccerBaseState is { } state) state.mLastPlayerBroken = this;
    }

    public void createInjuryIndicator() => mInjuryIndicator ??= createStatusMarker("injury_indicator", FRAME_INJURY_MARKER);

    public void initializeSubstitutionTimerIfInjuredAndAI()
    {
        if (!mIsInjured || mTryToGetSubstitutedAI || !canBeReplacedByComputer()) return;
        // An injured player is kept on when the draw exceeds 0.9, about one time in ten, while a
        // broken one has a limit of 1. Nothing is remembered of a refusal, so a later call draws
        // again.
        if (random() > (mIsBroken ? 1 : CHANCE_TO_REPLACE_INJURED))
        {
            Log.Info("Injured player will not be substituted.");
            return;
        }

        (int least, int most) = mIsBroken ? MINUTES_TO_PLAY_BROKEN : MINUTES_TO_PLAY_INJURED;
        mTryToGetSubstitutedAI = true;
        mMinutesToPlayInjured = randomIntBetween(least, most);
        // The state cannot be null here, since canBeReplacedByComputer has found substitutions
        // left. Injured in minute 30 with 7 drawn, he is due off in minute 37.
        mInjuryMinute = mSoccerBaseState.mTimer.getMinutes();
        Log.Info($"Injured player will play {mMinutesToPlayInjured} minutes injured");
    }

    private static CAnimatedSprite createStatusMarker(string aName, int aFrame)
    {
        var marker = new CAnimatedSprite();
        marker.setFrames(CTRQSpriteLoader.getPlayerIndicator());
        marker.gotoAndStop(aFrame);
        marker.setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        marker.setName(aName);
        marker.addToNonPostprocessingCamera();
        return marker;
    }

    private bool canBeHurt() => !isGoalkeeper() || mState == STATE_TEST_IDLE_DEBUG_ANIMATIONS;

    private bool canBeReplacedByComputer() => isCPUControlled() && mSoccerBaseState?.getNumberOfSubstitutionsAvailable(mTeamType) > 0;

    public void sufferInjury(bool aIsBroken)
    {
        setInjured(true);
        if (aIsBroken) setBroken(true);
        // Checked after setting, because setInjured may have refused; the broken flag is also
        // final by now, so the message carries the real outcome.
        if (!mIsInjured || !mSoccerGame.isServer()) return;

        mSoccerMatchState?.sendMatchEvent(CTRQMatchState.TYPE_ONLINE_EVENT_PLAYER_INJURED, [mPlayerIndexInData], [],
            [mTeamType != CTRQTeam.TEAM_LOCAL, mIsBroken]);
    }

    private void updateInjurySubstitution()
    {
        // A paused clock or added time puts the change off without cancelling it.
        if (!mTryToGetSubstitutedAI || mSoccerBaseState?.mTimer is not { mIsInAddedTime: false } clock || clock.isPaused()) return;
        if (clock.getMinutes() < mInjuryMinute + mMinutesToPlayInjured) return;

        // Cleared before the check, so the request is spent even if the substitutions have run out
        // or a person has taken control meanwhile.
        mTryToGetSubstitutedAI = false;
        if (canBeReplacedByComputer()) mSoccerBaseState.makeInjuryChange(this);
    }
}
