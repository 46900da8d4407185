using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>Waits beside the pitch for a player who is carried off. The match places and shows it.</summary>
public class CTRQAmbulance : CAnimatedSprite
{
    public CTRQAmbulance()
    {
        setFrames("Sprites/game_trq/stadiums/props/ambulance");
        this.standAmongPlayers("ambulance");
    }

    public override void render()
    {
        if (CTRQGame.inst().getSoccerBaseState() != null) base.render(getPerspectiveTransformation(this));
    }
}
