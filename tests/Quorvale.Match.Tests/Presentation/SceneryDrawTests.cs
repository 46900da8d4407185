/*
 * Runs pieces of a match's scenery against a scripted random generator. Get turns a name into a
 * Case: an optional Setup, a Make, the draws that Make must ask for, and a Check on what came of
 * the answers. The theory runs Setup before the script is in place, so its draws do not count,
 * then Make under the script, compares the ranges asked for with those expected, and calls Check
 * once the script is disposed. The constructor has kicked off a match beforehand, which some cases
 * reach through static accessors.
 */
using System.Reflection;

namespace Quorvale.Match.Tests;

/// <summary>
/// What the scenery of a match draws from the generator while it is made, in what order, and what it makes of the answers.
/// One draw out of place gives every later draw of a seeded match to something else.
/// </summary>
public sealed class SceneryDrawTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row of the theory, so each case has a session and a
    /// match of its own.
    /// </summary>
    private readonly GameSession session = GameSession.Start();

    public SceneryDrawTests() => MatchRun.Open(session).KickOff();

    public void Dispose() => session.Dispose();

    /// <summary>A draw as its lowest and highest value, both possible, and the answer the script gives it.</summary>
    private readonly record struct Draw(float Min, float Max, float Answer);

    /// <summary>What is made inside the script, from what <paramref name="Setup"/> made before it.</summary>
    private sealed record Case(Func<object?, object> Make, Draw[] Draws, Action<object> Check, Func<object>? Setup = null);

    private static CSprite Made(object made) => (CSprite)made;

    private static void Looks(object made, int frame, float scale, float alpha) =>
        Assert.Equal((frame, scale, alpha), (((CAnimatedSprite)made).getCurrentFrame(), Made(made).getScale(), Made(made).getAlpha()));

    /// <summary>
    /// Meant for Setup: a new bird makes six draws of its own, as the "bird" case lists, and these
    /// must fall outside the script so that only the steering is recorded.
    /// </summary>
    private static CBird Perched(float x, float y, float z, float speedX)
    {
        var bird = new CBird();
        bird.setXYZ(x, y, z);
        bird.setVelXYZ(speedX, 0, 0);
        return bird;
    }

    /// <summary>
    /// Calls a private method by its name. GetMethod gives null for a name it does not find, so
    /// renaming the method breaks the case when it runs, not when it is compiled.
    /// </summary>
    private static object Steer(object bird, string how)
    {
        typeof(CBird).GetMethod(how, BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(bird, null);
        return bird;
    }

    /// <summary>
    /// Each arm lists its draws in the order they are asked for, and Check looks for the answers in
    /// the result: the seated fan's 3 becomes "fan_center_3" and his 1 the z, while the standing
    /// ultra's 4 becomes "fan_side_13", nine further on. Where Check is empty, only the ranges and
    /// their order are tested. A new arm runs only if an InlineData row below has the same text,
    /// and a row without an arm ends in the ArgumentException.
    /// </summary>
    private static Case Get(string thing) => thing switch
    {
        "seated centre fan" => new(_ => new CTRQFan(CTRQFan.TYPE_FAN_CENTER_TRIBUNE_SITTING),
            [new(0, 46, 3), new(-1, 1, 1), new(0.5f, 1, 0.75f)],
            made => Assert.Equal(("fan_center_3", 1f), (((CTRQFan)made).getName(), ((CTRQFan)made).getZ()))),
        "standing ultra behind the left goal" => new(
            _ => new CTRQFan(CTRQFan.TYPE_FAN_LEFT_TRIBUNE_STANDING, aIsBarraBrava: true),
            [new(2, 9, 4), new(-1, 1, -1), new(0.5f, 1, 0.5f)],
            made => Assert.Equal(("fan_side_13", -1f), (((CTRQFan)made).getName(), ((CTRQFan)made).getZ()))),
        "flare's smoke" => new(_ => new CTRQSmoke(Color.White, CTRQBengalLight.TYPE_PITCH),
            [new(0, 1, 1), new(0.05f, 0.1f, 0.08f), new(0.2f, 0.3f, 0.25f)], made => Looks(made, 1, 0.08f, 0.25f)),
        "mushroom's fumes" => new(_ => new CTRQPoisonSmoke(),
            [new(0, 1, 0), new(0.02f, 0.06f, 0.05f), new(0.2f, 0.3f, 0.3f)], made => Looks(made, 0, 0.05f, 0.3f)),
        "flare on the pitch" => new(_ => new CTRQBengalLight(Color.Green, CTRQBengalLight.TYPE_PITCH),
            [new(0.03f, 0.04f, 0.035f), new(0.2f, 0.6f, 0.4f), new(10, 15, 12)], _ => { }),
        "puff of a flare" => new(light =>
            {
                ((CTRQBengalLight)light!).emmitSmoke();
                // The puff is fetched as the newest object in the list. Its first three draws are
                // those of the "flare's smoke" case; the seventh, 0.22, then takes the place of
                // the alpha 0.3 that the third had given.
                return CSoccerObjectsManager.inst().getList()[^1];
            },
            [
                new(0, 1, 0), new(0.05f, 0.1f, 0.06f), new(0.2f, 0.3f, 0.3f), new(-2, 2, 1), new(-2, 2, -1), new(0, 2, 2),
                new(0.2f, 0.3f, 0.22f), new(-105, -75, -90), new(50, 60, 55),
            ],
            made => Looks(made, 0, 0.06f, 0.22f), () => new CTRQBengalLight(Color.Green, CTRQBengalLight.TYPE_PITCH)),
        "journalist" => new(_ => new CTRQPitchJournalist(CTRQPitchJournalist.TYPE_PHOTOGRAPHER_02, 1, "StaticAdsLayerBack"),
            [new(1, 2, 1.5f)], _ => { }),
        "photographer" => new(_ => new CTRQPitchPhotographer(CTRQPitchPhotographer.TYPE_PHOTOGRAPHER_02, 2, "StaticAdsLayerBack"),
            [new(0, 1, 1), new(1, 2, 1.2f)], _ => { }),
        "cameraman" => new(_ => new CTRQCameraman(2, "StaticAdsLayerBack"),
            [new(3, 4, 4), new(0, 5, 2), new(0, 360, 90), new(160, 200, 170)], _ => { }),
        "press of a stadium a fifth full" => new(stadium =>
            {
                ((CTRQStadium)stadium!).spawnJournalists(4);
                // The answers decide which draws follow. After 2 on the 0 to 9 draw come one for
                // the photographers' look and three for each of the pair; after 9 come the four
                // draws of the "cameraman" case, twice. Changing such an answer therefore changes
                // the list behind it. In all there are 15 + 9 + 10 = 34 draws.
                return stadium;
            },
            [
                // Five journalists along the far touchline, 400 apart: the pose, the first flash, the place.
                .. Enumerable.Repeat<Draw[]>([new(0, 10, 0), new(1, 2, 1.5f), new(-100, 100, 0)], 5).SelectMany(place => place),

                // Behind the goal lines, at 800 a pair of photographers of one look, at 1200 two cameramen.
                new(0, 9, 2), new(-100, 100, 10), new(0, 4, 3),
                new(0, 1, 0), new(1, 2, 1.5f), new(1, 2, 1), new(0, 1, 1), new(1, 2, 1.5f), new(1, 2, 2),
                new(0, 9, 9), new(-100, 100, -20),
                new(3, 4, 3), new(0, 5, 0), new(0, 360, 0), new(160, 200, 160),
                new(3, 4, 3), new(0, 5, 0), new(0, 360, 0), new(160, 200, 160),
            ],
            _ => { }, () => new CTRQStadium("stadium_21", false, "", "", true, 20, 20)),
        "floor boards of a national stadium" => new(_ => new CTRQSkewedStaticAdsManager(5, ""),
            [new(0, 0, 0)], made => Assert.Equal(5, ((CManager)made).getCount())),

        // Idle first: the time to take off and the chance of a call; then the perch, the wing before the goal.
        "bird" => new(_ => new CBird(),
            [new(200, 300, 250), new(10, 25, 20), new(0, 4, 1), new(0, 1, 1), new(0, 327.525f, 100), new(0, 1, 1)],
            made => Assert.Equal((-115f, 100f, true), (Made(made).getX(), Made(made).getY(), Made(made).getFlipH()))),
        "trophy" => new(_ => new CTRQTrophy("quorvale", CSprite.RENDER_MODE_SCREEN), [new(0, 1, 0.5f), new(0.8f, 1.5f, 1)], _ => { }),
        "bottle from the stand behind the right goal" => new(match =>
            {
                ((CTRQMatchState)match!).throwBottle();
                // The bottle is the newest of the timed enemies. Its y speed is drawn before its x
                // speed: 0 out of -20 to 20, then 350, which becomes -350 because the bottle flies
                // left from behind the right goal.
                return CTRQBaseState.mTimedEnemies[^1];
            },
            [new(180, 360, 200), new(2782, 2882, 2800), new(200, 1110.1f, 300), new(200, 400, 250), new(-20, 20, 0), new(300, 400, 350),
                new(300, 500, 450)],
            made => Assert.Equal((2800f, 300f, 250f, -350f, 0f, 450f),
                (Made(made).getX(), Made(made).getY(), Made(made).getZ(), Made(made).getVelX(), Made(made).getVelY(), Made(made).getVelZ())),
            ClubDefendsTheRightGoal),
        "unpopular club's crowd" => new(match => Throwing((CTRQMatchState)match!, 0.15f, true),
            [new(3, 4, 4), new(4, 6, 5)], made => Assert.Equal((4, 5), Counts(made)), TheMatch),
        "popular club's crowd" => new(match => Throwing((CTRQMatchState)match!, 0.5f, true), [], made => Assert.Equal((0, 0), Counts(made)),
            TheMatch),
        "crowd of a club without situations" => new(match => Throwing((CTRQMatchState)match!, 0.05f, false), [],
            made => Assert.Equal((0, 0), Counts(made)), TheMatch),
        "confetti shot to the left" => new(thrower =>
            {
                typeof(CTRQConfettiThrower).GetMethod("launchOne", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(thrower, null);
                return thrower!;
            },
            [new(0, 3, 2), new(1, 14, 3), new(0.5f, 0.8f, 0.6f), new(1, 5, 2), new(-500, -80, -100), new(-40, 40, 0), new(500, 700, 600)], _ => { }, () =>
            {
                // The range -500 to -80 is expected of a thrower turned by setDirection(true), so
                // it has to be turned before launchOne runs.
                var thrower = new CTRQConfettiThrower(Color.Red, Color.Green, Color.Blue, Color.White);
                thrower.setDirection(true);
                return thrower;
            }),
        "stars of a drill that was won" => new(_ =>
            {
                // Two stars with four draws each: the first has a range of 80 to 500, the second
                // -500 to -80, so they part to either side. Check looks at nothing, and a bare
                // object serves as Make's result.
                typeof(CTRQPracticeStateBase).GetMethod("throwStars", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [1]);
                return new object();
            },
            [new(80, 500, 100), new(-1100, -800, -900), new(2, 3, 2.5f), new(0, 7, 1),
                new(-500, -80, -100), new(-1100, -800, -900), new(2, 3, 2.5f), new(0, 7, 1)], _ => { }),
        "porcupine turning up" => new(porcupine =>
            {
                ((CTRQPorcupine)porcupine!).turnAroundVertically(aGoUp: true);
                // Going up means a negative y speed, hence a range of -8 to 0. By the same sign
                // the bird and the invader at y 1400 are turned back from the near touchline;
                // height is z.
                return porcupine;
            },
            [new(-8, 0, -4)], made => Assert.Equal(-4, Made(made).getVelY()), () => new CTRQPorcupine()),
        "bird over the near touchline" => new(bird => Steer(bird!, "steerAcross"), [new(-50, -25, -30)],
            made => Assert.Equal(-30, Made(made).getVelY()), () => Perched(1000, 1400, 60, 0)),
        "bird nearing the goal above the middle" => new(bird => Steer(bird!, "steerAcross"), [new(-100, -75, -80)],
            made => Assert.Equal(-80, Made(made).getVelY()), () => Perched(1600, 500, 60, 100)),
        "bird flying too high" => new(bird => Steer(bird!, "keepHeight"), [new(-25, -10, -20)],
            made => Assert.Equal(-20, Made(made).getVelZ()), () => Perched(1000, 600, 100, 0)),
        "invader past the near touchline" => new(fan =>
            {
                typeof(CTRQInvadingFan).GetMethod("zigzag", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(fan, [0f]);
                return fan!;
            },
            [new(-100, -50, -60)], made => Assert.Equal(-60, Made(made).getVelY()), () =>
            {
                // Made and placed in Setup, so that the one draw of zigzag is alone in the script.
                var fan = new CTRQInvadingFan(10, null, null, null, null);
                fan.setXYZ(1000, 1400, 0);
                fan.stopMove();
                return fan;
            }),
        _ => throw new ArgumentException(thing),
    };

    /// <summary>
    /// Checks the premise of the bottle case, whose x range of 2782 to 2882 belongs to the stand
    /// behind the right goal. If the teams ever start the other way round, the failure shows here
    /// and not as a puzzling list of draws.
    /// </summary>
    private static object ClubDefendsTheRightGoal()
    {
        Assert.True(CTRQGame.inst().getSoccerPitch().mTeam2.attacksLeft());
        return TheMatch();
    }

    private static object TheMatch() => CTRQGame.inst().getSoccerMatchState()!;

    /// <summary>
    /// Both counts start at 9, outside the ranges 3 to 4 and 4 to 6 and unlike the zeros of the
    /// other cases, so what Counts reads afterwards was written by determineObjectsToThrow.
    /// Popularity 0.15 with situations on makes both draws; 0.5, or 0.05 with situations off, makes
    /// none and gives zeros.
    /// </summary>
    private static CTRQMatchState Throwing(CTRQMatchState aMatch, float aPopularity, bool aSituationsEnabled)
    {
        (aMatch.mBengalsRemainingToThrow, aMatch.mBottlesRemainingToThrow) = (9, 9);
        aMatch.determineObjectsToThrow(new CCareer { mPopularity = aPopularity, mSituationsEnabled = aSituationsEnabled });
        return aMatch;
    }

    private static (int, int) Counts(object aMatch) =>
        (((CTRQMatchState)aMatch).mBengalsRemainingToThrow, ((CTRQMatchState)aMatch).mBottlesRemainingToThrow);

    [Theory]
    [InlineData("seated centre fan")]
    [InlineData("standing ultra behind the left goal")]
    [InlineData("flare's smoke")]
    [InlineData("mushroom's fumes")]
    [InlineData("flare on the pitch")]
    [InlineData("puff of a flare")]
    [InlineData("journalist")]
    [InlineData("photographer")]
    [InlineData("cameraman")]
    [InlineData("press of a stadium a fifth full")]
    [InlineData("floor boards of a national stadium")]
    [InlineData("bird")]
    [InlineData("trophy")]
    [InlineData("bottle from the stand behind the right goal")]
    [InlineData("unpopular club's crowd")]
    [InlineData("popular club's crowd")]
    [InlineData("crowd of a club without situations")]
    [InlineData("confetti shot to the left")]
    [InlineData("stars of a drill that was won")]
    [InlineData("porcupine turning up")]
    [InlineData("bird over the near touchline")]
    [InlineData("bird nearing the goal above the middle")]
    [InlineData("bird flying too high")]
    [InlineData("invader past the near touchline")]
    public void Each_thing_draws_in_order_what_it_is_made_of(string thing)
    {
        Case test = Get(thing);
        object? before = test.Setup?.Invoke();
        object made;
        using (RandomScript script = App.Random.Script([.. test.Draws.Select(draw => draw.Answer)]))
        {
            made = test.Make(before);
            // The sequences must agree in length, order and bounds, so a missing, extra or swapped
            // draw fails even when the thing made looks right.
            Assert.Equal(test.Draws.Select(draw => (draw.Min, draw.Max)), script.Draws);
        }
        test.Check(made);
    }
}
