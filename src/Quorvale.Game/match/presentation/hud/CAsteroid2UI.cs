namespace Quorvale.Match.Presentation;

/// <summary>The ball thrower's animation on a loop, as a decoration.</summary>
public class CAsteroid2UI : CAnimatedSprite
{
    private const int LAST_FRAME = 6;
    private const int FPS = 12;

    public CAsteroid2UI()
    {
        setFrames("Sprites/game_trq/npc/ball_thrower");
        setName("Asteroid2UI");
        initAnimation(0, LAST_FRAME, FPS, true);
        render();
    }
}
