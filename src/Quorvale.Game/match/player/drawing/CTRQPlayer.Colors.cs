/*
 * Recolours the figure by swapping the palette entries picked by team data, player index and
 * shirt. The setters record a change, then end in the parameterless updateColors, which reruns the
 * swap and hands the resulting material to the head. Both mHead and mAtlasColorSwapper must exist
 * by then.
 */
namespace Quorvale.Match.Player;

// Kit, skin, hair and eyes come from one palette swap that body and head share.
public partial class CTRQPlayer
{
    public CAtlasColorSwapper getColorSwapper() => mAtlasColorSwapper;
    public string getHairColorName() => mPlayerData.getHairColorName();
    public string getEyesColorName() => mPlayerData.getEyesColorName();
    public string getSkinColorName() => mPlayerData.getSkinColorName();

    public void changeHairColor(string aColorName) => changeLooks(aData => aData.setHairColor(aColorName));
    public void changeEyesColor(string aColorName) => changeLooks(aData => aData.setEyesColor(aColorName));
    public void changeSkinColor(string aColorName) => changeLooks(aData => aData.setSkinColor(aColorName));

    public void changeTeamShirt(CTRQTeamData? aTeamData = null) => setTeamShirt(!mIsAlternativeShirt, aTeamData);

    /// <summary>
    /// Takes the team passed in, else that of mTeam, else the data already in use, so a player
    /// without a team can still change shirt.
    /// </summary>
    public void setTeamShirt(bool aAlternative, CTRQTeamData? aTeamData = null) =>
        updateColors(aTeamData ?? mTeam?.mTeamData ?? mTeamData, mPlayerIndexInData, aAlternative);

    public void setColorSwapper(CAtlasColorSwapper aAtlas)
    {
        mAtlasColorSwapper = aAtlas;
        setMaterial(aAtlas.getMaterial());
        updateColors();
    }

    public void updateColors()
    {
        mAtlasColorSwapper.swapColors(mTeamData, mPlayerIndexInData, mIsAlternativeShirt);
        mHead.setMaterial(mAtlasColorSwapper.getMaterial());
    }

    public void updateColors(CTRQTeamData aTeamData, int aPlayerIndex, bool aIsAlternative)
    {
        mTeamData = aTeamData;
        mPlayerIndexInData = aPlayerIndex;
        mIsAlternativeShirt = aIsAlternative;
        updateColors();
    }

    // After a change of team data the two may be different records.
    private void changeLooks(Action<CTeamPlayerData> aChange)
    {
        // Runs twice on one record when both are the same, so aChange must set a value, not toggle
        // one.
        aChange(mPlayerData);
        aChange(mTeamData.get(mPlayerIndexInData));
        updateColors();
    }
}
