/*
 * Supplies a four-line conversation whose ending is a celebration in the room, after which the
 * club editor opens for the same team.
 */
using static Quorvale.Career.Board.CTRQClubDirective;

namespace Quorvale.Career.Board;

/// <summary>The board tells the new coach what the job is, cheers, and hands over to the club editor.</summary>
public class CTRQBoardExplanationState(CTRQTeamData aTeamData, bool aSituationsEnabled)
    : CBoardRoomScene(aTeamData, aSituationsEnabled, "career:board_explanation_", [TYPE_PRESS, TYPE_TREASURE, TYPE_MANAGER, TYPE_DOCTOR])
{
    public const int STATE_BOARD_DIALOG_4 = 4;
    public const float CELEBRATION_TIME = 1f;

    /// <summary>
    /// The last line does not wait for canSkipDialog, so the cheer follows as soon as it has been
    /// said.
    /// </summary>
    protected override bool isLineOver(float aDeltaTime) => getState() == STATE_BOARD_DIALOG_4 || canSkipDialog();
    protected override void enterEnding() => mRoom.perform(STATE_CELEBRATION_1, 1f, 1.5f);
    /// <summary>
    /// The cheer lasts over a second, and longer while its sounds still play.
    /// </summary>
    protected override bool hasEnded() => getTimeState() > CELEBRATION_TIME && !isAnyBoardMemberPlayingSound(mRoom.mDirective);

    protected override void goToNextScene() =>
        CCareerDayMenu.leaveTo(new CTRQCareerEditClub(mTeamData.mKeyName, true, false, false, true, mSituationsEnabled));
}
