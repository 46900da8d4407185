namespace Quorvale.Match.Player;

/// <summary>The part of the footballer that enters and updates a state.</summary>
internal enum PlayerStateTopic
{
    Basic,
    Passing,
    Kicking,
    Aerial,
    Tackle,
    Stun,
    Goalkeeping,
    BallInHands,
    SetPiece,
    Penalty,
    Movement,
    Ceremony,
}
