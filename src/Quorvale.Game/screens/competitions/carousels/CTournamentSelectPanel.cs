using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The trophies by which teams are filtered, led by the icons for a random team and for the user's own teams.</summary>
public class CTournamentSelectPanel : CCarouselPanel
{
    private const float ICON_LIFT_SELECTED = 100f, ICON_LIFT = 40f;

    // The icons keep their colours until the selection first moves.
    private bool mHasMoved;

    public CTournamentSelectPanel(
        List<CTournamentData>? aTournaments, bool aUsingRandomSprite, bool aUsingCustomTeamsSprite, bool aShowCustomTournaments)
    {
        if (aUsingRandomSprite) add(createSprite("team_random", CTRQSpriteLoader.getButtonSprite("icon_random_team")));
        if (aUsingCustomTeamsSprite) add(createSprite("custom_teams", CTRQSpriteLoader.getAddedTeamsSprite(false)));
        (aTournaments ?? CTournamentManager.inst().getStandardTournaments(aShowCustomTournaments)).ForEach(addTrophy);
    }

    public void selectCup(int aIndex)
    {
        bool isFirstMove = !mHasMoved && aIndex != mIndex && isInRange(aIndex);
        mHasMoved |= isFirstMove;
        select(aIndex);
        if (!isFirstMove) return;
        for (int i = 0; i < mEntries.Count; i++)
        {
            if (mEntries[i] is not CTRQTrophy) paint(i);
        }
    }

    /// <summary>Makes the selected trophy vanish.</summary>
    public void disableShine()
    {
        if (mEntries[mIndex] is not CTRQTrophy trophy) return;
        trophy.enableShineAndSparks(false);
        trophy.setAlpha(0f);
    }

    protected override bool isInColor(int aIndex) => aIndex == mIndex || !mHasMoved && mEntries[aIndex] is not CTRQTrophy;

    protected override float getLift(int aIndex) =>
        mEntries[aIndex] is CTRQTrophy ? 0f : (aIndex == mIndex ? ICON_LIFT_SELECTED : ICON_LIFT) * scaleH;
}
