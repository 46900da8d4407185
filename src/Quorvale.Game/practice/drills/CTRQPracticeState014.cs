/*
 * Lays out one free kick after another on top of CTRQShootingDrill, which counts the goals and
 * misses. resetBall picks a random spot, prepares ball and player for the kick and calls
 * buildFreeKickWall, which rearranges the same dummies each time. notifyFreeKickPerformed opens
 * the shot. When the player has then been out of the isInControl states for more than five
 * seconds, the inherited exercise can announce a new ball and call respawnBall.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Free kicks from a new spot each time, over a wall that shrinks with the distance.</summary>
public class CTRQPracticeState014(CDrillSetup aSetup) : CTRQShootingDrill(aSetup, SCRIPT)
{
    private const int RECT_WIDTH = 300;
    private const int SIDE_LINE_LENGTH = 500;
    private const int MAX_WALL_SIZE = 5;
    private const float DISTANCE_PER_DUMMY = 100f;
    private const float WALL_MARGIN = 80f;
    private const float SPOT_REACH_X = 100f;
    private const float SPOT_REACH_Y = PENALTY_AREA_HALF_HEIGHT - 50f;
    private static readonly CVector ZONE = new(1744, Y_CENTER_SPOT);
    private static readonly CDrillScript SCRIPT = new("FREE KICK",
        "Vamos a aprender a patear tiros libres...\nRota para apuntar al arco, y puedes usar (X) para patear o (A) para colocar.",
        "Apunta hacia el arco y usa una fuerza moderada para meter un gol.",
        "Felicitaciones! Ya sabemos patear tiros libres! Ahora que un foul sea medio gol!", TEXT_FAILED_TUTORIAL);

    /// <summary>The wall, then the goalkeeper.</summary>
    private readonly List<CTRQDummy> mDummy = [];

    protected override float maxTimeNotAttached => 5f;
    protected override string newBallText => "Un nuevo intento, un nuevo tiro libre!";

    /// <summary>
    /// In these states the inherited timer is held at zero, so a user who takes long to aim does
    /// not lose the ball.
    /// </summary>
    protected override bool isInControl => player.getState() is CTRQPlayer.STATE_AI_RUNNING_TO_BALL_PRE_FREEKICK
        or CTRQPlayer.STATE_STAND_PRE_FREEKICK or CTRQPlayer.STATE_PREV_FREEKICK_PASS or CTRQPlayer.STATE_PREV_FREEKICK_KICK;

    /// <summary>
    /// One dummy fewer for each full 100 units beyond PENALTY_AREA_WIDTH. At 250 beyond, the floor
    /// of 2.5 is 2 and the wall has 3; from 500 on it is empty. Nearer than that width the floor is
    /// negative, and the clamp holds the wall at 5.
    /// </summary>
    public static int getWallSize(float aDistanceToGoal) =>
        Math.Clamp(MAX_WALL_SIZE - (int)MathF.Floor((aDistanceToGoal - PENALTY_AREA_WIDTH) / DISTANCE_PER_DUMMY), 0, MAX_WALL_SIZE);

    public override void notifyFreeKickPerformed(CTRQPlayer aPlayer)
    {
        Log.Info("FREE KICK PERFORMED!!! ");
        // Ends the pause after the previous goal, during which notifyGoooal ignores goals, so that
        // this kick can score.
        mTimeLeftAfterGoooal = 0f;
        beginShot();
        home.showDirectionalArrow(false, aPlayer);
    }

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState014(mSetup);
    protected override void setPlayerBounds() => keepInZone(player, ZONE, RECT_WIDTH, PENALTY_AREA_HEIGHT);

    protected override void createFieldElements()
    {
        (float left, float top) = (ZONE.x - RECT_WIDTH / 2f, ZONE.y - PENALTY_AREA_HALF_HEIGHT);
        addPupil(STRIKER, new CVector(left + MARGIN, ZONE.y));
        player.mCanPass = player.mCanKick = true;
        for (int side = 0; side < 2; side++)
        {
            createHorizonalDottedLine(left, top + side * PENALTY_AREA_HEIGHT, RECT_WIDTH, CDottedLine.SIZE_300, 3, RECT_WIDTH / 2);
            createVerticalDottedLine(left + side * RECT_WIDTH, top, SIDE_LINE_LENGTH, CDottedLine.SIZE_500, 0, 0);
        }

        // Six dummies: indexes 0 to 4 for the wall and 5 for the goalkeeper. They must exist
        // before resetBall, which places them.
        for (int i = 0; i <= MAX_WALL_SIZE; i++) mDummy.Add(createDummy(0f, 0f, true));
        resetBall();
    }

    /// <summary>
    /// resetBall already makes the puff here, so the inherited version would show it twice.
    /// </summary>
    protected override void respawnBall() => resetBall();

    protected override void resetBall()
    {
        if (ball.isAttached()) return;
        explodeAt(ball, ball.getRadius());
        CVector spot = ZONE
            + new CVector(CMath.randomFloatBetween(-SPOT_REACH_X, SPOT_REACH_X), CMath.randomFloatBetween(-SPOT_REACH_Y, SPOT_REACH_Y));
        ball.setBallForPracticeFreeKick(spot, player);
        player.setFacingForcedToBall();
        player.selectToPerformFreeKick(spot, true);
        mTimeNotAttached = 0f;
        buildFreeKickWall(spot);
    }

    private void buildFreeKickWall(CVector aSpot)
    {
        int size = getWallSize(aSpot.distXY(GOAL_RIGHT_CENTER_POSITION));
        CVector toGoal = GOAL_RIGHT_CENTER_POSITION - aSpot;
        toGoal.normalize();
        CVector first = aSpot + toGoal * WALL_DIST_FROM_BALL;
        first.x = Math.Clamp(first.x, WALL_MARGIN, PITCH_WIDTH - WALL_MARGIN);
        // At right angles to the line of the shot: the first dummy stands on that line and the
        // others extend to one side. With toGoal at (1, 0), each next one has a smaller y.
        CVector step = new CVector(toGoal.y, -toGoal.x) * DIST_BETWEEN_PLAYERS_IN_WALL;
        for (int i = 0; i < mDummy.Count; i++)
        {
            if (mDummy[i].isVisible()) explodeAt(mDummy[i], CTRQDummy.HEIGHT / 2f);
            mDummy[i].setVisible(i < size);
            if (i < size) mDummy[i].setPos(first + step * i);
        }

        // The loop has just hidden this dummy too, since size is at most 5, so the goalkeeper is
        // shown again afterwards.
        mDummy[MAX_WALL_SIZE].setPos(GOAL_MOUTH);
        mDummy[MAX_WALL_SIZE].setVisible(true);
    }
}
