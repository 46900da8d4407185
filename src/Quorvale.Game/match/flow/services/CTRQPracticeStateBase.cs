/*
 * Runs a pitch on which exercises can be staged. init sets up the camera, the weather, the dialog
 * box and the coin manager, and update and render then drive them on top of the base screen. The
 * camera follows an invisible object, so a drill steers the view by calling logicCameraFollow,
 * which moves that object. Cones, dummies and dotted lines are built by helper methods and handed
 * to the shared managers, while coins belong to the screen's own manager. init has to come before
 * update or any of the calls that use the camera object or the coins.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

/// <summary>
/// The pitch without a match: no clock and no rules, but a camera target, a dialog box for instructions and training props.
/// The drills and the champion's celebration build on it.
/// </summary>
public class CTRQPracticeStateBase : CTRQBaseState
{
    public const float SCALE_DIALOG_BOX = 4f;
    public const float TIME_TO_STOP_THROWING_CONFETTIS = 5f;
    public const int MODE_CAMERA_FOLLOW_PLAYER_WITH_OFFFSET = 0;
    public const int MODE_CAMERA_FOLLOW_BALL = 1;
    public const int MODE_CAMERA_FOLLOW_PLAYER_CENTERED = 2;

    protected const float CAMERA_OFFSET_Y = -100f;
    private const float DIALOG_BOX_Y = 0.25f;
    private const int STAR_PAIRS_PER_FRAME = 2;
    private const int FEW_STAR_PAIRS = 6;
    private const float STAR_GRAVITY = 800f;

    protected readonly Color mConfettiColor1;
    protected readonly Color mConfettiColor2;
    protected readonly Color mConfettiColor3;
    protected readonly Color mConfettiColor4;
    protected CTRQBoardDialogBox mDialogBox = null!;
    protected CManager mCoinManager = null!;
    protected CGameObject mCameraObjectToFollow = null!;
    protected float mScaleW = 1f;
    protected float mScaleH = 1f;

    /// <summary>
    /// The part of a star pair left over from one frame to the next, so that the number of stars
    /// depends on time and not on the frame rate.
    /// </summary>
    private float mStarPairsCarry;

    /// <summary>
    /// Wraps the team data in match values and switches the base into practice mode. The weather is
    /// stored here because init needs it later, and the confetti colours are taken from the first
    /// team's kit alone.
    /// </summary>
    public CTRQPracticeStateBase(CTRQTeamData aTeamData1, CTRQTeamData aTeamData2, int aNumPlayersTeam1, int aNumPlayersTeam2,
        List<int> aControlsTeam1, List<int> aControlsTeam2, int aSideConfig, string aStadiumKey, int aDayTime = DAYTIME_DAY,
        bool aComingFromMenu = true, int aWeatherType = WEATHER_NORMAL, bool aUsePredeterminedAttendance = false,
        int aAttendancePercentageHome = 100, int aAttendancePercentageAway = 100, string aTournamentBeingCelebrated = "")
        : base(new CTeamMatchValues(aTeamData1), new CTeamMatchValues(aTeamData2), aNumPlayersTeam1, aNumPlayersTeam2, aControlsTeam1,
            aControlsTeam2, aSideConfig, aStadiumKey, aIsInPracticeMode: true, aDayTime, aComingFromMenu, aBackgroundPath: null,
            aBackgroundWidth: 0, aBackgroundHeight: 0, aShowButtonBack: false, aUsePredeterminedAttendance: aUsePredeterminedAttendance,
            aAttendancePercentageHome: aAttendancePercentageHome, aAttendancePercentageAway: aAttendancePercentageAway,
            aTournamentBeingCelebrated: aTournamentBeingCelebrated)
    {
        mWeatherType = aWeatherType;
        mConfettiColor1 = aTeamData1.getPlayerColorShirt();
        mConfettiColor2 = aTeamData1.getPlayerColorShirtLines();
        mConfettiColor3 = aTeamData1.getPlayerColorShort();
        mConfettiColor4 = aTeamData1.getPlayerColorSocks();
    }

    public CTRQBoardDialogBox getDialogBox() => mDialogBox;
    public CManager getCoinManager() => mCoinManager;
    public CGameObject getCameraObjectToFollow() => mCameraObjectToFollow;

    public override void init()
    {
        base.init();
        CTRQGame.inst().setSoccerBaseState(this);
        // Clears the match state, so code that asks the game for a match does not find one from an
        // earlier screen.
        CTRQGame.inst().setSoccerMatchState(null);

        CCamera camera = CCamera.inst();
        camera.set2DMode();
        camera.setWorldSize(WORLD_WIDTH, WORLD_HEIGHT);
        // The limits go in before the size, and the largest view allowed is the full height of the
        // world.
        camera.setSizeLimits(CAMERA_MIN_SIZE_PRACTICE_MODE, WORLD_HEIGHT);
        camera.setSize(screenH);
        camera.lookAt(WORLD_WIDTH / 2f, WORLD_HEIGHT / 2f);
        // Stands in for a player or the ball as the camera's target, so the view can change its
        // subject without the camera being told to follow something else.
        mCameraObjectToFollow = new CGameObject().named("object_to_follow");
        camera.followObject(mCameraObjectToFollow, aYOffset: CAMERA_OFFSET_Y);

        createWeather(mWeatherType);
        mDialogBox = new CTRQBoardDialogBox(CSprite.RENDER_MODE_SCREEN);
        // The box starts hidden, and a drill shows it when it has something to say.
        mDialogBox.setVisible(false);
        mDialogBox.setBaseScale(SCALE_DIALOG_BOX);
        mCoinManager = new CManager();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The target, the box and the coins are created by this class, so the base update does not
        // know them and they have to be driven here.
        mCameraObjectToFollow.update(aDeltaTime, aIsGamePaused);
        mDialogBox.update(aDeltaTime, aIsGamePaused);
        mCoinManager.update(aDeltaTime, aIsGamePaused);

        // Escape leaves the screen only when the keyboard is in use and no tournament has started.
        if (CGame.inst().isUsingKeyboard() && CKeyboard.keyFirstPress(CKeyboard.KEY_ESCAPE)
            && !CTournamentManager.inst().isTournamentStarted())
        {
            CGame.inst().setStateWithEffect(createExitScreen());
        }

        // Pushes players apart only while play runs. It takes the unscaled time as well as the
        // frame's own, and the two differ when the game is slowed down.
        if (!mOnPause) CTRQGame.inst().getAllPlayers().applyForcesBetweenObjects(aDeltaTime, CGame.inst().getUnscaledDeltaTime());
    }

    public override void render()
    {
        base.render();
        // The null checks let a draw call pass when the box and the coins do not exist, as after
        // destroy.
        mDialogBox?.render();
        mCoinManager?.render();
    }

    public override void destroy()
    {
        // The base is torn down first, then the objects made in init. Setting the fields to null
        // afterwards makes a second destroy skip them.
        base.destroy();
        mDialogBox?.destroy();
        mCoinManager?.destroy();
        mCameraObjectToFollow?.destroy();
        (mDialogBox, mCoinManager, mCameraObjectToFollow) = (null!, null!, null!);
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        (mScaleW, mScaleH) = (scaleW, scaleH);
        // Centred across the screen and a quarter of its height along. The null check allows a
        // call before init has made the box.
        mDialogBox?.setPos(getNonNormalizedPos(0.5f, DIALOG_BOX_Y));
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // Positions depend on the new scale, so they are worked out again before the box adapts
        // and the screen is drawn.
        setObjectsInNormalPos();
        mDialogBox?.onScreenChangedResolution();
        render();
    }

    /// <summary>
    /// Drops the returned player: a drill that wants to react to him has to override this and call
    /// knockBallOffPost itself.
    /// </summary>
    public override void notifyCollisionBallWithPole(CTRQBall aBall) => knockBallOffPost(aBall);

    /// <summary>
    /// To be called every frame, as each call moves the target by one frame's step only. A mode
    /// outside the three sends the target to where it already is, so the view comes to rest.
    /// </summary>
    public void logicCameraFollow(int aMode, CTRQPlayer aPlayer)
    {
        float deltaTime = CGame.inst().mDeltaTime;
        switch (aMode)
        {
            case MODE_CAMERA_FOLLOW_PLAYER_WITH_OFFFSET: CCameraLead.followPlayer(mCameraObjectToFollow, aPlayer, deltaTime); break;
            case MODE_CAMERA_FOLLOW_BALL: CCameraLead.followBall(mCameraObjectToFollow, CTRQPitch.mBall, deltaTime); break;
            case MODE_CAMERA_FOLLOW_PLAYER_CENTERED: CCameraLead.moveTowards(mCameraObjectToFollow, aPlayer.getPos(), deltaTime); break;
            default: CCameraLead.moveTowards(mCameraObjectToFollow, mCameraObjectToFollow.getPos(), deltaTime); break;
        }
    }

    public void addCoin(float aX, float aY) => addCoin(new CVector(aX, aY));

    public void addCoin(CVector aPos)
    {
        var coin = new CTRQCoin();
        coin.setPos(aPos);
        mCoinManager.add(coin);
    }

    public void createCone(float aX, float aY) => CEnemyManager.inst().add(new CTRQCone(aX, aY, CTRQCone.TYPE_CONE_ORANGE));

    public CTRQDummy createDummy(float aX, float aY, bool aIsFlippedH = false)
    {
        var dummy = new CTRQDummy(aX, aY);
        dummy.setFlipH(aIsFlippedH);
        CEnemyManager.inst().add(dummy);
        return dummy;
    }

    /// <summary>
    /// Cones start at the left end of the line and go right by aConeDistance. aLineSize must not be
    /// zero, because the drawn length is divided by it.
    /// </summary>
    public CDottedLine createHorizonalDottedLine(float aX, float aY, int aLineSize, int aType, int aNumCones, int aConeDistance)
    {
        // The pitch is drawn in perspective, so the length on the screen differs from the length
        // on the pitch. A line of 200 that is drawn 150 long gets a scale of 0.75.
        float drawn = CTRQPitch.getPerspectiveTransformationX(aX + aLineSize, aY) - CTRQPitch.getPerspectiveTransformationX(aX, aY);
        return createDottedLine(new CVector(aX, aY), aType, CMath.abs(drawn) / aLineSize, aNumCones, CVector.RIGHT * aConeDistance);
    }

    /// <summary>
    /// Works like the horizontal line, but measures the perspective along y and sets the cones down
    /// the pitch.
    /// </summary>
    public CDottedLine createVerticalDottedLine(float aX, float aY, int aLineSize, int aType, int aNumCones, int aConeDistance)
    {
        const float UPRIGHT = 90f;
        float drawn = CTRQPitch.getPerspectiveTransformationY(aX, aY + aLineSize) - CTRQPitch.getPerspectiveTransformationY(aX, aY);
        CDottedLine line =
            createDottedLine(new CVector(aX, aY), aType, CMath.abs(drawn) / aLineSize, aNumCones, new CVector(0f, aConeDistance));
        // The line sprite lies flat, which is why its length went into the x scale, and is turned
        // upright here. It leans with the pitch: 90 plus SIDE_ANGLE at x = 0, exactly 90 in the
        // middle, and 90 minus SIDE_ANGLE at the far side.
        line.setRotation(CMath.lerp(0f, CTRQPitch.PITCH_WIDTH, UPRIGHT + CTRQPitch.SIDE_ANGLE, UPRIGHT - CTRQPitch.SIDE_ANGLE, aX));
        return line;
    }

    /// <summary>Call every frame: stars fly for the first seconds of the screen's current state.</summary>
    public void throwWinConditionStars(float aTimeState = 0f)
    {
        // A pause returns before the carry is touched, so no stars build up while the game stands
        // still.
        if (mTimeState > TIME_TO_STOP_THROWING_CONFETTIS || mOnPause) return;
        throwStars(FrameRate.Count(STAR_PAIRS_PER_FRAME, CGame.inst().mDeltaTime, ref mStarPairsCarry));
    }

    public void throwFewStars() => throwStars(FEW_STAR_PAIRS);

    /// <summary>Where Escape leads.</summary>
    protected virtual CGameState createExitScreen() => new CTRQPracticeMenuState();

    /// <summary>
    /// Even numbers start at the left edge and odd ones at the right, so 6 pairs make 12 stars, 6
    /// from each side.
    /// </summary>
    private static void throwStars(int aPairs)
    {
        for (int i = 0; i < 2 * aPairs; i++)
        {
            bool isFromLeft = i % 2 == 0;
            CSprite star = CSoccerUIUtils.createSprite("star", CTRQSpriteLoader.getWinConditionStar()).registered();
            // Starts 10 below the lower edge, so a star does not pop up in view.
            star.setXY(isFromLeft ? 0f : screenW, screenH + 10f);
            // Each speed is drawn over its own span, not turned round from another.
            float speedX = isFromLeft ? CMath.randomFloatBetween(80f, 500f) : CMath.randomFloatBetween(-500f, -80f);
            // Negative y is upwards. Against a gravity of 800, a speed of 800 climbs 800 * 800 /
            // 1600 = 400 and one of 1100 climbs about 756, before the star falls back.
            star.setVelXY(speedX, CMath.randomFloatBetween(-1100f, -800f));
            star.setAccelY(STAR_GRAVITY);
            star.setScale(CMath.randomFloatBetween(2f, 3f));
            star.setColor(CMath.getRandomColorZXSpectrum());

            // A star that has fallen well below the screen is gone for good.
            star.setBoundsXY(-CMath.INFINITY, -CMath.INFINITY, CMath.INFINITY, 2f * screenH);
            star.setBoundAction(CGameObject.BOUND_ACTION_DIE);
        }
    }

    /// <summary>
    /// The start point is both the line's position and the first cone's. Three cones from x = 100
    /// with a step of 50 stand at 100, 150 and 200; with a count of zero there is just the line.
    /// </summary>
    private CDottedLine createDottedLine(CVector aStart, int aType, float aScaleX, int aNumCones, CVector aConeStep)
    {
        var line = new CDottedLine(aStart.x, aStart.y, aType);
        CGameObjectManager.inst().add(line);
        line.setScaleX(aScaleX);
        for (int i = 0; i < aNumCones; i++) createCone(aStart.x + i * aConeStep.x, aStart.y + i * aConeStep.y);
        return line;
    }
}
