namespace Quorvale.Match.Player;

/// <summary>
/// A head on its own sprite, so that one body sheet serves every face. Its holder places it and picks its picture; the
/// long-haired types also have a run of their own.
/// </summary>
public class CTRQPlayerHead : CAnimatedSprite
{
    public const int NUM_FRAMES = 48;
    public const int NUM_TYPES = 21;
    public const int NUM_NORMAL_HEADS = 14;
    public const int NUM_FRAMES_ANIMATED_HEADS = 48;

    private const int FRONT_RUN_LAST_FRAME = 11;
    private const int IDLE_RUN_FPS = 6;

    private readonly bool mDisableAnimations;
    private SpriteAsset[] mHeadFrames = [];
    private SpriteAsset[] mRunAnimationFrames = [];

    public CTRQPlayerHead(int aHeadType, int aRenderMode = RENDER_MODE_WORLD, bool aDisableAnimations = false) : base(aRenderMode)
    {
        mDisableAnimations = aDisableAnimations;
        setName(aRenderMode == RENDER_MODE_WORLD ? "player_head" : "player_head_ui");
        if (aRenderMode == RENDER_MODE_WORLD) setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        setHeadType(aHeadType);
    }

    public static int clampType(int aHeadType) => CMath.clamp(aHeadType, 0, NUM_TYPES - 1);

    public bool isAnimated() => mTypeID >= NUM_NORMAL_HEADS;

    public void setHeadType(int aHeadType)
    {
        setType(aHeadType);
        mHeadFrames = slice(CTRQSpriteLoader.getSoccerPlayerHeadFrames(), aHeadType, NUM_FRAMES);
        if (isAnimated())
        {
            SpriteAsset[] runs = CTRQSpriteLoader.getSoccerPlayerHeadRunningAnimationFrames();
            mRunAnimationFrames = slice(runs, aHeadType - NUM_NORMAL_HEADS, NUM_FRAMES_ANIMATED_HEADS);
        }

        if (isAnimated() && !mDisableAnimations) initAnimation(0, FRONT_RUN_LAST_FRAME, IDLE_RUN_FPS, true);
        else gotoAndStop(0);
        forceRenderFrame();
        render();
    }

    /// <summary>Shows one of the still pictures.</summary>
    public override void gotoAndStop(int aFrame, bool aUndoFrameSequence = true)
    {
        setFrames(mHeadFrames);
        base.gotoAndStop(aFrame, aUndoFrameSequence);
    }

    /// <summary>Shows one picture of an animated head's run, as a replay does.</summary>
    public void gotoAndStopFemale(int aFrame)
    {
        setFrames(mRunAnimationFrames);
        base.gotoAndStop(aFrame);
    }

    /// <summary>Plays a stretch of an animated head's run.</summary>
    public override void initAnimation(int aStartFrame, int aEndFrame, int aFPS, bool aIsLoop)
    {
        setFrames(mRunAnimationFrames);
        base.initAnimation(aStartFrame, aEndFrame, aFPS, aIsLoop);
    }

    public override void render()
    {
        bool isOnPitch = getRenderMode() == RENDER_MODE_WORLD && CGame.inst().mGameID == CGame.GAME_QUORVALE_SOCCER;
        if (isOnPitch) base.render(CTRQPitch.getPerspectiveTransformation(mPos));
        else base.render();
    }

    public override void destroy()
    {
        base.destroy();
        mHeadFrames = [];
        mRunAnimationFrames = [];
    }

    private static SpriteAsset[] slice(SpriteAsset[] aSheet, int aIndex, int aLength) => aSheet[(aIndex * aLength)..((aIndex + 1) * aLength)];
}
