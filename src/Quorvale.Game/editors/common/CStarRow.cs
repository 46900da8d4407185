using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>A player's five stars.</summary>
public sealed class CStarRow
{
    public const int NUMBER_OF_STARS = 5;

    private const float STAR_SEPARATION = 30f;
    private const float STAR_SCALE = 2f;

    private readonly CSprite[] mStars = [.. Enumerable.Range(0, NUMBER_OF_STARS).Select(_ => CSoccerUIUtils.createSprite("star").registered())];

    public void show(CTeamPlayerData aPlayer)
    {
        for (int i = 0; i < NUMBER_OF_STARS; i++) mStars[i].setImage(CTeamPlayerData.getTypeOfStar(aPlayer.getPlayerStatsValueNormalized(), i));
    }

    /// <param name="aSeparation">The distance between two stars before the screen's height factor.</param>
    /// <param name="aScaleMultiplier">A further factor of the stars' size.</param>
    public void layOut(float aFirstX, float aY, float aSeparation = STAR_SEPARATION, float aScaleMultiplier = 1f)
    {
        for (int i = 0; i < NUMBER_OF_STARS; i++)
        {
            mStars[i].setXY(aFirstX + i * aSeparation * scaleH, aY);
            mStars[i].setScale(STAR_SCALE * scaleH * aScaleMultiplier);
        }
    }
}
