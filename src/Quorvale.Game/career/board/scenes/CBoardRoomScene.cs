/*
 * Runs a scripted conversation as a state machine that starts on a view of the room and finishes
 * in an ending state. setState does the work of entering a state and clears the dialog flags,
 * while update polls the current state and decides when to move on. Subclasses supply the speakers
 * and the text prefix, and decide when a spoken line is over, how the ending begins and when it is
 * done.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

/// <summary>A cut-scene at the table of the humblest board room. State n is its nth line; the state after the last ends it.</summary>
public abstract class CBoardRoomScene(CTRQTeamData aTeamData, bool aSituationsEnabled, string aTextPrefix, int[] aSpeakers)
    : CTRQCareerModeIntroScene(aTeamData, aSituationsEnabled)
{
    public const int STATE_ROOM_OVERVIEW = 0;
    public const int STATE_BOARD_DIALOG_1 = 1;
    public const float TIME_ROOM_OVERVIEW = 1f;
    public const float TIME_BACKGROUND_FADE = 0.75f;

    protected CBoardRoom mRoom = null!;
    protected CTRQBoardDialogBox? mDialogBox;

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusicWithFadeIn(CTRQGame.MUSIC_CLUB_BOARD, 1f);
        mRoom = new CBoardRoom(CTRQCareerSeason.DIVISION_D, 0f);
        mDialogBox = CBoardRoom.createDialogBox(this);
        setState(STATE_ROOM_OVERVIEW);
        // Called by hand once the box exists, so that it is placed and the room framed without a
        // change of resolution.
        onScreenChangedResolution();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        mDialogStarted = false;
        mDialogEnded = false;
        if (aState == STATE_ROOM_OVERVIEW)
        {
            openCurtain(mBlackBackgroundTop);
            openCurtain(mBlackBackgroundBottom);
        }
        else if (aState > aSpeakers.Length)
        {
            // With six speakers, states 1 to 6 are lines and state 7 comes here.
            enterEnding();
        }
        else if (aState > STATE_BOARD_DIALOG_1)
        {
            // From the second line on, the previous speaker's box is closed and the pause
            // restarts, so update waits TIME_BETWEEN_DIALOGS before the next one speaks.
            mDialogBox!.close();
            mTimeBetweenDialogs = 0f;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (getState() == STATE_ROOM_OVERVIEW)
        {
            if (getTimeState() > TIME_ROOM_OVERVIEW) setState(STATE_BOARD_DIALOG_1);
        }
        else if (getState() > aSpeakers.Length)
        {
            if (hasEnded()) leave();
        }
        else if (!mDialogStarted && mTimeBetweenDialogs > TIME_BETWEEN_DIALOGS)
        {
            // Keeps the line from being started again on the next frame; setState clears it for
            // the next line.
            mDialogStarted = true;
            // Speakers count from 0 but text keys from 1: state 3 takes aSpeakers[2] and the
            // prefix followed by 3.
            mDialogBox!.startAnimation(aSpeakers[getState() - 1], localise(aTextPrefix + getState()), CDialogText.DEFAULT_TIME_BETWEEN_LETTERS, true);
        }
        else if (mDialogEnded && isLineOver(aDeltaTime))
        {
            setState(getState() + 1);
        }
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mDialogBox?.setXY(screenW / 2f, CBoardRoom.DIALOG_BOX_Y * screenH);
        mDialogBox?.onScreenChangedResolution();
        CBoardRoom.frame(CAMERA_SCALE_BOARD_SCENES);
    }

    /// <summary>Asked on each frame after the line has been said.</summary>
    protected abstract bool isLineOver(float aDeltaTime);

    protected abstract void enterEnding();
    protected abstract bool hasEnded();

    private static void openCurtain(CSprite aCurtain)
    {
        aCurtain.setVisible(true);
        aCurtain.startFadeOut(TIME_BACKGROUND_FADE);
    }
}
