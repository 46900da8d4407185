/*
 * Plays the coach's arrival: the car drives in past a cheering board, then board and coach speak
 * in turn until the board laughs and the screen goes dark. setState does what a state begins with,
 * mostly closing the box of the last speaker, and updateStep decides when it is over. A line after
 * the first is not started by setState but by updateStep, after a pause. startLine picks the
 * speaker and text from the state, so a new line needs a state, a case there and its place in the
 * numbering.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The new coach drives up to the club, and is welcomed by a board that does all the talking.</summary>
public class CTRQCoachArrivalState(CTRQTeamData aTeamData, bool aSituationsEnabled)
    : CStreetIntroScene(aTeamData, aSituationsEnabled, "career:coach_arrival_1")
{
    public const int STATE_CAR_ENTER = 5;
    public const int STATE_CAR_STOPS = 6;
    public const int STATE_BOARD_DIALOG_1 = 7;
    public const int STATE_COACH_DIALOG_1 = 8;
    public const int STATE_BOARD_DIALOG_2 = 9;
    public const int STATE_COACH_DIALOG_2 = 10;
    public const int STATE_BOARD_DIALOG_3 = 11;
    public const int STATE_COACH_DIALOG_3 = 12;
    public const int STATE_BOARD_LAUGHING = 13;
    public const int STATE_SCREEN_FADE_OUT = 14;

    private const float TIME_CLUB_OVERVIEW = 2;
    private const float CAR_STOP_TIME = 0.6f;
    private const float LAUGH_TIME = 2;
    private const float MAX_LAUGH_TIME = 2.2f;
    private const int IDLING_SMOKE_MULTIPLIER = 50;

    /// <summary>
    /// The car comes from 500 to the left and 49 lower than its stop.
    /// </summary>
    private static readonly CVector CAR_START = new(CClubStreet.CENTER_X - 500, CClubStreet.CENTER_Y + 118);
    private static readonly CVector CAR_STOP = new(CClubStreet.CENTER_X, CClubStreet.CENTER_Y + 69);

    /// <summary>
    /// The index of a place is the member's type, which is also how a speaker is named in
    /// startBoardLine.
    /// </summary>
    private static readonly (int X, int Y, int Order)[] BOARD_PLACES =
        [(127, 180, 90), (148, 170, 90), (173, 163, 90), (197, 176, 90), (297, 178, 90), (271, 163, 90), (342, 167, 90)];

    private List<CTRQClubDirective> mDirective = [];
    private CTRQCar mCar = null!;
    private CTRQBoardDialogBox mBoardDialogBox = null!;
    private CGenericDialogBox mCoachDialogBox = null!;

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_CAR_ENTER:
                // The cheer of 5 seconds outlasts the drive of 4 and the stop of 0.6, so it runs
                // about 0.4 seconds into the first line.
                foreach (CTRQClubDirective member in mDirective) member.performAnimation(CTRQClubDirective.STATE_CELEBRATION_1, CClubStreet.CHEER_TIME);
                mCar.setTweenSinerpXBerp(CAR_STOP, CClubStreet.DRIVE_TIME, 1, 2);
                break;
            case STATE_CAR_STOPS: mCar.mSmokeMultiplier = IDLING_SMOKE_MULTIPLIER; break;
            // No box is open before this line, so it starts without the pause.
            case STATE_BOARD_DIALOG_1: startLine(); break;
            case STATE_COACH_DIALOG_1 or STATE_COACH_DIALOG_2 or STATE_COACH_DIALOG_3: mBoardDialogBox.close(); break;
            case STATE_BOARD_DIALOG_2 or STATE_BOARD_DIALOG_3: mCoachDialogBox.close(); break;
            case STATE_BOARD_LAUGHING: startLaughingAnimation(); break;
            case STATE_SCREEN_FADE_OUT:
                // The coach's box stays open through the laughter and closes here.
                mCoachDialogBox.close();
                startScreenFadeOut(TIME_SCREEN_FADE);
                break;
        }
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // The coach's box is made after the board's, so when it exists both do.
        if (mCoachDialogBox == null) return;
        CClubStreet.layOut(mBoardDialogBox);
        CClubStreet.layOut(mCoachDialogBox);
    }

    protected override void createCast()
    {
        mBoardDialogBox = CClubStreet.prepareDialogBox(new CTRQBoardDialogBox(CSprite.RENDER_MODE_SCREEN), this);
        mCoachDialogBox = CClubStreet.prepareDialogBox(
            new CGenericDialogBox(CTRQSpriteLoader.getCoachShadow(), CTRQGame.FX_COACH, localise("career:coach"), CSprite.RENDER_MODE_SCREEN), this);
        CClubStreet.createSign(CClubStreet.DIVISION_D, null);
        mCar = new CTRQCar().registered();
        mCar.setXY(CAR_START.x, CAR_START.y);
        mDirective = CClubStreet.createBoard(BOARD_PLACES);
    }

    protected override bool updateStep()
    {
        switch (getState())
        {
            case STATE_CLUB_OVERVIEW: return getTimeState() > TIME_CLUB_OVERVIEW;
            case STATE_CAR_ENTER:
                turnBoardToCar();
                return !mCar.isInterpolating();
            case STATE_CAR_STOPS: return getTimeState() > CAR_STOP_TIME;
            // The minimum time alone is not enough: a laugh that still sounds holds the scene
            // until it has ended.
            case STATE_BOARD_LAUGHING: return getTimeState() > LAUGH_TIME && !isAnyBoardMemberPlayingSound(mDirective);
            case STATE_SCREEN_FADE_OUT:
                if (getTimeState() > TIME_SCREEN_FADE) leave();
                return false;
            default:
                // This serves the six speaking states. The pause gives the other box time to
                // close, and the started mark, cleared on each change of state, lets the line
                // start once.
                if (!mDialogStarted && mTimeBetweenDialogs > TIME_BETWEEN_DIALOGS) startLine();
                return mDialogEnded && canSkipDialog();
        }
    }

    protected override void goToNextScene() =>
        CGame.inst().setStateWithEffect(new CTRQBoardExplanationState(mTeamData, mSituationsEnabled), StateTransitionEffects.NONE);

    private void turnBoardToCar()
    {
        foreach (CTRQClubDirective member in mDirective)
        {
            // The board is created facing left, towards the coming car, and a member turns once
            // the car has passed. With the car at 150 and still short of its stop, those at 127
            // and 148 have turned and the one at 173 has not. The lower of the two values is used
            // so that a car swinging beyond its stop turns nobody who stands to the right of it.
            if (member.getX() < MathF.Min(mCar.getX(), CAR_STOP.x)) member.setFlipH(false);
        }
    }

    private void startLine()
    {
        mDialogStarted = true;
        switch (getState())
        {
            case STATE_BOARD_DIALOG_1: startBoardLine(CTRQClubDirective.TYPE_MANAGER, "career:coach_arrival_2"); break;
            case STATE_BOARD_DIALOG_2: startBoardLine(CTRQClubDirective.TYPE_SECURITY, "career:coach_arrival_4"); break;
            case STATE_BOARD_DIALOG_3: startBoardLine(CTRQClubDirective.TYPE_TREASURE, "career:coach_arrival_5"); break;
            // The coach's three turns all land here and use the same text.
            default: mCoachDialogBox.startAnimation(localise("career:coach_arrival_3"), CClubStreet.TIME_PER_LETTER, true); break;
        }
    }

    private void startBoardLine(int aSpeaker, string aKey) =>
        mBoardDialogBox.startAnimation(aSpeaker, localise(aKey), CClubStreet.TIME_PER_LETTER, true);

    private void startLaughingAnimation()
    {
        foreach (CTRQClubDirective member in mDirective)
            member.performAnimation(CTRQClubDirective.STATE_LAUGHING, CMath.randomFloatBetween(LAUGH_TIME, MAX_LAUGH_TIME));
    }
}
