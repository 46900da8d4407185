/*
 * Sets up the match camera and offers the helpers that aim and zoom it. initCamera must run first,
 * since it creates the object that follow, restCameraAt, aimCameraInside and showWholePitch move.
 * Aiming and zooming are separate: the first moves that object, the second calls zoomTo on the
 * camera, and getZoomOfState tells which level belongs to the current state. A close-up changes
 * the camera's minimum size as well, so it has to be closed with endCloseUp, which restores the
 * usual limit.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Flow;

// The camera follows an invisible point that the states move. Zooms run from 0, the whole pitch, to 1, the closest view.
public partial class CTRQMatchState
{
    public const float MAX_LEVEL_ZOOM_PANNING_TRIBUNE = 0.9f;
    public const float MAX_TIME_ZOOM_IN_TO_PANNING_TRIBUNE = 2f;
    public const float MAX_LEVEL_ZOOM_ALL_PLAYERS_GOING_TO_KICKOFF_POSITION = 0.3f;
    public const float MAX_TIME_ZOOM_ALL_PLAYERS_GOING_TO_KICKOFF_POSITION = 6f;
    public const float MAX_LEVEL_ZOOM_CORNER_KICK = 0.5f;
    public const float MAX_TIME_ZOOM_CORNER_KICK = 1.5f;
    public const float MAX_LEVEL_ZOOM_FREE_KICK = 0.7f;
    public const float MAX_TIME_ZOOM_FREE_KICK = 1.5f;
    public const float MAX_LEVEL_ZOOM_OFFSIDE = 0.7f;
    public const float MAX_LEVEL_ZOOM_PENALTY_KICK = 0.94f;
    public const float MAX_LEVEL_ZOOM_PENALTY_KICK_IPAD = 0.84f;
    public const float MAX_TIME_ZOOM_PENALTY_KICK = 1.5f;
    public const float TIME_ZOOM_AFTER_PENALTY_KICK = 1.5f;
    public const float MAX_LEVEL_ZOOM_CELEBRATING_GOOOAL = 1f;
    public const float MAX_TIME_ZOOM_IN_TO_CELEBRATING_GOOOAL = 6f;
    public const float MAX_LEVEL_ZOOM_HALF_TIME = 0.1f;
    public const float MAX_TIME_ZOOM_IN_HALF_TIME = 1f;
    public const float MAX_LEVEL_ZOOM_SUBSTITUTING_PLAYERS_STATE = 1f;
    public const float MAX_LEVEL_ZOOM_KICKED_PLAYER = 0.99f;

    /// <summary>
    /// Short enough to look like a cut while still going through zoomTo.
    /// </summary>
    private const float TIME_ZOOM_CUT = 0.1f;
    private const float TIME_ZOOM_QUICK = 1f;
    private const float TIME_ZOOM_AFTER_SET_PIECE = 1.5f;
    private const float TIME_FADE_FROM_BLACK = 2f;
    private const float SMOOTH_NORMAL = 5f;
    private const float SMOOTH_CELEBRATION = 2.5f;
    private const float SMOOTH_SLOW = 2f;

    /// <summary>How far beyond the spot, towards the goal, the camera looks during a penalty.</summary>
    private const float PENALTY_VIEW_OFFSET = 100f;

    /// <summary>
    /// Null until initCamera has run, so no helper that moves the point may be called earlier.
    /// </summary>
    public CGameObject mCameraObjectToFollow = null!;

    private static CCamera mCamera => CCamera.inst();

    /// <summary>The largest view that shows nothing beyond the camera's world.</summary>
    public float getZoomLimitBasedOnAspectRatio() =>
        mCamera.getScreenWidth() / WORLD_WIDTH > mCamera.getScreenHeight() / WORLD_HEIGHT
            ? WORLD_WIDTH / mCamera.getAspectRatio()
            : WORLD_HEIGHT;

    private void initCamera()
    {
        mCamera.set2DMode();
        mCamera.setWorldSize(WORLD_WIDTH, WORLD_HEIGHT);
        // The upper limit is a view height. If the world were 2000 by 1000, a 1920 by 1080 screen
        // would be limited by height, at 1000, and see about 1778 across. A 2400 by 1000 screen
        // would be limited by width: 2000 / 2.4 gives about 833. The limits are set before the
        // normalized size, which is a position between them.
        mCamera.setSizeLimits(CAMERA_MIN_SIZE, getZoomLimitBasedOnAspectRatio());
        mCamera.setNormalizedSize(MAX_LEVEL_ZOOM_HALF_TIME);
        mCameraObjectToFollow = new CGameObject().named("object_to_follow");
    }

    private static void lookAtWorldCenter() => mCamera.lookAt(WORLD_WIDTH / 2f, WORLD_HEIGHT / 2f);

    private static void fadeInFromBlack()
    {
        mCamera.setFadeImageColor(Color.Black);
        mCamera.fadeIn(TIME_FADE_FROM_BLACK);
    }

    /// <summary>
    /// An iPad gets the wider view, 0.84 instead of 0.94.
    /// </summary>
    private static float getPenaltyZoom() =>
        mCamera.getCurrentDevice() == CCamera.IPAD ? MAX_LEVEL_ZOOM_PENALTY_KICK_IPAD : MAX_LEVEL_ZOOM_PENALTY_KICK;

    private static CVector getPenaltyView(bool aAtRightGoal) =>
        aAtRightGoal ? PENALTY_RIGHT_SPOT + CVector.RIGHT * PENALTY_VIEW_OFFSET : PENALTY_LEFT_SPOT + CVector.LEFT * PENALTY_VIEW_OFFSET;

    private void followPoint(float aSmooth = SMOOTH_NORMAL) => mCamera.followObject(mCameraObjectToFollow, aSmooth);

    private void follow(CVector aPos, float aSmooth = SMOOTH_NORMAL)
    {
        // The point is moved before the camera is told to follow it, so the camera heads for the
        // new place from the start.
        mCameraObjectToFollow.setPos(aPos);
        followPoint(aSmooth);
    }

    /// <summary>Ends any pan or glide of the follow point and rests the camera on a place.</summary>
    private void restCameraAt(CVector aPos)
    {
        // Both kinds of movement are stopped before the point is placed; one still running would
        // carry it, and the camera with it, away from aPos.
        mCameraObjectToFollow.stopInterpolation();
        mCameraObjectToFollow.stopMove();
        mCameraObjectToFollow.setBoundAction(CGameObject.BOUND_ACTION_NONE);
        follow(aPos);
    }

    /// <summary>Places the follow point, keeping it the given margins away from the touchlines.</summary>
    private void aimCameraInside(CVector aPos, float aTopMargin = CAMERA_FOLLOW_LIMIT_Y_UPPER,
        float aBottomMargin = CAMERA_FOLLOW_LIMIT_Y_UPPER)
    {
        // Near an edge the point stops at the margin while the ball goes on, and z passes through
        // unchanged. The two vertical margins together must stay within PITCH_HEIGHT, or the clamp
        // has no valid range.
        mCameraObjectToFollow.setXYZ(
            CMath.clamp(aPos.x, CAMERA_FOLLOW_LIMIT_X, PITCH_WIDTH - CAMERA_FOLLOW_LIMIT_X),
            CMath.clamp(aPos.y, aTopMargin, PITCH_HEIGHT - aBottomMargin),
            aPos.z);
    }

    private void showWholePitch()
    {
        // Moves the point without calling followPoint, so it recentres the view only if the camera
        // is already following that point.
        mCameraObjectToFollow.setPos(CENTER_SPOT);
        mCamera.zoomTo(MAX_LEVEL_ZOOM_HALF_TIME, MAX_TIME_ZOOM_IN_HALF_TIME);
    }

    private void zoomBackAfterSetPiece() => mCamera.zoomTo(getMatchZoom(), TIME_ZOOM_AFTER_SET_PIECE);

    private static void startCloseUp(float aMinSize, float aZoom)
    {
        // The minimum size is set first because zoom 1 means the closest view allowed, so the same
        // level shows a different extent once the limit changes.
        mCamera.setMinSize(aMinSize);
        mCamera.zoomTo(aZoom, TIME_ZOOM_CUT);
    }

    /// <summary>
    /// Going back uses the same quick zoom, with the usual minimum size and the match's own level.
    /// </summary>
    private void endCloseUp() => startCloseUp(CAMERA_MIN_SIZE, getMatchZoom());

    /// <summary>The zoom at which the current state rests.</summary>
    private float getZoomOfState()
    {
        // The grouped tests come before the switch, so a state that one of them covers takes its
        // level from there. States matched by neither rest at the ordinary match zoom.
        if (isCornerKickPlaying()) return MAX_LEVEL_ZOOM_CORNER_KICK;
        if (isFreeKickPlaying() || isOffsidePlaying()) return MAX_LEVEL_ZOOM_FREE_KICK;
        if (isInPenaltyFoulStates()) return getPenaltyZoom();
        if (isInEndTimeSignState()) return MAX_LEVEL_ZOOM_HALF_TIME;
        return mState switch
        {
            MATCH_STATE_PENALTYKICKS_PENALTY_READY => getPenaltyZoom(),
            MATCH_STATE_KICKED_PLAYER or MATCH_STATE_BROKEN_PLAYER => MAX_LEVEL_ZOOM_KICKED_PLAYER,
            MATCH_STATE_SUBSTITUTING_PLAYERS => MAX_LEVEL_ZOOM_SUBSTITUTING_PLAYERS_STATE,
            MATCH_STATE_INTERVAL_PAUSE => MAX_LEVEL_ZOOM_HALF_TIME,
            MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_KICKOFF => MAX_LEVEL_ZOOM_ALL_PLAYERS_GOING_TO_KICKOFF_POSITION,
            _ => getMatchZoom(),
        };
    }
}
