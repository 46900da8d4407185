/*
 * Runs a drill in which the pupil must meet thrown balls with a single skill move. The layout
 * record supplies the skill, the zone and the thrower; createFieldElements turns it into a scene,
 * and the thrower starts only once the task has been explained. Throws arrive through
 * notifyBallThrow and hits through countHit, which the subclass calls from its own skill
 * notification. The gap between those two counters decides failure.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>One skill move, practised on balls that an assistant throws into the zone.</summary>
public abstract class CTRQAerialDrill(CDrillSetup aSetup, CDrillScript aScript, CTRQAerialDrill.SLayout aLayout)
    : CTRQScriptedDrill(aSetup, aScript)
{
    public const int NUM_HITS_TO_WIN = 5;
    public const int NUM_MISSED_BALLS_TO_LOSE = 5;

    private int mHits;
    private int mBallsThrowed;

    public readonly record struct SLayout(int Skill, float ZoneX, int ConesPerEdge, int ThrowerType, float ThrowerX);

    protected override int cameraMode => MODE_CAMERA_FOLLOW_PLAYER_CENTERED;
    protected override int? lamentState => STATE_FAILED_TUTORIAL;
    protected override bool stopsMusicOnExit => false;

    public override void notifyBallThrow() => mBallsThrowed++;

    public override void setState(int aState)
    {
        // The base changes state first. On failure the explosion is placed at the ball before the
        // ball is stopped and hidden.
        base.setState(aState);
        if (aState != STATE_FAILED_TUTORIAL) return;
        explodeAt(ball, ball.getRadius());
        ball.stopMove();
        ball.setVisible(false);
    }

    protected void countHit() => score(ref mHits, NUM_HITS_TO_WIN);
    protected override void onTaskExplained() => mBallThrower?.start();
    protected override void checkProps() => checkCones(aAnyObstacleFails: true);

    protected override void createFieldElements()
    {
        var zone = new CVector(aLayout.ZoneX, Y_CENTER_SPOT);
        addPupil(STRIKER, zone, aMindsTheBall: false).mCanUseSkills = true;
        // Sprint and dribble are switched off, and each comparison below enables its button only
        // for the drill's own skill, so at most one of the three is on.
        player.mCanUseSprintButtonSkill = player.mCanUseDribbleButtonSkill = false;
        player.mCanUseOverheadKickButtonSkill = aLayout.Skill == CTRQPlayer.SKILL_OVERHEAD_KICK;
        player.mCanUseDivingHeaderButtonSkill = aLayout.Skill == CTRQPlayer.SKILL_DIVING_HEADER;
        player.mCanUseScissorKickButtonSkill = aLayout.Skill == CTRQPlayer.SKILL_SCISSOR_KICK;
        player.setSkillEnabled(aLayout.Skill, true);
        createZone(zone, aLayout.ConesPerEdge);
        addBallThrower(aLayout.ThrowerType, new CVector(aLayout.ThrowerX, Y_CENTER_SPOT + PENALTY_AREA_HALF_HEIGHT));
        createKeeperDummy();
    }

    protected override void updateExercise(float aDeltaTime)
    {
        // A ball in flight counts as missed until it is hit. With no hits, five throws give 5 > 5,
        // which is false, and the sixth throw fails the drill.
        if (mBallsThrowed - mHits > NUM_MISSED_BALLS_TO_LOSE) fail();
    }
}
