/*
 * Plays a street scene in steps: the bus drives in, stands for a moment, leaves the squad behind
 * as it departs, and the coach then speaks. createCast builds the coach, dialog box, sign and bus,
 * and must run before setState enters STATE_BUS_ENTER, because setState starts each step's action
 * on them. updateStep tells whether the current step is over, judging by the bus's movement or by
 * the time spent in the state.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The last of the opening scenes: the bus drops off the squad, and the coach sees what there is to work with.</summary>
public class CTRQPlayersArrivalState(CTRQTeamData aTeamData, bool aSituationsEnabled)
    : CStreetIntroScene(aTeamData, aSituationsEnabled, "career:players_arrival_1")
{
    public const int STATE_BUS_ENTER = 5;
    public const int STATE_BUS_STOPS = 6;
    public const int STATE_BUS_LEAVES = 7;
    public const int STATE_COACH_DIALOG = 8;

    private const float TIME_CLUB_OVERVIEW = 0.67f;
    private const float BUS_STOP_TIME = 1;
    private const float BUS_LEAVE_TIME = 4;
    private const int COACH_X = CClubStreet.CENTER_X + 107;
    private const float COACH_Y = BACKGROUND_HEIGHT / 1.55f;

    private CTRQCoachIcon mCoach = null!;
    private CCoachDialogBox mDialogBox = null!;
    private CTRQBus mBus = null!;

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_BUS_ENTER:
                mCoach.setState(CTRQCoachIcon.STATE_SHOCKED);
                mBus.arrive();
                break;
            case STATE_BUS_STOPS: mBus.enableSmoke(false); break;
            case STATE_BUS_LEAVES:
                // The players appear only now, after the bus has stood for BUS_STOP_TIME, and
                // before it is told to depart.
                CClubStreet.spawnPlayers(mTeamData, aFirstX: 125, aFirstY: 195, aSpacing: 17);
                mCoach.setState(CTRQCoachIcon.STATE_SAD);
                mBus.depart();
                break;
            case STATE_COACH_DIALOG: mDialogBox.startAnimation(localise("career:coach_arrival_3"), CClubStreet.TIME_PER_LETTER, true); break;
        }
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // The box is null until createCast has run, so an earlier change of resolution has nothing
        // to lay out.
        if (mDialogBox != null) CClubStreet.layOut(mDialogBox);
    }

    protected override void createCast()
    {
        mCoach = new CTRQCoachIcon(mTeamData.mCoach, CSprite.RENDER_MODE_WORLD, CTRQCoachIcon.BASE_TYPE_NONE, false, false).registered();
        CClubStreet.sort(mCoach, CGameConstants.SORTING_LAYER_PLAYERS, CClubStreet.PEOPLE_ORDER);
        mCoach.setXY(COACH_X, COACH_Y);
        mCoach.setFlipH(true);
        mDialogBox = CClubStreet.prepareDialogBox(new CCoachDialogBox(mTeamData.mCoach, CTRQGame.FX_COACH, CSprite.RENDER_MODE_SCREEN), this);
        CClubStreet.createSign(CClubStreet.DIVISION_D, mTeamData);
        mBus = new CTRQBus(mTeamData, CClubStreet.DIVISION_D).registered();
    }

    protected override bool updateStep()
    {
        // The dialog step has no time limit and falls to the false arm below, so only this call
        // ends it.
        if (getState() == STATE_COACH_DIALOG && mDialogEnded && canSkipDialog()) leave();
        // The entry lasts as long as the bus moves, so arrive() has to start that movement before
        // this test, or the step would end at once.
        return getState() switch
        {
            STATE_CLUB_OVERVIEW => getTimeState() > TIME_CLUB_OVERVIEW,
            STATE_BUS_ENTER => !mBus.isInterpolating(),
            STATE_BUS_STOPS => getTimeState() > BUS_STOP_TIME,
            STATE_BUS_LEAVES => getTimeState() > BUS_LEAVE_TIME,
            _ => false,
        };
    }

    protected override void goToNextScene() => CClubStreet.goToBoard();
}
