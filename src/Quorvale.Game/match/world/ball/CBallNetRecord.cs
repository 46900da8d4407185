/*
 * Carries one snapshot of the ball from the stream to a guest's own ball. Several small values are
 * packed into Attributes, and get takes each out with its mask and shift. A record is first read
 * and checked, then applied to the ball and to the player who holds it or is to take the set
 * piece.
 */
using static Quorvale.Match.World.CTRQBall;

namespace Quorvale.Match.World;

/// <summary>The ball as a guest reads it from a world state.</summary>
public readonly record struct CBallNetRecord(CVector Pos, CVector Vel, CVector Accel, long Attributes, CVector LandingSpot,
    bool ShowsLandingSpot, bool IsInHands)
{
    public int State => get(MASK_STATE, SHIFT_STATE);
    public int CurrentPass => get(MASK_TYPE_CURRENT_PASS, SHIFT_TYPE_CURRENT_PASS);
    public int PassType => get(MASK_PASS_TYPE, SHIFT_PASS_TYPE);
    public int CurrentKick => get(MASK_TYPE_CURRENT_KICK, SHIFT_TYPE_CURRENT_KICK);

    /// <summary>
    /// The arguments are evaluated from left to right, so their order is the order of the fields in
    /// the stream and must match what the host writes.
    /// </summary>
    public static CBallNetRecord read(BinaryReader aReader)
    {
        var record = new CBallNetRecord(aReader.readVector(), aReader.readVector(), aReader.readVector(), aReader.ReadInt64(),
            new CVector(aReader.readFloat(), aReader.readFloat()), aReader.ReadBoolean(), aReader.ReadBoolean());
        // Each upper bound is the highest value accepted; for the pass and kick fields that is the
        // one meaning none.
        CMessage.require(record is { State: <= STATE_SUPER_SHOT_4, CurrentPass: <= NET_NO_CURRENT_PASS, PassType: <= NET_NO_PASS_TYPE, CurrentKick: <= NET_NO_CURRENT_KICK },
            "the ball's state does not exist");
        return record;
    }

    public void applyTo(CTRQBall aBall, CTRQPitch aPitch)
    {
        aBall.setRepositionPos(Pos);
        aBall.setVel(Vel);
        aBall.setAccel(Accel);
        int holder = get(MASK_ATTACHED_PLAYER_INDEX, SHIFT_ATTACHED_PLAYER_INDEX);
        // Only a free ball is placed here; for a held one, Pos goes no further than
        // setRepositionPos.
        if (holder == NET_NO_PLAYER) aBall.setPos(Pos);
        aBall.setAttachedToPlayer(aPitch.getTeam(get(MASK_ATTACHED_PLAYER_TEAM, SHIFT_ATTACHED_PLAYER_TEAM)).getPlayerByIndexInData(holder));
        aBall.mLastPlayerThatTouchedTheBall = aPitch.getTeam(get(MASK_LAST_TOUCH_PLAYER_TEAM, SHIFT_LAST_TOUCH_PLAYER_TEAM))
            .getPlayerByIndexInData(get(MASK_LAST_TOUCH_PLAYER_INDEX, SHIFT_LAST_TOUCH_PLAYER_INDEX));
        // Skipped when unchanged, so that repeated snapshots do not enter the same state again.
        if (State != aBall.getState()) aBall.setState(State);

        // Must come after the attachment above, so that the pass and kick go to the new holder.
        if ((aBall.mCurrentAttachedPlayer ?? aPitch.mPlayerToPerformSetPiece) is { } kicker)
        {
            // Without a current pass or kick the player keeps his old one, whereas a missing pass
            // type is reset.
            if (CurrentPass != NET_NO_CURRENT_PASS) kicker.mTypeCurrentPass = CurrentPass;
            kicker.mPassType = PassType == NET_NO_PASS_TYPE ? CTRQPlayer.PASS_TYPE_NOT_DEFINED_OR_TRQ_STYLE : PassType;
            if (CurrentKick != NET_NO_CURRENT_KICK) kicker.mTypeCurrentKick = CurrentKick;
        }
        aBall.setLandingSpot(LandingSpot.x, LandingSpot.y, ShowsLandingSpot);
        aBall.mCurrentAttachedPlayer?.setBallInHands(IsInHands);
    }

    private int get(long aMask, int aShift) => (int)getBallAttribute(Attributes, aMask, aShift);
}
