/*
 * Manages the line-ups the player can switch between, each with a player order, a formation and an
 * attitude. Edits go to the preset selected by mCurrentTeamPreset and are saved at once with the
 * team; cycling also hands the new selection to mTeamMatchValues before saving.
 */
namespace Quorvale.Career;

public partial class CCareer
{
    /// <summary>
    /// These are indexes into mTeamPresets, so they follow the order in getDefaultTeamPresets.
    /// </summary>
    public const int TEAM_PRESET_1 = 0;
    public const int TEAM_PRESET_2 = 1;
    public const int TEAM_PRESET_3 = 2;

    public List<CTRQCareerTeamPreset> mTeamPresets = getDefaultTeamPresets();

    /// <summary>
    /// Builds new presets on each call, so editing those of one career leaves another's alone.
    /// </summary>
    public static List<CTRQCareerTeamPreset> getDefaultTeamPresets() =>
    [
        createPreset([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10], [11, 12, 13, 14, 15, 16, 17], "442MIDFIELD", CTeamMatchValues.ATTITUDE_NORMAL),
        createPreset([0, 11, 12, 18, 19, 13, 14, 15, 16, 17, 26], [20, 21, 22, 23, 24, 27, 28], "424ZONE", CTeamMatchValues.ATTITUDE_OFFENSIVE),
        createPreset([0, 20, 21, 1, 22, 23, 24, 25, 27, 28, 29], [2, 3, 4, 5, 6, 9, 10], "343", CTeamMatchValues.ATTITUDE_DEFENSIVE),
    ];

    public CTRQCareerTeamPreset getSelectedPreset() => mTeamPresets[mCurrentTeamPreset];

    public void cycleSelectedPreset()
    {
        // Wraps round, so after the third of three presets comes the first.
        mCurrentTeamPreset = (mCurrentTeamPreset + 1) % mTeamPresets.Count;
        mTeamMatchValues.updateToMatchPreset(getSelectedPreset());
        saveWithTeam();
    }

    public void updateCurrentPresetPlayers(int aPlayer1, int aPlayer2)
    {
        // Both places are looked up before either is written, as after one write the same player
        // would stand twice in the list. Both players must be in it: a missing one gives -1, which
        // throws.
        List<int> players = getSelectedPreset().mPlayers;
        (int place1, int place2) = (players.IndexOf(aPlayer1), players.IndexOf(aPlayer2));
        (players[place1], players[place2]) = (aPlayer2, aPlayer1);
        saveWithTeam();
    }

    public void updateCurrentPresetFormation(string aFormation)
    {
        getSelectedPreset().mFormation = aFormation;
        saveWithTeam();
    }

    public void updateCurrentPresetAttitude(int aAttitude)
    {
        getSelectedPreset().mAttitude = aAttitude;
        saveWithTeam();
    }

    /// <summary>
    /// Union keeps the first appearance of each index, so the order is starters, substitutes, then
    /// the rest of the squad ascending. Every squad index therefore appears exactly once, which
    /// swapping by IndexOf relies on.
    /// </summary>
    private static CTRQCareerTeamPreset createPreset(int[] aStarters, int[] aSubstitutes, string aFormation, int aAttitude) =>
        new([.. aStarters.Union(aSubstitutes).Union(Enumerable.Range(0, CTRQTeamData.CAREER_SQUAD_SIZE))], aFormation, aAttitude);
}
