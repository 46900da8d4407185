/*
 * Declares the calls of a cup panel, for entering, selecting, ranks, fading and layout; their
 * bodies are empty, so calling them has no effect on the panel.
 */
namespace Quorvale.Screens.Competitions;

public partial class CCupSelectPanel
{
    public CCupSelectPanel(List<CTournamentData>? aTournaments, bool aHighlightSelectedCup, bool aIsFromHallOfFame) { } // TODO
    public void enterScreen(int aStartIndex) { } // TODO
    public void selectCup(int aIndex) { } // TODO
    public void setRankImages(int aRank) { } // TODO
    public void hideRankImages() { } // TODO
    public void fadeOut(float aDuration) { } // TODO
    public void setObjectsInNormalPos() { } // TODO
    public void onScreenChangedResolution() { } // TODO
}
