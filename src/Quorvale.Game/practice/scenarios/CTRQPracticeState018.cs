/*
 * Puts the user in goal at x 100, level with the centre spot. leadsCamera stays false, so the
 * camera's follow object is placed on the keeper once and updateDrill does not move it afterwards.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>A goalkeeper ready to jump, with an idle ball thrower in the corner.</summary>
public class CTRQPracticeState018(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    protected override bool restartsOnKey => true;

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState018(defaultGround);

    protected override void arrange()
    {
        CTRQPlayer keeper = addUser(0, new CVector(100, Y_CENTER_SPOT));
        keeper.setState(CTRQPlayer.STATE_GOALKEEPER_STAND_READY_TO_JUMP);
        addBallThrower(CTRQBallThrower.TYPE_PRACTICE_018, new CVector(20, 20));
        mCameraObjectToFollow.setPos(keeper.getPos());
    }
}
