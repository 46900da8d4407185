/*
 * Judges a failed tackle and plays out what follows. commitsFoulOn asks calculateFoulChance for
 * the verdict, which draws card, foul and injury from the percentage tables through getTackleRisk,
 * and on a foul bringDown frees the ball, picks the restart and sends both players into their foul
 * states. The last methods are then polled from updateTackleState to get the fouled player up,
 * send the kicker to the ball, and return the offender to his formation or to the tunnel.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// The referee's view of a failed tackle, and what the two players do about it.
public partial class CTRQPlayer
{
    public const int FC_DRIBBLING = 0;
    public const int FC_NOT_DRIBBLING = 1;
    public const int FC_TACKLE_FRONT = 0;
    public const int FC_TACKLE_SIDES = 1;
    public const int FC_TACKLE_BACK = 2;
    public const int FC_BLOCK_TACKLE = 0;
    public const int FC_FRONT_BLOCK_TACKLE = 1;
    public const int FC_SLIDE_TACKLE_WITH_SKILL = 2;
    public const int FC_SLIDE_TACKLE_NO_SKILL = 3;
    public const float MAX_ANGLE_BACK_TACKLE = 50f;
    public const float MAX_ANGLE_SIDE_TACKLE = 100f;
    public const int ADDED_FOUL_CHANCE_IF_PLAYER_WITH_BALL_IS_SPRINTING = 5;
    public const int ADDED_YELLOW_CARD_CHANCE_IF_PLAYER_WITH_BALL_IS_SPRINTING = 5;
    public const int ADDED_INJURY_CHANCE_IF_PLAYER_WITH_BALL_IS_SPRINTING = 5;
    public const int INJURY_BROKEN_CHANCE = 10;

    private const int CHANCE_STRAIGHT_RED = 10;
    private const float TIME_BEFORE_INJURY_SHOWS = 1f;
    private const float TIME_DOWN_AFTER_FOUL = 2.5f;
    private const float TIME_PROTESTING = 2f;

    // Percentages. The columns are the kinds of tackle; the rows tell whether the carrier was dribbling...
    public static readonly int[][] FOUL_CHANCES = [[10, 25, 20, 50], [5, 12, 0, 0]];
    public static readonly int[][] YELLOW_CARD_CHANCES = [[5, 20, 10, 20], [2, 10, 0, 0]];
    public static readonly int[][] INJURY_CHANCES = [[2, 30, 5, 10], [1, 20, 2, 5]];

    // ...and in these, whether the tackle came from the front, the side or behind.
    public static readonly int[][] ADDED_FOUL_CHANCES = [[0, 40, 10, 15], [15, 0, 15, 25], [20, 0, 50, 65]];
    public static readonly int[][] ADDED_YELLOW_CARD_CHANCES = [[0, 10, 1, 2], [2, 0, 10, 15], [5, 0, 15, 25]];
    public static readonly int[][] ADDED_INJURY_CARD_CHANCES = [[0, 20, 2, 5], [1, 0, 5, 7], [2, 0, 7, 10]];

    private static readonly CRange FOUL_BALL_SPEED = new(100, 200);
    private static readonly CVector TUNNEL_MOUTH = new(CTRQPitch.X_CENTER_SPOT, CTRQPitch.PITCH_HEIGHT + 20);

    /// <summary>
    /// Judges the tackle that he is making: true for a foul, with any card shown and any injury done. The card is drawn
    /// before the foul and whatever comes of it, so the same seed always deals the same cards and fouls.
    /// </summary>
    public bool calculateFoulChance(CTRQPlayer aPlayerWithBall)
    {
        // Drawn for every judged tackle, foul or not; the checks further down lower or cancel it
        // before it is shown.
        mTypePenalizationCard = drawCard(aPlayerWithBall);
        float strictness = FOUL_CHANCE_MULTIPLIER[CGameSettings.inst().getFoulChance()];
        // For example, a skilled side slide on a sprinting carrier who is not dribbling risks 0 +
        // 15 + 5 = 20, so at a multiplier of 1 the rolls from 1 to 19 are fouls. The cast drops
        // any fraction.
        bool isFoul = rollPercent() < (int)(strictness * getTackleRisk(FOUL_CHANCES, ADDED_FOUL_CHANCES,
            ADDED_FOUL_CHANCE_IF_PLAYER_WITH_BALL_IS_SPRINTING, aPlayerWithBall));

        bool canSpareAPlayer = mTeam.mNumberOfPlayers > MIN_NUMBER_PLAYERS_TEAM;
        if (isFoul && !aPlayerWithBall.mIsInjured && rollPercent() < getTackleRisk(INJURY_CHANCES, ADDED_INJURY_CARD_CHANCES,
            ADDED_INJURY_CHANCE_IF_PLAYER_WITH_BALL_IS_SPRINTING, aPlayerWithBall))
        {
            // The second roll is made only when the team can spare a player; otherwise the injury
            // is never a broken one.
            aPlayerWithBall.sufferInjury(aIsBroken: canSpareAPlayer && rollPercent() <= INJURY_BROKEN_CHANCE);
        }

        if (!canSpareAPlayer)
        {
            // A team at the minimum size must not lose a man: red is lowered to yellow, and a
            // player already booked gets nothing. Math.Min relies on the card constants rising
            // from none to yellow to red.
            mTypePenalizationCard = mHasYellowCard ? CTRQTeam.NO_CARD : Math.Min(mTypePenalizationCard, CTRQTeam.YELLOW_CARD);
        }
        if (!isFoul || isGoalkeeper()) mTypePenalizationCard = CTRQTeam.NO_CARD;
        if (mTypePenalizationCard != CTRQTeam.NO_CARD) mTeam.penalizePlayer(this, mTypePenalizationCard);
        // While this flag is up, updateFouled keeps an uninjured victim on the ground.
        if (mTypePenalizationCard == CTRQTeam.RED_CARD && mSoccerBaseState is { } state) state.mPlayerBeingSentOff = true;
        return isFoul;
    }

    /// <summary>The crowd greets a foul as loudly whatever the volume asked for.</summary>
    public void playSoundFoul(float aVolume) => mSoccerBaseState?.playCrowdSuccessSoundEffect(1);

    private static int rollPercent() => randomIntBetween(1, 100);

    private bool isTackling() => mIsSlideTackling || mIsBlockTackling || mIsFrontBlockTackling;

    private bool isOutOfMatch() => mIsBroken || mIsHitByLightning;

    /// <summary>
    /// Adds the base chance for the kind of tackle, the extra for the side it came from and the
    /// sprint bonus. The sum may pass 100: an unskilled slide from behind on a dribbling, sprinting
    /// carrier gives 50 + 65 + 5 = 120 for a foul.
    /// </summary>
    private int getTackleRisk(int[][] aChances, int[][] aAddedChances, int aAddedIfSprinting, CTRQPlayer aCarrier)
    {
        if (!isTackling()) return 0;

        int kind = mIsBlockTackling ? FC_BLOCK_TACKLE
            : mIsFrontBlockTackling ? FC_FRONT_BLOCK_TACKLE
            : mHasSlideTackleSkill ? FC_SLIDE_TACKLE_WITH_SKILL
            : FC_SLIDE_TACKLE_NO_SKILL;
        // The arms are tried in order, so 50 still counts as behind, 80 as the side and 150 as the
        // front.
        int approach = getApproachAngle(aCarrier) switch
        {
            <= MAX_ANGLE_BACK_TACKLE => FC_TACKLE_BACK,
            <= MAX_ANGLE_SIDE_TACKLE => FC_TACKLE_SIDES,
            _ => FC_TACKLE_FRONT,
        };
        return aChances[aCarrier.mIsDribbling ? FC_DRIBBLING : FC_NOT_DRIBBLING][kind] + aAddedChances[approach][kind]
            + (aCarrier.mIsSprinting ? aAddedIfSprinting : 0);
    }

    /// <summary>
    /// A roll equal to the risk still earns a card here, while the foul roll must be below its
    /// risk. The second roll, which turns about one card in ten red, is made only after the first
    /// has succeeded.
    /// </summary>
    private int drawCard(CTRQPlayer aCarrier)
    {
        if (rollPercent() > getTackleRisk(YELLOW_CARD_CHANCES, ADDED_YELLOW_CARD_CHANCES,
                ADDED_YELLOW_CARD_CHANCE_IF_PLAYER_WITH_BALL_IS_SPRINTING, aCarrier))
        {
            return CTRQTeam.NO_CARD;
        }
        return rollPercent() <= CHANCE_STRAIGHT_RED ? CTRQTeam.RED_CARD : CTRQTeam.YELLOW_CARD;
    }

    // A drill has no referee, and a person is not punished for a player he is not steering.
    private bool commitsFoulOn(CTRQPlayer aCarrier)
    {
        if (mSoccerMatchState is not { } match || !isTackling() || (isHumanControlled() && !isSelected())) return false;

        bool isFoul = calculateFoulChance(aCarrier);
        // Has to follow the verdict, because that is where the carrier may just have been marked
        // injured or broken.
        aCarrier.initializeSubstitutionTimerIfInjuredAndAI();
        if (isFoul) bringDown(aCarrier, match);
        return isFoul;
    }

    public void bringDown(CTRQPlayer aCarrier, CTRQMatchState aMatch)
    {
        Log.Info("FOUL!!!");
        getCareerStats()?.addFoul(mPlayerIndexInData);
        playSoundFoul(1);
        // A victim who is broken or struck by lightning cannot take the kick, so his closest
        // teammate does; with no teammate found he stays the taker.
        CTRQPlayer taker = aCarrier.isOutOfMatch() ? aCarrier.getClosestTeammate() ?? aCarrier : aCarrier;
        // The ball's way is drawn before its speed, and its lift last.
        if (aCarrier.removeBall() is { } ball)
        {
            ball.setVel((CVector.getRandomVectorUnit2D() * FOUL_BALL_SPEED.draw()) with { z = FOUL_BALL_SPEED.draw() });
        }
        // Both are sent to the AI twins, even a player steered by a person, so the foul scene
        // plays without input.
        aCarrier.setNextState(STATE_AI_RECEIVING_FOUL);
        setNextState(STATE_AI_ANGER_AFTER_FOUL);

        mIsPenalty = aCarrier.isInOppositeArea();
        (int restart, CVector spot, int sign, int runUp) = mIsPenalty
            ? (CTRQPitch.MATCH_EVENT_PRE_PENALTYKICK_FOUL, aCarrier.getOpponentPenaltySpot(),
                CTRQMatchState.MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN, STATE_AI_RUNNING_TO_BALL_PRE_PENALTYKICK)
            : (CTRQPitch.MATCH_EVENT_PRE_FREEKICK, aCarrier.getPosXY(),
                CTRQMatchState.MATCH_STATE_PRE_FREEKICK_SIGN, STATE_AI_RUNNING_TO_BALL_PRE_FREEKICK);
        getPitch().notifyEvent(restart, aCarrier.mTeam, spot, taker, this);
        aMatch.setState(sign);
        // A victim who takes the kick himself is still on the ground; he sets off through
        // goToTakeHisKick once he has got up.
        if (taker != aCarrier) taker.setState(runUp);
    }

    /// <summary>
    /// An injury moves him on after 1 second, even during a sending-off. Otherwise he waits for
    /// that to finish, then rises after 2.5 seconds unless the match is still in the kicked-player
    /// state; coming from the broken-player state skips the wait.
    /// </summary>
    private bool updateFouled()
    {
        if (mIsInjured && mTimeState > TIME_BEFORE_INJURY_SHOWS) return goTo(STATE_AI_INJURED_IN_FLOOR);
        if (mSoccerBaseState is not { mPlayerBeingSentOff: false } match) return false;

        bool hasLainEnough = mTimeState > TIME_DOWN_AFTER_FOUL && match.getState() != CTRQMatchState.MATCH_STATE_KICKED_PLAYER;
        return (hasLainEnough || match.getPreviousState() == CTRQMatchState.MATCH_STATE_BROKEN_PLAYER) && goTo(STATE_AI_RAISE_FROM_FOUL);
    }

    /// <summary>
    /// Until one of the flags is set this returns false and he stays in his raised state, asked
    /// again at the next update. The free kick goes first if both are set.
    /// </summary>
    private bool goToTakeHisKick()
    {
        if (!mIsPlayerToPerformFreeKick && !mIsPlayerToPerformPenaltyKick) return false;
        return goTo(mIsPlayerToPerformFreeKick ? STATE_AI_RUNNING_TO_BALL_PRE_FREEKICK : STATE_AI_RUNNING_TO_BALL_PRE_PENALTYKICK);
    }

    private bool acceptTheDecision()
    {
        if (!mHasRedCard) return runBackToFormation();

        // During a broken-player scene he is put at the tunnel straight away instead of leaving
        // from where he stood.
        if (mSoccerBaseState?.getState() == CTRQMatchState.MATCH_STATE_BROKEN_PLAYER) setPos(TUNNEL_MOUTH);
        return goTo(STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1);
    }

    private bool runBackToFormation() =>
        setAIRunningState(AI_MODE_RUNNING_TO_FORMATION, getFormationPosition(), true, MAX_DIST_OFFSET_FORMATION_POSITION);
}
