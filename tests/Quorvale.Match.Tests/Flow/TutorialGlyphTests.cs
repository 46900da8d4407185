/*
 * Checks that a tutorial step freezes open play through the pause and not through the match state,
 * and that hiding it resumes play. A base scale of 0 marks a step without a key cap.
 */
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public class TutorialGlyphTests
{
    [Theory]
    [InlineData("move", 3.5f)]
    [InlineData("kick", 7f)]
    [InlineData("energy", 0f)]
    public void A_step_pauses_the_match_with_the_key_cap_of_its_action_if_it_has_one_and_its_end_lets_play_go_on(string step, float baseScale)
    {
        using var run = MatchRun.InOpenPlay(MatchSetup.Human);
        CTRQMatchState match = run.Match;
        match.setTutorial(step);
        // Gives the key cap time to fade in fully; the same wait follows hiding.
        run.Session.Run(0.6f);

        Assert.True(match.mIsInTutorialState && match.isPaused());
        Assert.Equal(MATCH_STATE_PLAYING, run.State);
        Assert.Equal(baseScale > 0 ? 1f : 0f, match.mKeyboardTutorialGlyph.getAlpha(), 0.01f);
        Assert.Equal(0f, match.mTutorialGlyph.getAlpha());
        if (baseScale > 0) Assert.Equal(baseScale, match.mKeyboardTutorialGlyph.getBaseScale());

        match.hideTutorial();
        run.Session.Run(0.6f);
        // The timer has a pause of its own, so it is checked separately.
        Assert.False(match.mIsInTutorialState || match.isPaused() || match.mTimer.isPaused());
        Assert.Equal(0f, match.mKeyboardTutorialGlyph.getAlpha(), 0.01f);
    }
}
