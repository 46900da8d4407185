/*
 * Adds penalty rows, substitution and injury badges, and tactic and attitude captions to the
 * scoreboard. createMatchExtras builds them; without it the arrays stay empty and the captions
 * null, and the public methods pass over them quietly. scaleMatchExtras and placeMatchExtras fit
 * them to the screen, and updateGlow pulses the badges that are on. A badge's mIsOn is kept apart
 * from its visibility, so that enterScreen can bring back whatever was switched on or hidden in
 * the meantime.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

// What only the match's own board has: the shoot-out rows, the status circles and the strategy captions. A header's lists are empty.
public partial class CTRQHUD
{
    private const int NETWORK_EVENT_ATTITUDE = 7;
    private const int NETWORK_EVENT_TACTICS = 8;

    private const float OFFSET_X_PENALTY_BASE_BAR = 88;
    private const float OFFSET_Y_PENALTY_BASE_BAR = 21;
    private const float CIRCLE_OFFSET = 10;
    private const float CIRCLE_SCALE = 2.5f;
    private const float GLOW_SPEED = 1.25f;
    private const float GLOW_MIN_ALPHA = 0.5f;

    /// <summary>
    /// Index 0 is the left row and index 1 the right; changePenaltyIcon and placeMatchExtras both
    /// rely on this.
    /// </summary>
    private CPenaltyRow[] mPenaltyRows = [];
    private CStatusCircle[] mCircles = [];
    private CStrategyCaption? mLeftPanel;
    private CStrategyCaption? mRightPanel;

    /// <summary>The kicks of each team that have been cleared from the rows.</summary>
    private int mResetCounter;
    /// <summary>
    /// Clock for the glow, shared by all badges so that they pulse in step. exitScreen sets it back
    /// to zero outside a shoot-out.
    /// </summary>
    private float mCurrentTime;

    public static bool isKeySpecial(int aKey) => CTRQKeyboardGlyph.isKeySpecial(aKey);
    public static SpriteAsset getKeyboardKeySprite(int aKey) => CTRQKeyboardGlyph.getKeyboardKeySprite(aKey);

    /// <param name="aPenaltyNumber">The team's kicks so far, this one included.</param>
    public void changePenaltyIcon(bool aIsRight, int aPenaltyNumber, int aPenaltyIconType) =>
        mPenaltyRows.ElementAtOrDefault(aIsRight ? 1 : 0)?.mark(Math.Max(aPenaltyNumber, 1) - 1 - mResetCounter, aPenaltyIconType);

    /// <summary>Clears the rows for the next five kicks of each team.</summary>
    public void resetPenalties()
    {
        foreach (CPenaltyRow row in mPenaltyRows) row.clear();
        // Kick numbers keep counting up while slots start again. After one reset, kick 6 goes to
        // slot 6 - 1 - 5 = 0, and a late kick 3 gives -3, which the row ignores.
        mResetCounter += CPenaltyRow.NUM_PENALTIES;
    }

    /// <summary>
    /// While the board is invisible or closed the badge is only remembered, and enterScreen shows
    /// it later. An injury badge, below, is shown at once in any state.
    /// </summary>
    public void enablePendingChange(int aTeam) => findCircle(aTeam, false)?.turnOn(mState is not (STATE_INVISIBLE or STATE_CLOSED));
    public void clearPendingChanges(int aTeam) => findCircle(aTeam, false)?.turnOff();
    public void enableInjuredPlayer(int aTeam) => findCircle(aTeam, true)?.turnOn(true);
    public void clearInjuredPlayer(int aTeam) => findCircle(aTeam, true)?.turnOff();
    public bool isInjuredIconEnabled(int aTeam) => findCircle(aTeam, true)?.mIsOn ?? false;

    /// <summary>Until the board opens again.</summary>
    public void hideInjuryIndicators()
    {
        // Only the sprite is hidden. mIsOn stays set, so isInjuredIconEnabled still answers true
        // and enterScreen can show the badge again.
        findCircle(CTRQTeam.TEAM_LOCAL, true)?.setVisible(false);
        findCircle(CTRQTeam.TEAM_AWAY, true)?.setVisible(false);
    }

    public void makeTacticsLeftPanelsVisible(int aCurrentTactic) => showTactic(aCurrentTactic, false);
    public void makeTacticsRightPanelsVisible(int aCurrentTactic) => showTactic(aCurrentTactic, true);
    public void makeAttitudeLeftPanelsVisible(int aCurrentAttitude) => showAttitude(aCurrentAttitude, false);
    public void makeAttitudeRightPanelsVisible(int aCurrentAttitude) => showAttitude(aCurrentAttitude, true);

    public void hideLeftPanelTactics() => mLeftPanel?.hide(CStrategyCaption.Topic.TACTICS);
    public void hideLeftPanelAttitude() => mLeftPanel?.hide(CStrategyCaption.Topic.ATTITUDE);
    public void hideRightPanelTactics() => mRightPanel?.hide(CStrategyCaption.Topic.TACTICS);
    public void hideRightPanelAttitude() => mRightPanel?.hide(CStrategyCaption.Topic.ATTITUDE);

    /// <summary>
    /// Without a caption the comparison is with null, so these four answer false.
    /// </summary>
    public bool isShowingTacticsPanelLeft() => mLeftPanel?.mTopic == CStrategyCaption.Topic.TACTICS;
    public bool isShowingAttitudePanelLeft() => mLeftPanel?.mTopic == CStrategyCaption.Topic.ATTITUDE;
    public bool isShowingTacticsPanelRight() => mRightPanel?.mTopic == CStrategyCaption.Topic.TACTICS;
    public bool isShowingAttitudePanelRight() => mRightPanel?.mTopic == CStrategyCaption.Topic.ATTITUDE;

    public void emitTacticsEvent(int aCurrentTactic, bool aIsRight) => emitEvent(NETWORK_EVENT_TACTICS, aCurrentTactic, aIsRight);
    public void emitAttitudeEvent(int aCurrentAttitude, bool aIsRight) => emitEvent(NETWORK_EVENT_ATTITUDE, aCurrentAttitude, aIsRight);

    private static void emitEvent(int aEvent, int aValue, bool aIsRight)
    {
        // Only the server sends the event, and without a match state nothing is sent.
        if (CGame.inst().isServer()) CTRQGame.inst().mSoccerMatchState?.sendMatchEvent(aEvent, [aValue], [], [aIsRight]);
    }

    private void showTactic(int aTactic, bool aIsRight)
    {
        // The event goes out before the caption is looked up, so it is sent even on a board that
        // has no captions.
        emitTacticsEvent(aTactic, aIsRight);
        (aIsRight ? mRightPanel : mLeftPanel)?.showTactic(aTactic);
    }

    private void showAttitude(int aAttitude, bool aIsRight)
    {
        emitAttitudeEvent(aAttitude, aIsRight);
        (aIsRight ? mRightPanel : mLeftPanel)?.showAttitude(aAttitude);
    }

    /// <summary>
    /// Any team other than TEAM_LOCAL counts as the away team. Null when the board has no badges,
    /// so callers must allow for it.
    /// </summary>
    private CStatusCircle? findCircle(int aTeam, bool aIsInjury)
    {
        foreach (CStatusCircle circle in mCircles)
        {
            if (circle.mIsInjury == aIsInjury && circle.mIsLocal == (aTeam == CTRQTeam.TEAM_LOCAL)) return circle;
        }
        return null;
    }

    private void createMatchExtras(bool aShowTacticsAndAttitudePanels)
    {
        mPenaltyRows = [new CPenaltyRow(mParts, "hud_penalty_base_left"), new CPenaltyRow(mParts, "hud_penalty_base_right")];
        mCircles =
        [
            new(aIsLocal: true, aIsInjury: false), new(aIsLocal: false, aIsInjury: false),
            new(aIsLocal: true, aIsInjury: true), new(aIsLocal: false, aIsInjury: true),
        ];
        // The rows add their own sprites to mParts in their constructor, but the badges have to be
        // added here. The captions made below keep their parts to themselves and are not in
        // mParts.
        foreach (CStatusCircle circle in mCircles) mParts.add(circle);
        if (!aShowTacticsAndAttitudePanels) return;

        mLeftPanel = new CStrategyCaption(aIsRight: false);
        mRightPanel = new CStrategyCaption(aIsRight: true);
    }

    private void scaleMatchExtras()
    {
        foreach (CStatusCircle circle in mCircles) circle.setBaseScale(scaleH, CIRCLE_SCALE);
        foreach (CPenaltyRow row in mPenaltyRows) row.setBaseScale(unit);
        mLeftPanel?.onScreenChangedResolution();
        mRightPanel?.onScreenChangedResolution();
    }

    private void placeMatchExtras(CVector aCenter)
    {
        // At unit 2 the left row is centred 176 to the left of aCenter and the right row 176 to
        // the right, both 42 below it.
        for (int i = 0; i < mPenaltyRows.Length; i++)
            mPenaltyRows[i].place(aCenter + new CVector((i == 0 ? -1 : 1) * OFFSET_X_PENALTY_BASE_BAR, OFFSET_Y_PENALTY_BASE_BAR) * unit, unit);

        foreach (CStatusCircle circle in mCircles)
        {
            float side = getSide(circle.mIsLocal ? CTRQTeam.TEAM_LOCAL : CTRQTeam.TEAM_AWAY);
            // The injury badge sits 10 nearer the middle than the flag's offset and the
            // substitution badge 10 further out, so a team can show both.
            float distance = OFFSET_X_FLAG + (circle.mIsInjury ? -CIRCLE_OFFSET : CIRCLE_OFFSET);
            circle.setPos(aCenter + new CVector(side * distance, CIRCLE_OFFSET) * unit);
        }
    }

    private void updateGlow(float aDeltaTime)
    {
        foreach (CStatusCircle circle in mCircles)
        {
            // The absolute value turns each half wave of the sine into one pulse, so the glow
            // repeats every pi / 1.25, about 2.5 seconds, and never drops to invisible.
            if (circle.mIsOn) circle.setAlpha(CMath.hermite(GLOW_MIN_ALPHA, 1, MathF.Abs(MathF.Sin(mCurrentTime * GLOW_SPEED))));
        }
        mCurrentTime += aDeltaTime;
    }
}
