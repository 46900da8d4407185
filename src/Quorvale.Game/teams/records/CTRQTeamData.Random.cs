using static Quorvale.Data.CFormationData;

namespace Quorvale.Teams;

public partial class CTRQTeamData
{
    public const string DEFAULT_FORMATION = "442MIDFIELD";
    public const int LAST_RANDOM_FLAG_SHAPE = 14;

    // What a default flag calls a shirt colour that is no team colour.
    private const string DEFAULT_FLAG_COLOR = "white";

    // A squad of eighteen has one goalkeeper and these; a career squad has four more of each.
    private const int SQUAD_DEFENDERS = 6;
    private const int SQUAD_MIDFIELDERS = 6;
    private const int SQUAD_FORWARDS = 5;
    private const int CAREER_EXTRAS_PER_LINE = 4;

    private static CColorDataManager Colors => CColorDataManager.inst();

    /// <summary>Fills an empty team with a random formation, kit, style, squad and coach.</summary>
    public void randomize()
    {
        mFormationID = CMath.randomIntBetween(1, 3) == 1 ? "541" : CMath.randomBool() ? DEFAULT_FORMATION : "433-3FW";
        mCaptainIndex = CMath.randomIntBetween(0, STARTERS - 1);
        randomizeKit();
        mPassChance = drawChance();
        mKickChance = drawChance();
        mTackleChance = drawChance();
        mRunChance = drawChance();
        mMarkingPlayers = CMath.randomIntBetween(1, 3);

        addSquad(SQUAD_SIZE);
        foreach (CTeamPlayerData player in mList)
        {
            player.randomizeIdentity();
            player.randomizeAbilities();
        }
        randomizeCoach();
        calculateTeamStats();

        static int drawChance() => CMath.randomIntBetween(1, 10) * 10;
    }

    /// <summary>Goalkeepers get one colour from head to toe.</summary>
    public void randomizeKit()
    {
        Color color = default;
        for (int i = 0; i < KIT_ATTRIBUTES.Length; i++)
        {
            if (i <= OUTFIELD_KIT_COLORS || i == OUTFIELD_KIT_COLORS + GOALKEEPER_KIT_COLORS) color = Colors.getRandomTeamColor();
            getKitColor(i) = color;
        }
    }

    /// <summary>Appends numbered, otherwise blank players: the formation's eleven, then those that balance the lines.</summary>
    public void addSquad(int aSize)
    {
        CFormationData formation = CFormationDataManager.inst().get(mFormationID);
        (int Type, int Count)[] quotas =
        [
            (POSITION_TYPE_DEFENDER, SQUAD_DEFENDERS - formation.mTotalDefenders),
            (POSITION_TYPE_MIDFIELDER, SQUAD_MIDFIELDERS - formation.mTotalMidfielders),
            (POSITION_TYPE_FORWARD, SQUAD_FORWARDS - formation.mTotalForwards),
            (POSITION_TYPE_DEFENDER, CAREER_EXTRAS_PER_LINE),
            (POSITION_TYPE_MIDFIELDER, CAREER_EXTRAS_PER_LINE),
            (POSITION_TYPE_FORWARD, CAREER_EXTRAS_PER_LINE),
        ];
        IEnumerable<int> bench = quotas.SelectMany(quota => Enumerable.Repeat(quota.Type, Math.Max(0, quota.Count)));
        foreach (int type in formation.mPositionType.Concat(bench).Take(aSize))
            add(new CTeamPlayerData { mIndexInData = getCount(), mTShirtNumber = getCount() + 1, mPositionType = type });
    }

    public void randomizeCoach()
    {
        mCoach.mName = CCustomTeamDataManager.inst().getRandomMaleName();
        mCoach.mTypeBody = CTRQCoachIcon.getRandomStartingBodyType();
        mCoach.mTypeHead = CTRQCoachIcon.getRandomHeadType(true);
        mCoach.setHairColor(Colors.getRandomStartingHairColor());
        mCoach.setSkinColor(Colors.getRandomStartingSkinColor());
        mCoach.setEyesColor(Colors.getRandomStartingEyeColorPair().mFirstColor);
        mCoach.setShirtMainColor(Colors.getRandomStartingTeamColor());
        mCoach.setShirtSecondaryColor(Colors.getRandomStartingTeamColor());
        mCoach.setPantsColor(Colors.getRandomStartingTeamColor());
        mCoach.setShoesColor(Colors.getRandomStartingTeamColor());
    }

    public void randomizeFlag() =>
        setCustomFlag(createFlag(mPlayerColorShirt, mPlayerColorShirtLines, mPlayerColorAltShirt, mPlayerColorAltShirtLines) with
        {
            mType = CMath.randomIntBetween(0, LAST_RANDOM_FLAG_SHAPE),
            mColorAux = getFlagColorName(mPlayerColorShort),
        });

    /// <summary>The plainest flag, in the colours of the two shirts; a shirt of no team colour makes its stripes white.</summary>
    public FlagInfo createDefaultFlag() =>
        createFlag(mPlayerColorShirt, mPlayerColorShirt, mPlayerColorAltShirt, mPlayerColorAltShirt, DEFAULT_FLAG_COLOR);

    /// <summary>A flag in the team colours of these four; a colour that is none of them gets the given name.</summary>
    public static FlagInfo createFlag(Color aColor1, Color aColor2, Color aColor3, Color aColor4, string aUnnamed = "") => new()
    {
        mColor1 = getFlagColorName(aColor1, aUnnamed),
        mColor2 = getFlagColorName(aColor2, aUnnamed),
        mColor3 = getFlagColorName(aColor3, aUnnamed),
        mColor4 = getFlagColorName(aColor4, aUnnamed),
    };

    /// <summary>The name of a team colour; a colour that is none of them has no name, unless one is given for it.</summary>
    public static string getFlagColorName(Color aColor, string aUnnamed = "") => Colors.getTeamColorName(aColor) ?? aUnnamed;
}
