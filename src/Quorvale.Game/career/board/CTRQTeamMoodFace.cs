namespace Quorvale.Career.Board;

/// <summary>A face for the mood of the team, and the scale on which morale is shown. Its user gives it its frames.</summary>
public class CTRQTeamMoodFace : CAnimatedSprite
{
    public const int TEAM_MOOD_HORRIBLE = 0;
    public const int TEAM_MOOD_BAD = 1;
    public const int TEAM_MOOD_NEUTRAL = 2;
    public const int TEAM_MOOD_GOOD = 3;
    public const int TEAM_MOOD_EXCELLENT = 4;

    public const int NUMBER_OF_FRAMES = 8;
    public const int FRAMES_PER_SECOND = 8;

    public CTRQTeamMoodFace(int aMood) : base(RENDER_MODE_SCREEN)
    {
        setSortingLayerName("UI");
        setName("mood_face_" + aMood);
        registerImageBottom();
    }

    public void initFaceAnimation() => initAnimation(0, NUMBER_OF_FRAMES - 1, FRAMES_PER_SECOND, true);
}
