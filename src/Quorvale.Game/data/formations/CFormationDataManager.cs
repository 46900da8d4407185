namespace Quorvale.Data;

/// <summary>Every formation by key, and the position labels that the team panels print.</summary>
public class CFormationDataManager : CDictionary<string, CFormationData>
{
    public static CFormationDataManager mInst = null!;

    public static CFormationDataManager inst() => mInst;

    public CFormationDataManager() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }

    /// <summary>Null for an unknown key; <c>get</c> is for a key that must exist.</summary>
    public CFormationData? getFormation(string aFormationID) => contains(aFormationID) ? get(aFormationID) : null;

    public List<CFormationData> getFormations() => getList();
    public CFormationData getRandomFormation() => CMath.random(getFormations());

    /// <summary>The label of a line-up slot in the team's formation.</summary>
    public string getPlayerPosInField(CTRQTeamData aTeamData, int aPositionInField)
    {
        List<int> types = get(aTeamData.mFormationID).mPositionType;
        int type = aPositionInField < types.Count ? types[aPositionInField] : CFormationData.POSITION_TYPE_FORWARD;
        return CFormationData.getPositionText(type);
    }

    /// <summary>The label of a squad player's own position.</summary>
    public string getPlayerPosText(CTRQTeamData aTeamData, int aIndex)
    {
        int type = aTeamData.get(aIndex).mPositionType;
        string label = CFormationData.getPositionText(type);
        if (label.Length > 0) return label;

        Log.Info($"warning: unknown positon for player index: {aIndex} pos: {type}");
        return CFormationData.getPositionText(CFormationData.POSITION_TYPE_GOALKEEPER);
    }
}
