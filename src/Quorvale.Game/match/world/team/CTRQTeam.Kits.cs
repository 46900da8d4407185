/*
 * Decides whether two teams, or a team and the referees, look too much alike to share a pitch.
 * Shirts are reduced to one or two colours, every pair is compared by hue, saturation and
 * brightness, and the number of clashing pairs either settles the matter or hands it to shorts and
 * socks.
 */
namespace Quorvale.Match.World;

// Whether two kits could be mistaken for each other.
public partial class CTRQTeam
{
    public static bool isClashColor(Color aColor1, Color aColor2)
    {
        (float hue1, float saturation1, float value1) = aColor1.ToHsv();
        (float hue2, float saturation2, float value2) = aColor2.ToHsv();
        // Hue is a circle from 0 to 1, so the shorter way round counts: 0.95 and 0.05 are 0.1
        // apart, not 0.9.
        float hueGap = CMath.min(CMath.abs(hue1 - hue2), 1 - CMath.abs(hue1 - hue2));
        float valueGap = CMath.abs(value1 - value2);
        // Taking the larger saturation means that the grey and pale tests below hold only if both
        // colours are weak.
        float saturation = CMath.max(saturation1, saturation2);

        // White against mid grey has a gap of 0.5 and clashes; white against black has a gap of 1
        // and does not.
        bool areGreys = saturation < 0.1f && valueGap < 0.8f;
        bool areBlacks = CMath.max(value1, value2) < 0.1f;
        // Two bright, washed-out colours clash whatever their hues, such as white and a light
        // pink.
        bool arePale = saturation < 0.6f && CMath.min(value1, value2) > 0.9f;
        bool areAlike = hueGap < 0.12f && CMath.abs(saturation1 - saturation2) < 0.75f && valueGap < 0.5f;
        return areGreys || areBlacks || arePale || areAlike;
    }

    /// <summary>Compares the first kits. Two plain shirts settle it alone; one clash among stripes leaves it to shorts and socks.</summary>
    public static bool isClashColor(CTRQTeamData aTeamData1, CTRQTeamData aTeamData2) => isClashKit(
        getShirtColors(aTeamData1, false), getShirtColors(aTeamData2, false), aTeamData1, aTeamData2);

    public static bool isClashColorReferees(CTRQTeam aTeam, bool aAlternativeRefereeColors) =>
        CTeamDataManager.inst().get(CTRQPitch.REFEREES_TEAM_KEY) is { } officials
        && isClashKit(getShirtColors(aTeam.mTeamData, aTeam.mIsAlternativeShirt), [getShirtColors(officials, aAlternativeRefereeColors)[0]],
            aTeam.mTeamData, officials);

    private static Color[] getShirtColors(CTRQTeamData aTeamData, bool aIsAlternative)
    {
        Color shirt = aIsAlternative ? aTeamData.mPlayerColorAltShirt : aTeamData.mPlayerColorShirt;
        Color lines = aIsAlternative ? aTeamData.mPlayerColorAltShirtLines : aTeamData.mPlayerColorShirtLines;
        // A plain shirt yields one colour, so it is not counted twice and isClashKit can tell it
        // from stripes.
        return shirt == lines ? [shirt] : [shirt, lines];
    }

    private static bool isClashKit(Color[] aShirt1, Color[] aShirt2, CTRQTeamData aTeamData1, CTRQTeamData aTeamData2)
    {
        int clashes = aShirt1.Sum(color1 => aShirt2.Count(color2 => isClashColor(color1, color2)));
        // Red and white stripes against red and blue ones give one clash in four pairs, so shorts
        // and socks decide. Plain red against plain red is one clash in one pair and settles it,
        // as do two or more clashes.
        if (clashes != 1 || aShirt1.Length * aShirt2.Length == 1) return clashes > 0;
        return isClashColor(aTeamData1.mPlayerColorShort, aTeamData2.mPlayerColorShort)
            || isClashColor(aTeamData1.mPlayerColorSocks, aTeamData2.mPlayerColorSocks);
    }
}
