/*
 * Stands the user and two team-mates in a column at x 500, against away players who all start on
 * one spot; index 0 alone gets the goalkeeper's state.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

/// <summary>Three against eleven.</summary>
public class CTRQPracticeState105(CDrillSetup aSetup) : CTRQScenario(announced(aSetup))
{
    protected override bool closesIn => true;

    private const int NUM_PLAYERS_TEAM_1 = 3;
    private static readonly CVector START = new(500, Y_CENTER_SPOT);
    private static readonly CVector STEP = new(0, -50);

    protected override CTRQDrillBase createAgain() => new CTRQPracticeState105(defaultGround);

    protected override void arrange()
    {
        addUser(LAST_STARTER, START).attachBall(ball);
        // With i at 1 and 2, the team-mates stand 50 and 100 units above START, under the two
        // indices below the user's.
        for (int i = 1; i < NUM_PLAYERS_TEAM_1; i++) addPlayer(home, LAST_STARTER - i, START + STEP * i, aState: CTRQPlayer.STATE_STAND);
        for (int i = 0; i <= LAST_STARTER; i++) addPlayer(away, i, fromCenter(500), RIGHT, i == 0 ? KEEPER_STATE : CTRQPlayer.STATE_AI_STAND);
        follow(ball);
    }
}
