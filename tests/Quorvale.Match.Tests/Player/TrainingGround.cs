namespace Quorvale.Match.Tests;

/// <summary>
/// An empty pitch in open play with no referee and no clock. The keyboard steers <see cref="Hero"/>; everybody else stands still,
/// out of the way, until a test gives them something to do.
/// </summary>
internal sealed class TrainingGround : IDisposable
{
    public const Key PassKey = Key.B;
    public const Key KickKey = Key.N;
    public const Key SkillKey = Key.M;

    private const int PlayersPerSide = 3;

    public TrainingGround(float framesPerSecond = 60, int daytime = CTRQGameConstants.DAYTIME_DAY)
    {
        Session = GameSession.Start();
        // A rate other than 60 tries the footballer at steps of that length.
        Session.VariableStep = framesPerSecond != FrameRate.Reference;
        Session.FramesPerSecond = framesPerSecond;
        List<CTRQTeamData> teams = CTeamDataManager.inst().getTeams();
        State = Session.Show(new CTRQBaseState(new CTeamMatchValues(teams[0]), new CTeamMatchValues(teams[1]), PlayersPerSide,
            PlayersPerSide, [CGameConstants.DEFAULT_CONTROLLER], [], aIsInPracticeMode: true, aDaytime: daytime, aShowTitle: false,
            aShowButtonBack: false));
        Session.RunUntil(State.finishedLoading);

        Park(State.mSoccerPitch.mTeam1, y: 100);
        Park(State.mSoccerPitch.mTeam2, y: 1200);
        Ball.reset(2000, 1000, 0);
        Hero.setXYZ(600, 650, 0);
        Hero.setFacingForced(0);
        Hero.selectMe();
        Hero.setState(CTRQPlayer.STATE_STAND);
        Hero.setCanLookToTheBall(false);
        CGameSettings.inst().setChangeAutomaticPlayer(false, CGameConstants.DEFAULT_CONTROLLER);
        CGameSettings.inst().setAdjustDirToBall(false, CGameConstants.DEFAULT_CONTROLLER);
        Session.Step(2);
    }

    public GameSession Session { get; }
    public CTRQBaseState State { get; }
    public CTRQBall Ball => CTRQPitch.mBall;
    public CTRQPlayer Keeper => State.mSoccerPitch.mTeam1.getPlayer(0);
    public CTRQPlayer Hero => State.mSoccerPitch.mTeam1.getPlayer(1);
    public CTRQPlayer Mate => State.mSoccerPitch.mTeam1.getPlayer(2);
    public CTRQPlayer Rival => State.mSoccerPitch.mTeam2.getPlayer(1);

    /// <summary>Sends the ball at the hero from in front of him.</summary>
    public void Serve(float speed, float height = 0, float distance = 60)
    {
        Ball.reset(Hero.getX() + distance, Hero.getY(), height);
        Ball.setVelXYZ(-speed, 0, 0);
        Ball.mTimeAfterBeingKicked = 1;
    }

    public void Dispose() => Session.Dispose();

    // With all stats at 0 and no skills, the numbers in a test come straight from the lower ends of the ranges.
    private static void Park(CTRQTeam team, float y)
    {
        foreach (CTRQPlayer player in team.getPlayers())
        {
            player.resetStatsAndSkillsToDefaults();
            player.setXYZ(1500 + 100 * player.getPositionID(), y, 0);
            player.stopMove();
            player.setState(CTRQPlayer.STATE_AI_STAND_ANTHEM);
        }
    }
}
