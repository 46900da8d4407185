namespace Quorvale.Teams;

// New clubs and new players.
public partial class CCustomTeamDataManager
{
    public const int MIN_INITIAL_XP = 10;
    public const int MAX_INITIAL_XP = 70;

    private const int CLUB_STYLE_CHANCE = 30;
    private const int FIRST_SKILL = 0;
    private const int PLAYERS_WITH_FIRST_SKILL = 9;
    private const int PLAYERS_WITH_BASIC_SKILL = 21;
    private const int MIN_CLONE_SQUAD_SIZE = 17;

    private static readonly int[] BASIC_OUTFIELD_SKILLS = [8, 10, 11, 18, 19, 25, 34, 35];
    private static readonly int[] BASIC_GOALKEEPER_SKILLS = [8, 10, 11, 18, 19, 42];

    private static readonly string[] MALE_NAMES =
    [
        "Pedro", "John", "Jack", "Agustín", "Lucas", "Bruno", "Federico", "Harry", "Marcus", "Jordan", "Shawn", "Anthony", "Carlos",
        "Matt", "Joe", "Miguel", "Frank", "Andy", "Trevor", "Álvaro", "Juan", "Facundo", "Manuel", "Rob", "Dave", "Mateo", "Chris",
        "Brian", "Eric", "Will",
    ];

    private static readonly string[] FEMALE_NAMES =
    [
        "Mary", "Susan", "Lisa", "Alex", "Patricia", "Ashley", "Carolina", "Agustina", "Amanda", "Laura", "Emma", "Rachel", "María",
        "Victoria", "Megan", "Chelsea", "Andrea", "Lucía", "Florencia", "Alicia", "Doris", "Mariana", "Pamela", "Paula", "Sofía",
        "Martina", "Michelle", "Abby", "Wendy", "Hannah",
    ];

    public string getRandomMaleName() => CMath.random(MALE_NAMES);
    public string getRandomFemaleName() => CMath.random(FEMALE_NAMES);
    public int getRandom0StarSkillIndex(bool aIsGoalkeeper) => CMath.random(aIsGoalkeeper ? BASIC_GOALKEEPER_SKILLS : BASIC_OUTFIELD_SKILLS);

    /// <summary>
    /// Founds a club of beginners and returns its key. The save file is not written yet. The draws come in a fixed order:
    /// the kit, then each player in turn (looks, experience, the two skill coins, his potentials), then captain, flag and coach.
    /// </summary>
    public string createNewTeam(string aKey, bool aIsCareerTeam)
    {
        var team = new CTRQTeamData { mShortName = "NEW", mFormationID = CTRQTeamData.DEFAULT_FORMATION };
        team.setLongName(CGlobalStringTable.inst().get("editor:team_default_name"), true);
        team.mPassChance = team.mKickChance = team.mTackleChance = team.mRunChance = CLUB_STYLE_CHANCE;
        randomizeClubKit(team);

        team.addSquad(aIsCareerTeam ? CTRQTeamData.CAREER_SQUAD_SIZE : CTRQTeamData.SQUAD_SIZE);
        var firstSkill = new SkillPlaces(PLAYERS_WITH_FIRST_SKILL, team.getCount());
        var basicSkill = new SkillPlaces(PLAYERS_WITH_BASIC_SKILL, team.getCount());
        HashSet<string> names = [];
        foreach (CTeamPlayerData player in team.getList())
        {
            player.mTypeHead = CMath.randomIntBetween(0, CTeamPlayerData.LAST_HEAD_TYPE);
            player.mName = drawDistinctName(player, names);
            player.setHairColor(CMath.random(Colors.getListOfColorNames(CColorDataManager.PACK_HAIR)));
            player.setSkinColor(Colors.getRandomSkinColor());
            player.setEyesColor(Colors.getRandomStartingEyeColorPair().mColorName);
            int xp = CMath.randomIntBetween(MIN_INITIAL_XP, MAX_INITIAL_XP);
            if (firstSkill.takeOne()) player.toggleSkill(FIRST_SKILL, true);
            if (basicSkill.takeOne())
                player.toggleSkill(getRandom0StarSkillIndex(player.mPositionType == CFormationData.POSITION_TYPE_GOALKEEPER), true);
            CTRQPlayerPotential.setPlayerPotential(player);
            player.setLevel(0);
            player.setStats();
            player.resetToBeginningOfCareerMode();
            player.addXP(xp);
        }

        team.mCaptainIndex = CMath.randomIntBetween(0, CTRQTeamData.STARTERS - 1);
        CTRQTeamData.FlagInfo flag =
            CTRQTeamData.createFlag(team.mPlayerColorShirt, team.mPlayerColorShort, team.mPlayerColorShirtLines, team.mPlayerColorSocks);
        team.setCustomFlag(flag with { mType = CMath.randomIntBetween(0, CTRQTeamData.LAST_RANDOM_FLAG_SHAPE) });
        team.randomizeCoach();
        return found(team, aKey, false);
    }

    /// <summary>Founds a club of beginners who look like another team, and returns its key.</summary>
    public string createNewTeamClone(CTRQTeamData aSource, string aKey)
    {
        CTRQTeamData team = aSource.getCopy();
        team.mPassChance = Math.Clamp(team.mPassChance, 0, CLUB_STYLE_CHANCE);
        team.mKickChance = Math.Clamp(team.mKickChance, 0, CLUB_STYLE_CHANCE);
        team.mTackleChance = Math.Clamp(team.mTackleChance, 0, CLUB_STYLE_CHANCE);
        team.mRunChance = Math.Clamp(team.mRunChance, 0, CLUB_STYLE_CHANCE);
        team.mMarkingPlayers = Math.Clamp(team.mMarkingPlayers, 0, 1);
        for (int number = team.getCount() + 1; number <= MIN_CLONE_SQUAD_SIZE; number++)
        {
            var filler = new CTeamPlayerData
            {
                mIndexInData = number - 1,
                mTShirtNumber = number,
                mPositionType = CFormationData.POSITION_TYPE_MIDFIELDER,
            };
            filler.mName = "Name " + number;
            filler.randomizeLooks();
            team.add(filler);
        }
        foreach (CTeamPlayerData player in team.getList())
        {
            player.setLevel(0);
            player.resetPlayer();
        }
        team.setCustomFlag(team.createDefaultFlag());
        return found(team, aKey, true);
    }

    /// <summary>Makes an existing club look like another team, its players starting afresh. Nothing is stored.</summary>
    public void cloneCareerTeam(CTRQTeamData aTeam, CTRQTeamData aSource)
    {
        aTeam.setLongName(aSource.getOwnName(), true);
        aTeam.mShortName = aSource.mShortName;
        aTeam.mFormationID = aSource.mFormationID;
        aTeam.mCaptainIndex = aSource.mCaptainIndex;
        aTeam.mCoach = aSource.mCoach.getCopy();
        aTeam.copyKitFrom(aSource);
        aTeam.setCustomFlag(aSource.getCopy().mCustomFlag);
        foreach ((CTeamPlayerData from, CTeamPlayerData to) in aSource.getList().Zip(aTeam.getList()))
        {
            to.copyIdentityFrom(from);
            to.mPositionType = from.mPositionType;
            startAfresh(to, 0);
        }
    }

    /// <summary>Puts somebody new in the player's place. Nothing is stored.</summary>
    public void randomizeAndResetPlayer(CTeamPlayerData aPlayer, float aLevel)
    {
        aPlayer.randomizeIdentity();
        startAfresh(aPlayer, aLevel);
    }

    /// <summary>Puts the player's child in his place. Nothing is stored.</summary>
    public void processFulanoJr(CTeamPlayerData aPlayer, float aLevel)
    {
        aPlayer.mTypeHead = aPlayer.isFemale()
            ? CMath.randomIntBetween(CTeamPlayerData.FIRST_FEMALE_HEAD_TYPE, CTeamPlayerData.LAST_FEMALE_HEAD_TYPE)
            : CMath.randomIntBetween(0, CTeamPlayerData.FIRST_FEMALE_HEAD_TYPE - 1);
        aPlayer.mName += " Jr";
        startAfresh(aPlayer, aLevel);
    }

    private static void startAfresh(CTeamPlayerData aPlayer, float aLevel)
    {
        CTRQPlayerPotential.setPlayerPotential(aPlayer);
        aPlayer.setLevel(aLevel);
        aPlayer.setStats();
        aPlayer.mSkills = CTeamPlayerData.NO_SKILLS;
        aPlayer.resetToBeginningOfCareerMode();
    }

    private static CColorDataManager Colors => CColorDataManager.inst();

    /// <summary>Half the time a shirt's lines take a colour of their own, else the shirt's; goalkeepers wear one colour.</summary>
    private static void randomizeClubKit(CTRQTeamData aTeam)
    {
        aTeam.mPlayerColorShirt = Colors.getRandomTeamColor();
        aTeam.mPlayerColorShirtLines = CMath.randomBool() ? Colors.getRandomTeamColor() : aTeam.mPlayerColorShirt;
        aTeam.mPlayerColorShort = Colors.getRandomTeamColor();
        aTeam.mPlayerColorSocks = Colors.getRandomTeamColor();
        aTeam.mPlayerColorAltShirt = Colors.getRandomTeamColor();
        aTeam.mPlayerColorAltShirtLines = CMath.randomBool() ? Colors.getRandomTeamColor() : aTeam.mPlayerColorAltShirt;
        aTeam.mPlayerColorAltShort = Colors.getRandomTeamColor();
        aTeam.mPlayerColorAltSocks = Colors.getRandomTeamColor();
        Color keeper = Colors.getRandomTeamColor();
        (aTeam.mGoalkeeperColorShirt, aTeam.mGoalkeeperColorShirtLines, aTeam.mGoalkeeperColorShort, aTeam.mGoalkeeperColorSocks,
            aTeam.mGoalkeeperColorGloves) = (keeper, keeper, keeper, keeper, keeper);
        Color altKeeper = Colors.getRandomTeamColor();
        (aTeam.mGoalkeeperColorAltShirt, aTeam.mGoalkeeperColorAltShirtLines, aTeam.mGoalkeeperColorAltShort,
            aTeam.mGoalkeeperColorAltSocks, aTeam.mGoalkeeperColorAltGloves) = (altKeeper, altKeeper, altKeeper, altKeeper, altKeeper);
    }

    /// <summary>
    /// A first name for his sex. Whoever draws the name of a team-mate before him draws again among the names still free,
    /// while there are any, so that nobody in a new squad shares a first name.
    /// </summary>
    private static string drawDistinctName(CTeamPlayerData aPlayer, HashSet<string> aTaken)
    {
        string[] pool = aPlayer.isFemale() ? FEMALE_NAMES : MALE_NAMES;
        string name = CMath.random(pool);
        if (aTaken.Contains(name) && pool.Where(free => !aTaken.Contains(free)).ToArray() is { Length: > 0 } free) name = CMath.random(free);
        aTaken.Add(name);
        return name;
    }

    /// <summary>
    /// Shares out places with a skill over a squad: each player flips a coin, heads for a place with it and tails for one
    /// without, and takes the other kind when his kind has run out.
    /// </summary>
    private sealed class SkillPlaces(int aWith, int aSquadSize)
    {
        private int mWith = aWith;
        private int mWithout = aSquadSize - aWith;

        public bool takeOne()
        {
            bool isWith = CMath.randomBool() ? mWith > 0 : mWithout <= 0;
            if (isWith) mWith--;
            else mWithout--;
            return isWith;
        }
    }
}
