/*
 * Shows the club for the first time, with the notice for a coach over its door. It keeps the
 * opening of CStreetIntroScene but slides the black halves apart where the base fades them. The
 * overview is held for 3 seconds, then the camera zooms in for one while the screen goes dark, and
 * the board discussion follows.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The first sight of the club: the curtains open on its street and the camera closes in on the board room.</summary>
public class CTRQClubOverviewState(CTRQTeamData aTeamData, bool aSituationsEnabled)
    : CStreetIntroScene(aTeamData, aSituationsEnabled, "career:intro")
{
    public const int STATE_CLUB_ZOOM = 5;

    private const float CAMERA_INITIAL_SIZE = 250;
    private const float CAMERA_RISE = 200;
    private const float TIME_CLUB_OVERVIEW = 3;
    private const float TIME_ZOOM_CLUB = 1;

    public override void setState(int aState)
    {
        base.setState(aState);
        if (aState == STATE_CLUB_ZOOM) mCamera.zoomTo(1, TIME_ZOOM_CLUB);
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        // Before the reveal the halves keep the base's places. From then on a new resolution makes
        // the target of a running slide wrong, so the slide is cut short and both go straight to
        // their open places, which also lets the reveal step end.
        if (getState() < STATE_BACKGROUND_FADE_OUT) return;

        mBlackBackgroundTop.stopInterpolation();
        mBlackBackgroundBottom.stopInterpolation();
        mBlackBackgroundTop.setXY(screenW / 2, 0);
        mBlackBackgroundBottom.setXY(screenW / 2, screenH);
    }

    protected override void createCast() => CClubStreet.createSign(CClubStreet.DIVISION_D, null);

    /// <summary>
    /// The view is centred 200 above the middle of the street.
    /// </summary>
    protected override void frameCamera() => CClubStreet.frameCamera(CAMERA_INITIAL_SIZE, CClubStreet.CENTER_Y - CAMERA_RISE);

    protected override void revealStreet()
    {
        mBlackBackgroundTop.setTweenLerp(new CVector(screenW / 2, 0), TIME_REVEAL);
        mBlackBackgroundBottom.setTweenLerp(new CVector(screenW / 2, screenH), TIME_REVEAL);
    }

    protected override bool updateStep()
    {
        if (getState() == STATE_CLUB_OVERVIEW) return getTimeState() > TIME_CLUB_OVERVIEW;

        // The fade starts early enough to be complete when the zoom is. The visibility test keeps
        // it from being started again in each frame that follows.
        if (getTimeState() > TIME_ZOOM_CLUB - TIME_SCREEN_FADE && !mBlackBackgroundFullScreen.isVisible()) startScreenFadeOut(TIME_SCREEN_FADE);
        if (getTimeState() > TIME_ZOOM_CLUB) leave();
        // This is the last state, so it never reports itself finished; the scene ends through
        // leave.
        return false;
    }

    protected override void goToNextScene() =>
        CGame.inst().setStateWithEffect(new CTRQBoardDiscussionState(mTeamData, mSituationsEnabled), StateTransitionEffects.NONE);
}
