namespace Quorvale.Competitions;

/// <summary>The recipe for a bracket.</summary>
public class CTournamentStageKnockoutDesc : CTournamentStageFieldDesc
{
    /// <summary>The stage draws its own first round instead of taking it from the stage before.</summary>
    public bool mStandalone;

    /// <summary>The first round is seeded by the order of the participants.</summary>
    public bool mFixedMatchups;

    public bool getStandalone() => mStandalone;
    public void setStandalone(bool aValue) => mStandalone = aValue;
    public bool getFixedMatchups() => mFixedMatchups;
    public void setFixedMatchups(bool aValue) => mFixedMatchups = aValue;

    public override void reset()
    {
        base.reset();
        mType = CTournamentStageData.TYPE_KNOCKOUT;
        mStandalone = mFixedMatchups = false;
    }
}
