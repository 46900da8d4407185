/*
 * Adds two away players on the centre spot and no user, and has the camera follow the ball, which
 * is attached to nobody. addOpponent returns the player, so that arrange can switch on the first
 * one's slide tackle.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Two of the computer's players and a loose ball.</summary>
public class CTRQPracticeState107(CDrillSetup aSetup) : CTRQScenario(announced(aSetup))
{
    protected override CTRQDrillBase createAgain() => new CTRQPracticeState107(defaultGround);

    protected override void arrange()
    {
        addOpponent(LAST_STARTER - 1).setSkillEnabled(CTRQPlayer.SKILL_SLIDE_TACKLE, true);
        addOpponent(LAST_STARTER);
        follow(ball);
    }

    private CTRQPlayer addOpponent(int aIndex)
    {
        CTRQPlayer opponent = addPlayer(away, aIndex, CENTER_SPOT);
        opponent.selectMe();
        opponent.setState(CTRQPlayer.STATE_STAND);
        return opponent;
    }
}
