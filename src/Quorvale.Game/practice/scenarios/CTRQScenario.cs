using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>A fixed situation on the pitch, left to the user and the computer without texts or an end, by day in fair weather.</summary>
public abstract class CTRQScenario(CDrillSetup aSetup, int aNumPlayersTeam1 = 0)
    : CTRQDrillBase(aSetup with { WeatherType = WEATHER_NORMAL }, CTRQGameConstants.DAYTIME_DAY, aNumPlayersTeam1)
{
    public const int STATE_NORMAL = 1;

    protected const int KEEPER_STATE = CTRQPlayer.STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS;
    protected const int LAST_STARTER = CTRQTeamData.STARTERS - 1;

    private const float CAMERA_MIN_SIZE = 50f;
    private const float CAMERA_KEY_SPEED = 300f;

    protected override float restartFadeTime => MENU_FADE_TIME;
    protected CDrillSetup defaultGround => mSetup.movedTo(DEFAULT_STADIUM_KEY);
    protected CDrillSetup testGround => mSetup.movedTo(TEST_STADIUM_KEY);
    protected virtual bool restartsOnKey => false;

    /// <summary>Whether the camera closes in on the play once it is laid out, as a drill's does, instead of keeping the wide view.</summary>
    protected virtual bool closesIn => false;

    /// <summary>Whether the camera leads the play as in a match, instead of being fixed on something.</summary>
    protected virtual bool leadsCamera => false;

    public override void init()
    {
        base.init();
        arrange();
        if (leadsCamera) mCameraObjectToFollow.setPos(ball.getPos());
        if (closesIn) CCamera.inst().zoomTo(1f, CTRQScriptedDrill.TIME_DURATION_INITIAL_ZOOM, 0);
        setState(STATE_NORMAL);
        render();
    }

    protected abstract void arrange();

    /// <summary>Logs who is practising, for the scenarios that say so when they are built.</summary>
    protected static CDrillSetup announced(CDrillSetup aSetup)
    {
        Log.Info("Practice state called with tean: " + aSetup.TeamData1.GetType().Name);
        return aSetup;
    }

    protected override void updateDrill(float aDeltaTime)
    {
        if (restartsOnKey && isPressed(Key.R)) resetMatch();
        if (leadsCamera) CCameraLead.followBall(mCameraObjectToFollow, ball, aDeltaTime);
    }

    protected static bool isPressed(Key aKey) => CGame.inst().isUsingKeyboard() && CKeyboard.keyFirstPress((int)aKey);
    protected static CVector fromCenter(float aX, float aY = 0f) => CENTER_SPOT + new CVector(aX, aY);
    protected static void follow(CGameObject? aObject) => CCamera.inst().followObject(aObject);
    protected static void allowCloseUps() => CCamera.inst().setSizeLimits(CAMERA_MIN_SIZE, CTRQGameConstants.WORLD_HEIGHT);

    protected static void steerCameraWithKeys()
    {
        allowCloseUps();
        CCamera.inst().moveWithKeyboard(CAMERA_KEY_SPEED, CAMERA_KEY_SPEED);
        CCamera.inst().lookAt(getPerspectiveTransformation(CENTER_SPOT));
    }
}
