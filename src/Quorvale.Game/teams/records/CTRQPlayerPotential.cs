namespace Quorvale.Teams;

/// <summary>Draws a new club player's kind and the potentials that are typical of it.</summary>
public static partial class CTRQPlayerPotential
{
    public const int TYPES_OF_GOALKEEPER = 3;
    public const int TYPES_OF_DEFENDER = 5;
    public const int TYPES_OF_MIDFIELDER = 5;
    public const int TYPES_OF_FORWARD = 5;

    /// <summary>The stats stay as they are until the caller sets a level and calls <see cref="CTeamPlayerData.setStats"/>.</summary>
    public static void setPlayerPotential(CTeamPlayerData aPlayer) => aPlayer.mTypeOfPlayer = aPlayer.mPositionType switch
    {
        CFormationData.POSITION_TYPE_GOALKEEPER => setGoalkeeperPotential(aPlayer),
        CFormationData.POSITION_TYPE_DEFENDER => setDefenderPotential(aPlayer),
        CFormationData.POSITION_TYPE_MIDFIELDER => setMidfielderPotential(aPlayer),
        _ => setForwardPotential(aPlayer),
    };

    public static int setGoalkeeperPotential(CTeamPlayerData aPlayer) => draw(aPlayer, GOALKEEPER_RANGES, drawType(TYPES_OF_GOALKEEPER));
    public static int setDefenderPotential(CTeamPlayerData aPlayer) => draw(aPlayer, DEFENDER_RANGES, drawType(TYPES_OF_DEFENDER));
    public static int setMidfielderPotential(CTeamPlayerData aPlayer) => draw(aPlayer, MIDFIELDER_RANGES, drawType(TYPES_OF_MIDFIELDER));

    public static int setForwardPotential(CTeamPlayerData aPlayer)
    {
        int type = drawType(TYPES_OF_FORWARD);

        // Prodigies are rare: half of them have to win the draw twice.
        if (type == TYPE_FORWARD_PRODIGY && CMath.randomBool()) type = drawType(TYPES_OF_FORWARD);
        return draw(aPlayer, FORWARD_RANGES, type);
    }

    public static float roundToClosestMultiple(float aValue) =>
        aValue switch { < 0.1f => 0, < 0.3f => 0.2f, < 0.5f => 0.4f, < 0.7f => 0.6f, < 0.9f => 0.8f, _ => 1 };

    private static int drawType(int aTypes) => CMath.randomIntBetween(0, aTypes - 1);

    private static int draw(CTeamPlayerData aPlayer, (float Min, float Max)[][] aRanges, int aType)
    {
        foreach ((int stat, (float min, float max)) in aRanges[aType].Index())
            aPlayer.setPotential(stat, roundToClosestMultiple(CMath.randomFloatBetween(min, max)));
        return aType;
    }
}
