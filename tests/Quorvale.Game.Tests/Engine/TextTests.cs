/*
 * Checks how texts and dialog boxes measure, wrap, scale, fade and reveal themselves in a running
 * game session. xUnit builds a new instance of the class for each test case, so the session
 * started in the field and closed in Dispose is not shared between cases. Plain texts are driven
 * by calling render or update directly, while registered boxes advance through session.Run and
 * session.Press. The assertions mostly read the driver object behind getObject, which shows what
 * was really laid out.
 */
using Quorvale.Driver;

namespace Quorvale.Game.Tests.Engine;

public sealed class TextTests : IDisposable
{
    private const string Sentence = "The quick zebra vexes the jolly goalkeeper";

    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(CText.FONT_STYLE_NORMAL, "", "trq_normal_SDF", 25.2f)]
    [InlineData(CText.FONT_STYLE_TITLE_1, "", "trq_title_SDF", 67.2f)]
    [InlineData(CText.FONT_STYLE_TITLE_1, "ja", "NotoSansJP-Regular", 45.6f)]
    [InlineData(CText.FONT_STYLE_SLIDER_BUTTON, "", "trq_buttons_SDF", 10.2f)]
    public void Style_and_language_choose_the_font(int style, string language, string font, float size)
    {
        var text = new CText(style, "Goal", aLanguage: language);
        Assert.Equal(font, text.getFont());
        Assert.Equal(size, text.getFontSize(), 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2 / 3f)]
    [InlineData(2f)]
    public void A_text_wraps_inside_its_bounds_at_any_base_scale(float baseScale)
    {
        var text = new CText(CText.FONT_STYLE_NORMAL, Sentence);
        // The width is measured before the base scale is set, so it has to be multiplied by it
        // here. Nine tenths of the scaled width is just too narrow for one line and ample for two.
        float bound = text.getRealTextWidth() * baseScale * 0.9f;
        text.setBaseScale(baseScale);
        text.setMaxBounds(bound, 1000);
        text.setXYZ(500, 100, 20);
        text.render();

        Assert.Equal(2, text.getObject().LineCount);
        Assert.Equal(bound, text.getObject().Bounds.Size.X, 1);
        Assert.Equal(1000, text.getObject().Bounds.Center.Y, 1);
    }

    /// <summary>
    /// At three quarters of their own width these words cannot fit on one line. "16:9" and
    /// "Nordmazedonien" have neither space nor hyphen, so they stay whole and overflow, while
    /// "Äquatorial-Guinea" may split at its hyphen.
    /// </summary>
    [Theory]
    [InlineData("de", "16:9", 1)]
    [InlineData("de", "Nordmazedonien", 1)]
    [InlineData("de", "Äquatorial-Guinea", 2)]
    [InlineData("en", "Bosnia-Herzegovina", 2)]
    [InlineData("fr", "Trinité-et-Tobago", 2)]
    [InlineData("de", "Vase der Anwärter", 2)]
    public void A_text_too_wide_for_its_bounds_breaks_only_at_a_space_or_a_hyphen(string language, string words, int lines)
    {
        CLanguageSettings.setLanguage(language);
        var text = new CText(CText.FONT_STYLE_NORMAL, words);
        text.setMaxBounds(text.getRealTextWidth() * 0.75f, 1000);
        text.render();

        Assert.Equal(lines, text.getObject().LineCount);
        // Spaces are dropped on both sides because a break may alter them; a lost or added letter
        // or hyphen still fails.
        Assert.Equal(words.Replace(" ", ""), text.getObject().PlainText.Replace(" ", ""));
    }

    [Fact]
    public void A_text_is_rescaled_only_when_its_scale_moves_visibly()
    {
        var text = new CText(CText.FONT_STYLE_NORMAL, "Goal");
        // 0.003 away from the applied scale of 1 leaves the driver object untouched, while 0.01
        // away is passed on exactly.
        text.setScaleX(1.003f);
        text.render();
        Assert.Equal(1, text.getObject().Scale.X);

        text.setScaleX(1.01f);
        text.render();
        Assert.Equal(1.01f, text.getObject().Scale.X);
    }

    [Fact]
    public void A_fade_waits_for_its_delay_and_ends_on_its_alpha()
    {
        var text = new CText(CText.FONT_STYLE_NORMAL, "Goal");
        text.startFadeIn(1f, 0.5f, 0.25f);
        // 0.4 seconds is shorter than either time argument, so the alpha has not moved. The next
        // update brings the total to 1.5, the sum of both, where the fade must have ended.
        text.update(0.4f, false);
        Assert.Equal(1, text.getAlpha());

        text.update(1.1f, false);
        Assert.Equal((0.25f, false), (text.getAlpha(), text.isFading()));
    }

    [Fact]
    public void A_dialog_box_opens_writes_can_be_skipped_and_tells_its_screen_once()
    {
        var screen = session.Show(new ListeningScreen());
        var box = new CGenericDialogBox(CBaseSpriteLoader.getPixelSpriteCenter(), null, "Coach", CSprite.RENDER_MODE_SCREEN).registered();
        box.setScreenToNotifyEnd(screen);
        box.startAnimation(Sentence, 0.03f, true);

        // With 0.35 seconds allowed for the opening, 0.31 seconds at 0.03 per character reveal
        // about ten; the range absorbs frame rounding.
        session.Run(0.35f + 0.31f);
        Assert.InRange(box.mText.getObject().MaxVisibleCharacters, 9, 10);
        // The first press completes the sentence; the second must not notify the screen again,
        // hence a count of 1.
        session.Press(Key.Space, Key.Space);
        Assert.Equal((Sentence.Length, 1), (box.mText.getObject().MaxVisibleCharacters, screen.Notices));

        box.close();
        session.Run(0.4f);
        Assert.True(box.isClosed());
        Assert.Empty(session.Texts);
    }

    [Fact]
    public void A_voice_starts_with_the_reveal_and_a_silent_line_does_not_wait_for_it()
    {
        var text = new CDialogText(CText.FONT_STYLE_NORMAL, Sentence);
        text.startAnimation(0.03f, 0f, true, CTRQGame.FX_COACH);
        // 0.01 seconds is less than one character's 0.03, so nothing is visible yet although the
        // voice already counts as speaking.
        text.update(0.01f, false);
        Assert.Equal((0, false), (text.getObject().MaxVisibleCharacters, text.hasFinishedSpeaking()));

        text.startAnimation(0.03f, 0f, true, null);
        Assert.True(text.hasFinishedSpeaking());
    }

    [Fact]
    public void A_paged_box_completes_and_turns_its_pages_one_press_at_a_time()
    {
        var box = new CPagedDialogBox(Sentence, 14, 130, null, null, session.Game.getVirtualController(0)).registered();
        int presses = 0;
        // A page takes two presses, one to complete its text and one to turn it or finish, so
        // three pages need six. The limit of 20 ends the loop if the box never finishes.
        for (; !box.finishedDisplay() && presses < 20; presses++) session.Press(Key.Space);

        Assert.True(box.getObject().PageCount > 1);
        Assert.Equal(2 * box.getObject().PageCount, presses);
    }

    private sealed class ListeningScreen() : CScreenStageBase(null)
    {
        public int Notices { get; private set; }

        public override void onTextEndedAnimation() => Notices++;
    }
}
