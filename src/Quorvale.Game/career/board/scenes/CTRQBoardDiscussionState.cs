using static Quorvale.Career.Board.CTRQClubDirective;

namespace Quorvale.Career.Board;

/// <summary>The board takes stock of the club, laughs twice, and decides to ring a coach.</summary>
public class CTRQBoardDiscussionState(CTRQTeamData aTeamData, bool aSituationsEnabled) : CBoardRoomScene(
    aTeamData, aSituationsEnabled, "career:board_intro_", [TYPE_TREASURE, TYPE_PRESS, TYPE_DOCTOR, TYPE_UTILITY, TYPE_MANAGER, TYPE_MAINTENANCE])
{
    public const int STATE_BOARD_DIALOG_4 = 4;
    public const int STATE_BOARD_DIALOG_6 = 6;
    public const float LAUGH_TIME = 1f;

    private bool mLaughStarted;
    private float mLaughTimer;

    public override void setState(int aState)
    {
        base.setState(aState);
        mLaughStarted = false;
        mLaughTimer = 0f;
    }

    public override void destroy()
    {
        base.destroy();
        CAudioManager.inst().startFadeOutMusic(1f);
    }

    protected override bool isLineOver(float aDeltaTime)
    {
        if (getState() is not (STATE_BOARD_DIALOG_4 or STATE_BOARD_DIALOG_6)) return canSkipDialog();

        // This runs on every frame while the line waits to end, so the flag lets the laugh start
        // only once.
        if (!mLaughStarted) mRoom.perform(STATE_LAUGHING, 0.9f, 1.1f);
        mLaughStarted = true;
        mLaughTimer += aDeltaTime;
        // The minimum time alone is not enough: the laugh's sounds must also have stopped before
        // the line can be skipped.
        return mLaughTimer > LAUGH_TIME && !isAnyBoardMemberPlayingSound(mRoom.mDirective) && canSkipDialog();
    }

    protected override void enterEnding()
    {
        mDialogBox!.close();
        startScreenFadeOut(TIME_SCREEN_FADE);
    }

    /// <summary>
    /// Waits as long as the fade started in enterEnding.
    /// </summary>
    protected override bool hasEnded() => getTimeState() > TIME_SCREEN_FADE;

    protected override void goToNextScene() =>
        CGame.inst().setStateWithEffect(new CTRQCoachIntroductionState(mTeamData, mSituationsEnabled), StateTransitionEffects.NONE);
}
