/*
 * Keeps one pupil in each zone of the rules and counts the passes that a subclass reports through
 * countPass. Per frame, setPlayerBounds confines the players and redirects their running targets,
 * while updateExercise shows timing hints and measures how long the ball has been loose.
 * Subclasses choose which pass notifications count and which raise the bad timing flag.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Passes between team-mates who each keep to a zone. A ball left loose for too long fails the drill.</summary>
public abstract class CTRQPassingDrill(CDrillSetup aSetup, CDrillScript aScript, CTRQPassingDrill.SRules aRules)
    : CTRQScriptedDrill(aSetup, aScript)
{
    protected const string TEXT_FAILED_TUTORIAL = "Bueno si tiras la pelota lejos no se puede hacer mucho!\n";

    private const float MAX_TARGET_OFFSET = 50f;

    private int mPasses;
    private float mTimeNotAttached;

    public readonly record struct SRules(CVector[] Zones, float Width, float Height, int PassesToWin, float MaxTimeLoose, string Hint);

    protected override int cameraMode => MODE_CAMERA_FOLLOW_BALL;
    protected override int? lamentState => STATE_FAILED_TUTORIAL_2;

    public override void notifyThroughPass() => mMustShowTextBadTimeButtonPressed = true;
    public override void notifyPrecisionKickToGoal() => mMustShowTextBadTimeButtonPressed = true;

    /// <summary>
    /// The win is decided here and not in countPass, so after the last needed pass it waits until a
    /// ball attachment is reported.
    /// </summary>
    public override void notifyBallAttached(CTRQBall aBall, CTRQPlayer aPlayer)
    {
        if (mPasses >= aRules.PassesToWin) setState(STATE_WIN_CONDITION);
    }

    protected abstract void markZone(CVector aCenter);

    protected void countPass()
    {
        throwFewStars();
        mPasses++;
    }

    protected override void createFieldElements()
    {
        foreach (CVector zone in aRules.Zones)
        {
            // Pupils left of the centre face right and the others left, towards the middle.
            addPupil(DEFENDER, zone, aFacing: zone.x < X_CENTER_SPOT ? RIGHT : LEFT).mCanPass = true;
            markZone(zone);
        }

        player.attachBall(ball);
    }

    protected override void setPlayerBounds()
    {
        // Players and zones are paired by index, so pupils must be added in zone order and there
        // may be no more players than zones.
        for (int i = 0; i < mPlayers.Count; i++)
        {
            keepInZone(mPlayers[i], aRules.Zones[i], aRules.Width, aRules.Height);
            controlRunningTarget(mPlayers[i], aRules.Zones[i]);
        }
    }

    protected override void updateExercise(float aDeltaTime)
    {
        hintAtTiming(aRules.Hint);
        // Any attachment sets the timer back to zero. It keeps running while the dialog is open,
        // so a ball that is still loose can fail the drill as soon as the dialog closes.
        mTimeNotAttached = ball.isAttached() ? 0f : mTimeNotAttached + aDeltaTime;
        if (mTimeNotAttached > aRules.MaxTimeLoose && mDialogBox.isClosed()) fail();
    }

    private void controlRunningTarget(CTRQPlayer aPlayer, CVector aZone)
    {
        int mode = aPlayer.getRunningMode();
        // A player chasing the ball keeps his target; otherwise he could be turned away from a
        // pass.
        if (mode == CTRQPlayer.AI_MODE_RUNNING_TO_BALL) return;
        if (findTargetInZone(aPlayer, aZone, aRules.Width, aRules.Height) is not { } target) return;

        const int MODE_TO_SPOT = CTRQPlayer.AI_MODE_RUNNING_TO_FIXED_POS_OFFENSIVE_INFLUENCE_MODE_NOT_USED;
        // A player heading for his formation place is switched to running to a fixed spot, so that
        // the zone target replaces the formation one. In other modes only the target changes.
        if (mode == CTRQPlayer.AI_MODE_RUNNING_TO_FORMATION) aPlayer.setAIRunningState(MODE_TO_SPOT, target, true, MAX_TARGET_OFFSET);
        else aPlayer.setTargetPos(target);
    }
}
