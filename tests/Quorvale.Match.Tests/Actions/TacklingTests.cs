/*
 * Checks tackles from the lunge to their consequences: the chance of a foul, cards and injuries,
 * who gets the ball, the stop in play and the replacement of a hurt player. Foul chances are
 * measured over many rolls or pinned with scripted draws, whose ranges and order are compared as
 * well as the outcome. The referee's strictness is set through the shared CGameSettings before the
 * roll. Tests of whole tackles put the tackler near the carrier, enter a tackling state and run
 * the session until something happens, while two private steps are exercised on their own or
 * through their effect on the draws.
 */
using System.Reflection;
using Quorvale.Host;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests.Actions;

public class TacklingTests
{
    /// <summary>
    /// With the skill and the middle setting the chance falls from 49 to 14 to 9 as the tackler
    /// turns from 0 to 180. Lacking the skill adds 15 at facing 0. Setting 4 makes that slide a
    /// certain foul and setting 0 rules it out.
    /// </summary>
    [Theory]
    [InlineData(0, true, 2, 49)]
    [InlineData(90, true, 2, 14)]
    [InlineData(180, true, 2, 9)]
    [InlineData(0, false, 2, 64)]
    [InlineData(0, false, 4, 100)]
    [InlineData(0, false, 0, 0)]
    public void A_slide_is_likelier_to_be_a_foul_from_behind_without_the_skill_and_with_a_strict_referee(
        float facing, bool isSkilled, int setting, int percent)
    {
        using var play = new Kickabout();
        CGameSettings.inst().setFoulChance(setting);
        CTRQPlayer carrier = Kickabout.Put(play.Home, 9, 1500);
        // The tackler is the player at index 0, who collects no card however many fouls he
        // commits, as the last assertion confirms. The 4000 rolls can therefore be repeated on the
        // same man.
        CTRQPlayer keeper = Kickabout.Put(play.Away, 0, 1490, facing: facing);
        (keeper.mIsSlideTackling, keeper.mHasSlideTackleSkill) = (true, isSkilled);

        int fouls = Enumerable.Range(0, 4000).Count(_ => keeper.calculateFoulChance(carrier));

        // Dividing 4000 rolls by 40 gives a percentage, allowed to stray 2.5 points either way.
        Assert.Equal(percent, fouls / 40f, 2.5f);
        Assert.False(keeper.hasYellowCard() || keeper.hasRedCard());
    }

    // A slide without the skill from behind on a dribbling, sprinting carrier: foul 50 + 5 + 65 = 120, yellow
    // 20 + 5 + 25 = 50 and injury 10 + 5 + 10 = 25. The card is drawn first (then the straight red), the foul next,
    // and only a foul draws the injury (then the break, when the side can lose a player).
    [Theory]
    [InlineData(4, 2, 11, false, new[] { 50f, 10, 100, 24, 10 }, true, CTRQTeam.RED_CARD, true, true)]
    [InlineData(4, 2, 11, false, new[] { 51f, 100, 25 }, true, CTRQTeam.NO_CARD, false, false)]
    [InlineData(4, 2, 11, false, new[] { 50f, 11, 100, 24, 11 }, true, CTRQTeam.YELLOW_CARD, true, false)]
    [InlineData(4, 0, 11, false, new[] { 50f, 11, 1 }, false, CTRQTeam.NO_CARD, false, false)]
    [InlineData(0, 2, 11, false, new[] { 1f, 1, 1, 24, 11 }, true, CTRQTeam.NO_CARD, true, false)]
    [InlineData(4, 2, 7, false, new[] { 1f, 1, 1, 1 }, true, CTRQTeam.YELLOW_CARD, true, false)]
    [InlineData(4, 2, 11, true, new[] { 60f, 1 }, true, CTRQTeam.NO_CARD, true, false)]
    public void A_foul_roll_draws_the_card_then_the_foul_then_the_injury(int tacklerIndex, int setting, int players,
        bool wasInjured, float[] draws, bool isFoul, int card, bool isInjured, bool isBroken)
    {
        // The rows sit on the edges. A card draw of 50 books him and 51 does not, and without a
        // card the straight red is not drawn. A red or a break needs 10 and fails at 11; an injury
        // needs 24 and fails at 25. With setting 0 the card draw succeeds but there is no foul, so
        // no card is given. Index 0 gets no card, a side of seven gets yellow where red was drawn,
        // and a carrier already injured draws no injury.
        using var play = new Kickabout();
        CGameSettings.inst().setFoulChance(setting);
        CTRQPlayer carrier = Kickabout.Put(play.Home, 9, 1500);
        CTRQPlayer tackler = Kickabout.Put(play.Away, tacklerIndex, 1490, facing: 30);
        (tackler.mIsSlideTackling, tackler.mHasSlideTackleSkill) = (true, false);
        (carrier.mIsDribbling, carrier.mIsSprinting) = (true, true);
        (play.Away.mNumberOfPlayers, carrier.mIsInjured) = (players, wasInjured);

        using RandomScript script = App.Random.Script(draws);
        Assert.Equal(isFoul, tackler.calculateFoulChance(carrier));

        // The number of draws must match the script exactly, so a roll added or skipped fails even
        // when the outcome is the same.
        Assert.Equal(Enumerable.Repeat((1f, 100f), draws.Length), script.Draws);
        Assert.Equal(card, tackler.mTypePenalizationCard);
        Assert.Equal((card == CTRQTeam.YELLOW_CARD, card == CTRQTeam.RED_CARD), (tackler.hasYellowCard(), tackler.hasRedCard()));
        Assert.Equal((isInjured, isBroken), (carrier.isInjured(), carrier.isBroken()));
    }

    // The computer draws whether to replace an injured player even when he is broken, and always will replace him.
    [Theory]
    [InlineData(false, 0.9f, true)]
    [InlineData(false, 0.95f, false)]
    [InlineData(true, 1f, true)]
    public void The_computer_draws_whether_to_replace_an_injured_player(bool isBroken, float roll, bool isReplaced)
    {
        using var play = new Kickabout();
        CTRQPlayer player = Kickabout.Put(play.Home, 9, 1500);
        (player.mIsInjured, player.mIsBroken) = (true, isBroken);

        using RandomScript script = App.Random.Script(roll, float.NaN);
        // A roll of 0.9 still replaces an injured man and 0.95 does not, while a broken man goes
        // off even at 1. Only when he is to be replaced is a second draw made, for the minutes he
        // plays on.
        player.initializeSubstitutionTimerIfInjuredAndAI();

        (float, float)[] expected = !isReplaced ? [(0f, 1f)] : isBroken ? [(0f, 1f), (2f, 4f)] : [(0f, 1f), (5f, 10f)];
        Assert.Equal(expected, script.Draws);
        Assert.Equal(isReplaced, player.mTryToGetSubstitutedAI);
    }

    // A tackler who wins the ball whatever happens still weighs his strength against the carrier's hold: for a block
    // tackle without the skill, the carrier's dribbling + 0.2 against the tackler's marking + 0.2 + 0.5.
    [Fact]
    public void A_tackler_who_cannot_lose_still_weighs_the_contest()
    {
        using var play = new Kickabout();
        CTRQPlayer carrier = play.Give(Kickabout.Put(play.Home, 9, 1500));
        CTRQPlayer tackler = Kickabout.Put(play.Away, 4, 1514, Kickabout.MidY + 40, 270);
        // Resetting this timer is what makes the tackler sure to win, so the contest drawn below
        // cannot be there to decide the ball.
        tackler.resetWinTacklesTimer();
        tackler.setState(STATE_AI_BLOCK_TACKLING);
        float weight = carrier.getDribblingStat() + 0.2f + tackler.getMarkingStat() + 0.2f + 0.5f;

        using RandomScript script = App.Random.Script([.. Enumerable.Repeat(float.NaN, 100000)]);
        play.Session.RunUntil(tackler.isAttachedToBall, 1);

        // The session runs whole frames with other draws among them, so the contest is looked for
        // by its range, from 0 to the summed weight, and not by its place.
        Assert.Contains(script.Draws, draw => draw.Item1 == 0 && MathF.Abs(draw.Item2 - weight) < 0.01f);
    }

    // A slide that takes the ball weighs the contest, hands the super shot to one of the ten team-mates, then rolls 1..100 for
    // a near foul: 10 or less knocks the carrier over for 1..5 s (shoved 200..300, falling one way or the other, crying out);
    // more leaves him surprised, and no knock is drawn.
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_slide_that_takes_the_ball_rolls_for_a_near_foul_after_weighing_the_contest(float roll, bool isKnocked)
    {
        using var play = new Kickabout();
        CTRQPlayer carrier = play.Give(Kickabout.Put(play.Home, 9, 1500));
        carrier.setState(STATE_AI_STAND);
        CTRQPlayer tackler = Kickabout.Put(play.Away, 4, 1490, facing: 0);
        // The ball must be known before the tackling state is entered, because the lunge takes its
        // direction from it at that moment.
        tackler.mClosestBall = play.Ball;
        tackler.setState(STATE_AI_TACKLING);
        Kickabout.Put(play.Away, 4, 1465, facing: 0);
        (tackler.mIsSlideTackling, tackler.mHasSlideTackleSkill) = (true, false);
        tackler.resetWinTacklesTimer();
        string voice = $"0..{(carrier.isMale() ? CTRQGame.FX_HURT_MALE : CTRQGame.FX_HURT_FEMALE).Length - 1}";

        using RandomScript script = App.Random.Script([float.NaN, float.NaN, roll, .. Enumerable.Repeat(float.NaN, 100)]);
        // Calling the contest directly, with no frames run, makes its weight the first draw. The
        // scripted roll is third, after the weight and the choice of team-mate.
        typeof(CTRQPlayer).GetMethod("contestBallCarrier", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(tackler, null);

        // From behind, a slide without the skill adds nothing to the tackler's marking + 0.2.
        float weight = carrier.getDribblingStat() + 0.2f + tackler.getMarkingStat() + 0.2f;
        Assert.Equal((0, weight), script.Draws[0]);
        string[] seen = [.. script.Draws.Select(draw => $"{draw.Min}..{draw.Max}")];
        string[] expected = isKnocked ? [seen[0], "1..10", "1..100", "1..5", "200..300", "0..1", voice] : [seen[0], "1..10", "1..100"];
        Assert.Equal(expected, seen.Take(expected.Length));
        // Foul rolls use the range 1..100 too, so a single one shows that the near foul was rolled
        // once and that no card, foul or injury was rolled beside it.
        Assert.Single(seen, "1..100");
        if (!isKnocked) Assert.DoesNotContain("200..300", seen);
        Assert.True(tackler.isAttachedToBall());
        const int down = STATE_AI_RECEIVING_BALL_HIT;
        Assert.Equal(isKnocked, carrier.getState() == down || carrier.mNextState == down);
    }

    [Fact]
    public void A_side_down_to_seven_loses_nobody_else_and_breaks_nobody()
    {
        using var play = new Kickabout();
        CTRQPlayer carrier = Kickabout.Put(play.Home, 9, 1500);
        CTRQPlayer tackler = Kickabout.Put(play.Away, 4, 1490);
        (tackler.mIsSlideTackling, carrier.mIsDribbling, play.Away.mNumberOfPlayers) = (true, true, 7);

        for (int tackle = 0; tackle < 500; tackle++)
        {
            // A carrier who is already injured draws neither injury nor break. Clearing the flag
            // gives each of the 500 tackles a new chance to break him, which a side of seven must
            // never do.
            carrier.mIsInjured = false;
            tackler.calculateFoulChance(carrier);
        }

        Assert.True(tackler.hasYellowCard());
        Assert.False(tackler.hasRedCard() || carrier.isBroken());
    }

    /// <summary>
    /// The same foul is given at two distances: at 1500 it leads to a free kick, at 2100 to a
    /// penalty.
    /// </summary>
    [Theory]
    [InlineData(1500, CTRQMatchState.MATCH_STATE_PRE_FREEKICK_SIGN)]
    [InlineData(2100, CTRQMatchState.MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN)]
    public void A_foul_stops_play_until_the_fouled_side_has_taken_its_kick(float x, int sign)
    {
        using var play = new Kickabout();
        // At the strictest setting an unskilled slide from behind is certain to be a foul, so the
        // test does not hang on luck.
        CGameSettings.inst().setFoulChance(4);
        CTRQPlayer carrier = play.Give(Kickabout.Put(play.Home, 9, x));
        carrier.mRemoveAttachImmunityTime = 5;
        Kickabout.Put(play.Away, 4, x - 30).setState(STATE_AI_TACKLING);

        // Waiting only until normal play ends catches the sign that opens the stoppage, before the
        // match moves on to the kick itself.
        play.Session.RunUntil(() => !play.Match.isNormalPlaying(), 1);
        Assert.Equal(sign, play.Match.getState());
        Assert.Equal(STATE_AI_RECEIVING_FOUL, carrier.getState());

        play.Session.RunUntil(play.Match.isNormalPlaying, 60);
        // Play can resume only through the kick, so the last player to touch the ball must belong
        // to the fouled side.
        Assert.Same(play.Home, play.Match.mLastPlayerThatKickedTheBall?.getTeam());
    }

    // The ball knocked off the fouled carrier draws its way, then its speed of 100..200, then its lift of 100..200.
    [Fact]
    public void A_fouled_carriers_ball_draws_its_way_before_its_speed_and_its_lift()
    {
        using var play = new Kickabout();
        CTRQPlayer carrier = play.Give(Kickabout.Put(play.Home, 9, 1500));
        CTRQPlayer tackler = Kickabout.Put(play.Away, 4, 1470);

        using RandomScript script = App.Random.Script([MathF.PI / 2, 150, 120, .. Enumerable.Repeat(float.NaN, 5000)]);
        // The script sends the ball at a quarter turn with speed 150 and lift 120. Along x that
        // leaves 150 times the cosine of 90 degrees, which is 0, and along y the full 150.
        tackler.bringDown(carrier, play.Match);

        Assert.Equal([(0f, 2 * MathF.PI), (100f, 200f), (100f, 200f)], script.Draws.Take(3));
        CVector velocity = play.Ball.getVel();
        Assert.Equal(0, velocity.x, 0.01f);
        Assert.Equal(150, velocity.y, 0.01f);
        Assert.Equal(120, velocity.z, 0.01f);
    }

    [Fact]
    public void A_block_tackle_that_wins_the_ball_floors_the_carrier()
    {
        using var play = new Kickabout();
        CTRQPlayer carrier = play.Give(Kickabout.Put(play.Home, 9, 1500));
        CTRQPlayer tackler = Kickabout.Put(play.Away, 4, 1514, Kickabout.MidY + 40, 270);
        tackler.resetWinTacklesTimer();

        tackler.setState(STATE_AI_BLOCK_TACKLING);
        play.Session.RunUntil(tackler.isAttachedToBall, 1);

        Assert.True(carrier.isStunned());
        // The cooldown belongs to the team, so one player's block tackle counts for his team-mates
        // too.
        Assert.True(play.Away.mAIBlockTackleCooldown > 1);
    }

    [Theory]
    [InlineData(STATE_AI_TACKLING)]
    [InlineData(STATE_AI_BLOCK_TACKLING)]
    public void Without_a_ball_to_aim_at_a_tackle_goes_the_way_that_he_faces(int state)
    {
        using var play = new Kickabout();
        CTRQPlayer keeper = Kickabout.Put(play.Away, 0, 1500, facing: 30);
        // With no ball to aim at, entering the state must still give a velocity, along his facing
        // of 30. No frame is run, so the speed checked below comes from the change of state alone.
        keeper.mClosestBall = null!;

        keeper.setState(state);

        Assert.Equal(30, keeper.getVelAngle(), 0.1f);
        Assert.True(keeper.getSpeedXY() > 0);
    }

    [Fact]
    public void The_computer_means_to_take_off_a_broken_player_within_two_to_four_minutes()
    {
        using var play = new Kickabout();
        CTRQPlayer carrier = Kickabout.Put(play.Away, 9, 1500);
        carrier.setInjured(true);
        carrier.setBroken(true);

        // Nothing is scripted here. A broken player is replaced whatever the first roll, and the
        // range covers every value of the second, so the result holds on any run.
        carrier.initializeSubstitutionTimerIfInjuredAndAI();

        Assert.True(carrier.mTryToGetSubstitutedAI);
        Assert.InRange(carrier.mMinutesToPlayInjured, 2, 4);
    }
}
