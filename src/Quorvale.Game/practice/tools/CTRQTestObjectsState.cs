/*
 * Fills a practice pitch with display objects in arrange and then works as a bench driven by keys.
 * Trophies, runners, thrower and ball go through place into the object manager. The hobbling
 * player is the exception: he is kept in mHobblePlayer alone, so this class updates, draws and
 * releases him itself. updateDrill reads the keys: G scatters pixels, K, 8, 9 and 0 act on the
 * loose ball, and queueAchievements handles the banner and the card.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>A showroom on the pitch: trophies, props and a loose ball, with keys for the achievement banner and the card pop-up.</summary>
public class CTRQTestObjectsState(CDrillSetup aSetup) : CTRQScenario(aSetup, aNumPlayersTeam1: 1)
{
    private const int PIXELS_PER_FRAME = 20;
    private const float PIXEL_RING_RADIUS = 100f;
    private const float RUNNER_SPEED = 50f;
    private const int HOBBLE_FPS = 8;
    private const float HOBBLE_SLOW_SPEED = 10f;
    private const float HOBBLE_FAST_SPEED = 30f;
    private const string FIGURE_TEAM = "Team_URU";
    private const int FIGURE_FRAME = 148;
    private static readonly CVector COMBINED_SPRITE_POS = new(1024, 1024);

    /// <summary>Seconds for each frame of the walking figure: two quick, ten slow, seven quick, five slow.</summary>
    private static readonly float[] HOBBLE_TIMING =
        [.. Enumerable.Range(0, 24).Select(static frame => frame is < 2 or (>= 12 and <= 18) ? 0.05f : 0.1f)];

    private static readonly (string Id, float X, float Y)[] TROPHIES =
    [
        ("american_cup", 1536, 336), ("european_cup", 1576, 336), ("female_olympic_cup", 1496, 336), ("female_world_cup", 1540, 360),
        ("olympic_cup", 1520, 316), ("quorvale", 1470, 310), ("quorvale_league_a", 1610, 350), ("quorvale_league_b", 1450, 350),
        ("world_cup", 1450, 450), ("world_cup_1930", 1450, 550), ("golden_cup", 1600, 650),
    ];

    private static readonly (Key Key, string Id)[] ACHIEVEMENTS =
        [(Key.L, "penalty_round_10"), (Key.N, "goal_midfield"), (Key.M, "champion_female_world_cup")];

    private CTRQBall mTestBall = null!;
    private CAnimatedSprite? mHobblePlayer;
    /// <summary>
    /// Together with mFrames, counts the seconds and updates since the scene began or since 9 was
    /// last pressed.
    /// </summary>
    private float mTime;
    private int mFrames;

    public CAnimatedSprite? getHobblePlayer() => mHobblePlayer;

    public override void render()
    {
        base.render();
        // He is in no manager, so his pitch position is turned into a drawn one here; he is null
        // until arrange has run.
        mHobblePlayer?.render(getPerspectiveTransformation(mHobblePlayer.getPos()));
    }

    public override void destroy()
    {
        base.destroy();
        release(ref mHobblePlayer);
    }

    /// <summary>A champions' photo that was never taken: nothing calls it, and it does nothing.</summary>
    public void testChampionshipPhoto()
    {
    }

    protected override CTRQDrillBase createAgain() => new CTRQTestObjectsState(defaultGround);

    protected override void arrange()
    {
        steerCameraWithKeys();
        var hobbler = mHobblePlayer = new CAnimatedSprite();
        hobbler.setFrames(CTRQSpriteLoader.getHobbleTestFrames());
        hobbler.standAmongPlayers("hobble_player", aIsGraded: true);
        hobbler.initAnimation(0, HOBBLE_TIMING.Length - 1, HOBBLE_FPS, true);
        // One entry for each of the frames 0 to 23: nine of 0.05 and fifteen of 0.1 seconds, so a
        // full cycle lasts 1.95 seconds.
        hobbler.setTimeFrameArray(HOBBLE_TIMING);
        hobbler.setPos(CENTER_SPOT);
        freezeMenuFigure();
        // addRunner leaves the choice of animation to the caller: the first runner plays a
        // hand-picked list of frames, the second the range 12 to 35.
        addRunner("arcade_player", 1000).initAnimation([29, 33, 34, 35, 13, 17, 19], 18, true);
        addRunner("arcade_player2", 1050).initAnimation(12, 35, 24, true);
        place(new CTRQBallThrower(CTRQBallThrower.TYPE_PROJECTILES_DEBUG), fromCenter(300));
        foreach ((string id, float x, float y) in TROPHIES) place(new CTRQTrophy(id, aUseSmallCup: true), new CVector(x, y));
        mTestBall = place(new CTRQBall(true, 0), CENTER_SPOT);
        for (int i = 0; i < 3; i++) createVerticalDottedLine(1351, i * Y_CENTER_SPOT, 400, CDottedLine.SIZE_400, 5, 100);
    }

    protected override void updateDrill(float aDeltaTime)
    {
        if (CGame.inst().isUsingKeyboard() && CKeyboard.keyPressed((int)Key.G)) scatterPixels();
        // K is read once and kept, because it both shows the card and kicks the ball further down.
        bool isCardPressed = isPressed(Key.K);
        queueAchievements(isCardPressed);
        mTime += aDeltaTime;
        mFrames++;
        if (isPressed(Key.D8))
        {
            Log.Info("RESET [8]");
            mTestBall.reset(CENTER_SPOT);
        }

        if (isCardPressed) mTestBall.kickToDir(CVector.RIGHT, aXYForce: 200, aZForce: 400);
        if (isPressed(Key.D9))
        {
            mTestBall.reset(0f, 0f, 0f);
            // The ball starts at the origin, so the length of CENTER_SPOT is also its distance to
            // the target.
            mTestBall.kickToPosition(null, CENTER_SPOT, CENTER_SPOT.getLengthXY(), 0f, 0f);
            CGame.inst().pauseBreak();
            (mTime, mFrames) = (0f, 0);
        }

        if (isPressed(Key.D0)) mTestBall.setPos(PENALTY_RIGHT_SPOT);
        // This part stays last: without a hobbling player the method leaves here, after the keys
        // have been handled.
        if (mHobblePlayer is not { } hobbler) return;
        hobbler.update(aDeltaTime, false);
        // The speed follows the frame that the update has just reached: 10 for frames 2 to 18, 30
        // for 0, 1 and 19 to 23. The quickly shown frames 12 to 18 therefore still move slowly.
        hobbler.setVelX(hobbler.getCurrentFrame() is >= 2 and <= 18 ? HOBBLE_SLOW_SPEED : HOBBLE_FAST_SPEED);
    }

    /// <summary>
    /// Sets the position before the object is handed over, and returns it with its own type, so
    /// mTestBall can be assigned without a cast.
    /// </summary>
    private static T place<T>(T aObject, CVector aPos) where T : CGameObject
    {
        aObject.setPos(aPos);
        CGameObjectManager.inst().add(aObject);
        return aObject;
    }

    /// <summary>
    /// A menu figure held on one frame, and a plain sprite that takes that frame's picture: the two must look alike. The
    /// managers own both.
    /// </summary>
    private static void freezeMenuFigure()
    {
        var figure = new CTRQPlayerIcon(0, CTeamDataManager.inst().getTeam(FIGURE_TEAM), false, CSprite.RENDER_MODE_WORLD, aShowShadows: true);
        figure.setName("skill_button_player_TEST");
        // The frame is chosen before getImage is called below; otherwise the plain sprite could
        // get another frame's picture.
        figure.gotoAndStop(FIGURE_FRAME);
        figure.setBaseScale(1f);
        figure.setAlpha(1f);
        figure.setFlipH(false);
        CGameObjectManager.inst().add(figure);

        var combined = new CSprite(CSprite.RENDER_MODE_WORLD);
        combined.setName("testCombinedSpritePLAYER");
        combined.setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        combined.setPos(COMBINED_SPRITE_POS);
        combined.setImage(figure.getImage());
        combined.render();
        CGameObjectManager.inst().add(combined);
    }

    private static CAnimatedSprite addRunner(string aName, float aY)
    {
        // Both runners start at x 500 and are given a speed along x; aY puts them on separate
        // rows, 1000 and 1050.
        CAnimatedSprite runner = place(new CAnimatedSprite(), new CVector(500, aY));
        runner.setFrames(CTRQSpriteLoader.getSoccerPlayerShadowsFrames());
        runner.standAmongPlayers(aName, aIsGraded: true);
        runner.setVelX(RUNNER_SPEED);
        return runner;
    }

    /// <summary>
    /// Each call adds 20 more pixels around the centre spot, to the match's own object manager
    /// instead of CGameObjectManager.
    /// </summary>
    private static void scatterPixels()
    {
        for (int i = 0; i < PIXELS_PER_FRAME; i++)
        {
            var pixel = new CPixelSprite(aName: "pixel_sprite");
            pixel.setColor(Color.Green);
            pixel.setPos(CENTER_SPOT + CVector.getRandomVector2D(PIXEL_RING_RADIUS));
            CTRQGame.inst().getSoccerObjectsManager().add(pixel);
        }
    }

    /// <summary>J queues them all, last first; K shows a red card; L, N and M queue one each.</summary>
    private void queueAchievements(bool aIsCardPressed)
    {
        CLocalAchievementDataManager achievements = CLocalAchievementDataManager.inst();
        if (isPressed(Key.J))
        {
            Log.Info("queue achievements");
            foreach (CLocalAchievementData each in Enumerable.Reverse(achievements.getList())) getAchievementBanner().queueAchievement(each);
        }

        if (aIsCardPressed)
        {
            Log.Info("queue achievement");
            mCardPopUp.showPopUp("Player", aPlayerNumber: 12, aMinute: 14, CTRQTeam.RED_CARD, aIsLocalTeam: true);
        }

        // The loop goes on after a match, so keys pressed in the same step each queue their
        // achievement.
        foreach ((Key key, string id) in ACHIEVEMENTS)
        {
            if (!isPressed(key)) continue;
            Log.Info("queue achievement");
            getAchievementBanner().queueAchievement(achievements.get(id));
        }
    }
}
