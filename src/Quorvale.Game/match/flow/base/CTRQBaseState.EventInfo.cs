namespace Quorvale.Match.Flow;

public partial class CTRQBaseState
{
    public const int GOAL_EVENT = 0;
    public const int CARD_EVENT = 1;

    /// <summary>Something that happened to a player, with its match minute.</summary>
    public struct SEventInfo
    {
        public CTRQPlayer mPlayer;
        public float mTimeEvent;
        public int mTypeEvent;

        public void setEventnfo(CTRQPlayer aPlayer, float aTime, int aType) => (mPlayer, mTimeEvent, mTypeEvent) = (aPlayer, aTime, aType);
    }
}
