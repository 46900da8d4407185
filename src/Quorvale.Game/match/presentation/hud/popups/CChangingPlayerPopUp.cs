/*
 * Slides a panel in from a team's side of the screen and shows who comes on and who goes off, one
 * pair after another. setNextChanges fills the queue and starts it; updateState then waits out
 * each state's time, and setState performs the step. While pairs remain, the names fade out and in
 * with the panel standing still; after the last it slides away. A pair is read from the head of
 * the queue when its names are written and removed on reaching STATE_NORMAL, so the count there
 * tells whether more are to come.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>Announces a team's substitutions, a pair of names at a time.</summary>
public sealed class CChangingPlayerPopUp : CSidePopUp
{
    public const int STATE_ENTER = 0;
    public const int STATE_NORMAL = 1;
    public const int STATE_FADING_OUT_NAMES = 2;
    public const int STATE_FADING_IN_NAMES = 3;
    public const int STATE_OUT = 4;
    public const int STATE_INVISIBLE = 5;

    private const int MAX_CHANGES = 3;
    private const float MAX_TIME_VISIBLE = 1.6f;
    private const float MAX_TIME_FADING_OUT = 0.5f;
    private const float MAX_TIME_FADING_IN = 0.65f;
    private const float NAME_Y_OFFSET = 0.25f;
    private const float NAME_TEXT_MULT = 0.4f;
    private const float NAME_ROOM = 230;
    private const float FLAG_X_OFFSET = -0.39f;
    private const float FLAG_SIZE_MULT = 1.4f;
    private const float NORMALIZED_Y = 0.2f;
    private const float NORMALIZED_Y_MOBILE = 0.29f;
    private const float X_MOBILE_NORMALIZED = 0.82f;
    private const string FIRST_FLAG_TEAM = "Team_URU";

    /// <summary>The pairs that have not yet had their turn.</summary>
    private readonly Queue<(CTeamPlayerData In, CTeamPlayerData Out)> mChanges = new();
    private readonly CText mPlayerGoingIn;
    private readonly CText mPlayerGoingOut;
    private readonly CTRQFlagIcon mTeamFlag;
    private readonly bool mIsAway;

    /// <param name="isAway">Comes in from the right edge instead of the left.</param>
    public CChangingPlayerPopUp(int aRenderMode, bool isAway) : base(aRenderMode, CTRQSpriteLoader.getChangingPlayersBase(), "changing_players_base")
    {
        // Needed before setState below, because the hidden position depends on the side.
        mIsAway = isAway;
        mPlayerGoingIn = attachLine("text_player_going_in", -HEIGHT * NAME_Y_OFFSET);
        mPlayerGoingOut = attachLine("text_player_going_out", HEIGHT * NAME_Y_OFFSET);
        // The icon needs some team to be built with; setNextChanges puts in the right flag before
        // the panel comes into view.
        mTeamFlag = attach(new CTRQFlagIcon(CTeamDataManager.inst().get(FIRST_FLAG_TEAM), CTRQFlagIcon.TYPE_FLAG_RECT), WIDTH * FLAG_X_OFFSET, 0);
        mTeamFlag.setScale(FLAG_SIZE_MULT);
        setBaseScale(scaleW);
        setState(STATE_INVISIBLE);
        render();
    }

    /// <summary>
    /// Positions are counted in panel widths from the team's own edge to the panel's middle, so 0.5
    /// lies flush with the edge and -0.5 wholly beyond it. With a width of 400 on a screen of 1920,
    /// the left panel moves from -200 to 200 and the right one from 2120 to 1720.
    /// </summary>
    protected override float shownX => fromOwnEdge(isMobile ? X_MOBILE_NORMALIZED : 0.5f);
    protected override float hiddenX => fromOwnEdge(-0.5f);
    protected override float restY => (isMobile ? NORMALIZED_Y_MOBILE : NORMALIZED_Y) * screenH;
    /// <summary>
    /// Also true once the panel is invisible, as that state has the highest number.
    /// </summary>
    protected override bool isLeaving => getState() >= STATE_OUT;

    public bool hasPendingChangesToShow() => mChanges.Count > 0;
    public bool isHidden() => getState() == STATE_INVISIBLE;

    public void hidePopUp()
    {
        // Emptied even when the panel is already hidden, so hasPendingChangesToShow turns false
        // either way.
        mChanges.Clear();
        if (!isHidden()) setState(STATE_INVISIBLE);
    }

    /// <summary>
    /// Replaces whatever was being announced. The first three entries are looked at, up to the
    /// first null, and those already carried out are skipped but still count: of done, pending,
    /// pending, pending, two are shown. If none is left, the panel is hidden.
    /// </summary>
    public void setNextChanges(CTRQTeamData aTeam, CTRQPlayerSubstitutionInfo?[] aSubstitutions)
    {
        mTeamFlag.setFlagImage(aTeam);
        mChanges.Clear();
        foreach (CTRQPlayerSubstitutionInfo? change in aSubstitutions.Take(MAX_CHANGES))
        {
            if (change == null) break;
            if (!change.hasSubstitutionBeenDone()) mChanges.Enqueue((aTeam.get(change.mPlayerGoingIn), aTeam.get(change.mPlayerGoingOut)));
        }
        Log.Info($"going to show {mChanges.Count} changes");
        if (mChanges.Count > 0) setState(STATE_ENTER);
        else hidePopUp();
    }

    /// <summary>
    /// STATE_ENTER, STATE_NORMAL and STATE_FADING_IN_NAMES need a pair in the queue; Peek and
    /// Dequeue throw on an empty one.
    /// </summary>
    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_ENTER:
                setPlayerData();
                setVisible(true);
                // An earlier announcement may have been broken off with its names faded, so they
                // are brought back to full at once.
                fadeNames(1, 0);
                setTweenSinerp(shownPos, MAX_TIME_ENTER);
                break;
            case STATE_NORMAL:
                mChanges.Dequeue();
                setShowPos();
                break;
            case STATE_FADING_OUT_NAMES: fadeNames(0, MAX_TIME_FADING_OUT); break;
            case STATE_FADING_IN_NAMES:
                setPlayerData();
                fadeNames(1, MAX_TIME_FADING_IN);
                break;
            case STATE_OUT: setTweenSinerp(hiddenPos, MAX_TIME_ENTER); break;
            case STATE_INVISIBLE:
                // The slide is stopped before the panel is put away, or it would go on moving it.
                stopInterpolation();
                setHidePos();
                setVisible(false);
                break;
        }
    }

    protected override void updateState()
    {
        switch (getState())
        {
            case STATE_ENTER when mTimeState > MAX_TIME_ENTER: setState(STATE_NORMAL); break;
            // The pair on show has already left the queue, so what is counted here is still to
            // come. Three pairs take 3 * 1.6 + 2 * (0.5 + 0.65) = 7.1 seconds, besides sliding in
            // and out.
            case STATE_NORMAL when mTimeState > MAX_TIME_VISIBLE: setState(hasPendingChangesToShow() ? STATE_FADING_OUT_NAMES : STATE_OUT); break;
            case STATE_FADING_OUT_NAMES when mTimeState > MAX_TIME_FADING_OUT: setState(STATE_FADING_IN_NAMES); break;
            case STATE_FADING_IN_NAMES when mTimeState > MAX_TIME_FADING_IN: setState(STATE_NORMAL); break;
            case STATE_OUT when mTimeState > MAX_TIME_ENTER: setState(STATE_INVISIBLE); break;
        }
    }

    private float fromOwnEdge(float aWidths) => mIsAway ? screenW - aWidths * getRealWidth() : aWidths * getRealWidth();

    /// <summary>
    /// Reads the pair without removing it, and writes each name after its shirt number, as in "10 -
    /// Name".
    /// </summary>
    private void setPlayerData()
    {
        (CTeamPlayerData goingIn, CTeamPlayerData goingOut) = mChanges.Peek();
        write(mPlayerGoingIn, $"{goingIn.mTShirtNumber} - {goingIn.mName}", NAME_TEXT_MULT, NAME_ROOM);
        write(mPlayerGoingOut, $"{goingOut.mTShirtNumber} - {goingOut.mName}", NAME_TEXT_MULT, NAME_ROOM);
    }

    /// <summary>
    /// Serves both directions, since startFadeIn runs to whatever end alpha it is given, 0
    /// included.
    /// </summary>
    private void fadeNames(float aAlpha, float aTime)
    {
        mPlayerGoingIn.startFadeIn(aTime, aEndAlpha: aAlpha);
        mPlayerGoingOut.startFadeIn(aTime, aEndAlpha: aAlpha);
    }
}
