/*
 * Adds a single shared instance to a keyed dictionary: the constructor registers it, destroy
 * releases it, and inst() returns it unchecked, so a manager has to be constructed before the
 * first call.
 */
namespace Quorvale.Career;

/// <summary>Every situation by its key, in the order of their document.</summary>
public class CTRQSituationDataManager : CDictionary<string, CTRQSituationData>
{
    public static CTRQSituationDataManager? mInst;

    public CTRQSituationDataManager() => CSingleton.register(ref mInst, this);

    public static CTRQSituationDataManager inst() => mInst!;

    public List<CTRQSituationData> getStartingDeck() => getList().FindAll(situation => situation.mIsInStartingDeck);

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst, this);
    }
}
