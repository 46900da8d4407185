/*
 * Moves an invisible follow point, not the camera itself. followBall and followPlayer add a
 * sideways lead to the position of their object, and moveTowards eases the point there and clamps
 * it to the pitch. Nothing is kept between calls, so they have to run every frame to keep the
 * point moving.
 */
using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Flow;

/// <summary>Eases the camera's follow point after the action, looking ahead of it the more the faster it moves along the pitch.</summary>
public static class CCameraLead
{
    private const float PLAYER_FULL_SPEED = 225f;
    private const float BALL_FULL_SPEED = 866f;

    public static void followBall(CGameObject aPoint, CTRQBall aBall, float aDeltaTime)
    {
        // A held ball is judged by its holder's speed: at 225 a runner gets the full lead, while a
        // free ball at that speed gets about a quarter.
        float lead = aBall.getHolder() is { } holder ? getLead(holder, PLAYER_FULL_SPEED) : getLead(aBall, BALL_FULL_SPEED);
        moveTowards(aPoint, aBall.getPos() + CVector.RIGHT * lead, aDeltaTime);
    }

    public static void followPlayer(CGameObject aPoint, CTRQPlayer aPlayer, float aDeltaTime) =>
        moveTowards(aPoint, aPlayer.getPos() + CVector.RIGHT * getLead(aPlayer, PLAYER_FULL_SPEED), aDeltaTime);

    /// <summary>The point stays on the ground and well inside the pitch.</summary>
    public static void moveTowards(CGameObject aPoint, CVector aTarget, float aDeltaTime)
    {
        // Covers a share of the remaining distance that grows with the frame time, so the point
        // slows down as it nears the target.
        CVector pos = CVector.lerp(aPoint.getPos(), aTarget, CAMERA_FOLLOW_SMOOTH_VALUE_BALL_FREE * aDeltaTime);
        aPoint.setXYZ(
            CMath.clamp(pos.x, CAMERA_FOLLOW_LIMIT_X, CTRQPitch.PITCH_WIDTH - CAMERA_FOLLOW_LIMIT_X),
            CMath.clamp(pos.y, CAMERA_FOLLOW_LIMIT_Y_UPPER, CTRQPitch.PITCH_HEIGHT - CAMERA_FOLLOW_LIMIT_Y_LOWER),
            0f);
    }

    private static float getLead(CGameObject aObject, float aFullSpeed)
    {
        float limit = CGameSettings.inst().getZoomLevel() switch
        {
            CTRQBaseState.ZOOM_SETTING_MEDIUM => CAMERA_FOLLOW_BALL_OFFSET_X_ZOOM_50,
            CTRQBaseState.ZOOM_SETTING_CLOSE => CAMERA_FOLLOW_BALL_OFFSET_X_ZOOM_100,
            _ => CAMERA_FOLLOW_BALL_OFFSET_X_ZOOM_0,
        };
        // Only speed along x counts, and its sign gives the side: a player at -112.5 gets half the
        // limit to the left, and at 450 the clamp holds the lead at the full limit.
        return limit * CMath.clamp(aObject.getVelX() / aFullSpeed, -1f, 1f);
    }
}
