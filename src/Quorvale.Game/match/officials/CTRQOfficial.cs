/*
 * Builds an official's figure and runs the part of each frame that referee and linesmen share. The
 * constructor copies the identity, reads the stats and dresses the figure; the subclass then calls
 * lineUp to place him and enter the anthem state. Each update prepares the speed cap, lets the
 * base sprite move and animate, places the parts and volumes at the new position, and then hands
 * over to updateState. Facing, sector animation and hazards follow only if updateState returns
 * false.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Officials;

/// <summary>
/// What the referee and the linesmen have in common: a figure that runs like a footballer, never touches the ball, and acts out
/// the decisions that the match tells it about.
/// </summary>
public abstract partial class CTRQOfficial : CAnimatedSprite
{
    public const int RADIUS = 10;

    /// <summary>The three line up for the anthem just inside the near touchline.</summary>
    private const float ANTHEM_Y = PITCH_HEIGHT - 50f;

    public readonly CTRQTeamData mTeamData;
    public readonly CTeamPlayerData mPlayerData;
    public readonly int mPlayerIndexInData;
    public readonly bool mIsAlternativeShirt;

    protected CTRQBall? mClosestBall;
    private float mDeltaTime;

    protected CTRQOfficial(COfficialLook aLook, int aTeamDataIndex, CTRQTeamData aTeamData, bool aIsAlternativeShirt, int aRenderMode,
        bool aShowShadows) : base(aRenderMode)
    {
        mPlayerIndexInData = aTeamDataIndex;
        mTeamData = aTeamData;
        mPlayerData = aTeamData.get(aTeamDataIndex);
        mIsAlternativeShirt = aIsAlternativeShirt;
        // This needs mPlayerData, so it must stay below the assignment above.
        readStats();
        setPushType(TYPE_PUSH_TANGENT);
        setRadius(RADIUS);

        mHeadPlacement = aLook.HeadPlacement;
        mBubbleSprite = createOverheadSprite("bubble_player_sprite", CTRQSpriteLoader.getBubbleFrames());
        mSymbolSprite = createOverheadSprite("symbol_player_sprite", CTRQSpriteLoader.getSymbolFrames());
        // The head type from the data is clamped to the known heads, so a wrong number still gives
        // a valid one.
        mHead = new CTRQPlayerHead(CMath.clamp(mPlayerData.mTypeHead, 0, CTRQPlayerHead.NUM_TYPES - 1), aRenderMode, false);
        mAtlasColorSwapper = isInWorld() ? new CAtlasColorSwapper(getSpriteRenderer()) : new CAtlasColorSwapper(getImageRenderer());
        mShadow = aShowShadows ? new CTRQShadow(this, aLook.ShadowFrames, aRenderMode) : null;
        dress(aLook);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        mFrameBeforeUpdate = getRealCurrentFrame();
        checkGroundCover();
        mDeltaTime = aDeltaTime;
        if (mObstacleImmunity > 0) mObstacleImmunity -= aDeltaTime;
        mClosestBall = mBall;
        shiftPivot(0);
        // The cap must be set before base.update moves him, and after checkGroundCover has looked
        // at the ground.
        setMaxSpeedXY(calculateMaximumSpeed());
        // The direction is cleared each frame, so that the test after updateState does not turn
        // him by an old one.
        mDirMoveTowards = CVector.ZERO;

        base.update(aDeltaTime, aIsGamePaused);
        checkBouncing(false);
        updateParts(aDeltaTime, aIsGamePaused);
        mVolumes.place(getRealCurrentFrame(), mPos, mCurrentFacing, getFeetDirection());

        if (mustLookAtTheBallInThisState()) setDesiredFacingToBall();
        // True ends the frame here, as when a state has just been changed, so the new state's
        // facing and animation are left alone until the next update.
        if (updateState(aDeltaTime)) return;

        if (mDirMoveTowards.getLengthXYSquared() > 0) setDesiredFacing(getVelAngle());
        if (mustUpdateFacingAngleInThisState()) updateFacingAngle();
        // The animation is started again only when his angle has moved into another sector;
        // otherwise it would restart on every frame.
        if (getAngledSector() != mCurrentSectorAnimation) initAnimation(mState, getAngledSector());
        if (canCollideWithObstaclesInThisState()) collideWithHazards();
    }

    /// <summary>The last step of construction, which needs the subclass to be ready.</summary>
    protected void lineUp(float aX)
    {
        setXYZ(aX, ANTHEM_Y, 0);
        setFacingForced(CTRQPlayer.FACING_DOWN);
        setState(STATE_STAND_ANTHEM);
        setBaseScale(1);
        render();
    }

    private static CTRQBaseState? getMatch() => CTRQGame.inst().mSoccerBaseState;
    protected static CTRQPitch getPitch() => CTRQGame.inst().getSoccerPitch();
}
