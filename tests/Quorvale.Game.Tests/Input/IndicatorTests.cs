/*
 * Checks the on-screen hints: key glyphs, touch icons, the remote play banner and the list of
 * assistance settings. A new session per test case supplies the sprites, camera, string table and
 * UI object list they depend on. Some checks read the widgets directly, others search the whole
 * scene or UI list for what is shown. The banner is registered and advanced by running the
 * session, while the glyph in the world is updated by hand.
 */
namespace Quorvale.Game.Tests.Input;

public sealed class IndicatorTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_key_glyph_sizes_its_name_with_its_height_and_shrinks_it_in_the_world_as_the_camera_widens()
    {
        var glyph = new CTRQKeyboardGlyph(CKeyboard.KEY_W);
        glyph.setScaleY(2);
        glyph.setScaleX(3);
        // Only the height counts: 2 × 24 = 48, and the width of 3 set afterwards changes nothing.
        Assert.Equal(48f, glyph.getKeyLetter().getFontSize());

        // With true, an arrow key shows the common directional picture and no letter; without it,
        // the key's own sprite.
        glyph.setKey(CKeyboard.KEY_DOWN, true);
        Assert.Equal((CTRQSpriteLoader.getKeyboardDirectional(), ""), (glyph.getImage(), glyph.getKeyLetter().getText()));
        glyph.setKey(CKeyboard.KEY_DOWN);
        Assert.Equal(CTRQKeyboardGlyph.getKeyboardKeySprite(CKeyboard.KEY_DOWN), glyph.getImage());
        // 88 to 93 covers the four arrow codes, 89 to 92, with one neighbour on either side.
        Assert.Equal([false, true, true, true, true, false], Enumerable.Range(88, 6).Select(CTRQKeyboardGlyph.isKeyArrow));

        var inWorld = new CTRQKeyboardGlyph(CKeyboard.KEY_W, CSprite.RENDER_MODE_WORLD);
        // The limits have to admit both sizes used below, so that neither is cut off.
        CCamera.inst().setSizeLimits(100, 2000);
        float[] scales = [.. new[] { 443f, 886f }.Select(size =>
        {
            CCamera.inst().setSize(size);
            // The letter takes on the camera size during update. Its scale is 443 / size, so 886
            // gives 0.5.
            inWorld.update(0.02f, false);
            return inWorld.getKeyLetter().getScaleX();
        })];
        Assert.Equal([1f, 0.5f], scales);
    }

    [Fact]
    public void A_touch_icon_captions_its_button_and_shows_the_pad_only_for_the_directions()
    {
        var icon = new CTRQMobileTouchIcon();
        icon.setTypeOfTouchButton(CTRQMobileTouchIcon.ICON_CHANGE);
        icon.setVisible(true);
        Assert.Contains("CHANGE", session.Texts);
        Assert.DoesNotContain(PadPictures(), image => image.ActiveInHierarchy && image.Enabled);

        icon.setTypeOfTouchButton(CTRQMobileTouchIcon.ICON_DIRECTIONAL);
        // Shown again after the type has changed, so that the new type's parts are what is
        // checked.
        icon.setVisible(true);
        Assert.DoesNotContain("CHANGE", session.Texts);
        Assert.Contains(PadPictures(), image => image.ActiveInHierarchy && image.Enabled);

        // Searches the scene anew at each call and keeps hidden pictures, so the assertions test
        // for active and enabled themselves.
        IEnumerable<Image> PadPictures() =>
            session.Host.Scene.AllNodes().OfType<Image>().Where(image => image.Sprite == CTRQSpriteLoader.getMobileDirectionalButtonSprite());
    }

    /// <summary>
    /// A banner that stays is still in its normal state after 5 seconds. Otherwise it is already
    /// leaving at 3.3 seconds and gone by 4.5.
    /// </summary>
    [Theory]
    [InlineData(true, 5f, CRemotePlayBanner.STATE_NORMAL)]
    [InlineData(false, 3.3f, CRemotePlayBanner.STATE_OUT)]
    [InlineData(false, 4.5f, CRemotePlayBanner.STATE_INVISIBLE)]
    public void The_remote_play_banner_slides_in_and_leaves_unless_told_to_stay(bool stays, float seconds, int state)
    {
        var banner = new CRemotePlayBanner(stays).registered();
        Assert.Equal(CRemotePlayBanner.STATE_INVISIBLE, banner.getState());
        banner.setState(CRemotePlayBanner.STATE_ENTER);
        session.Run(seconds);
        Assert.Equal(state, banner.getState());
    }

    [Theory]
    [InlineData(1, "glossary:on", true)]
    [InlineData(CGameSettings.CHANGE_PLAYERS_NEAR_BALL, "glossary:off", false)]
    public void The_assistance_list_lines_its_rows_up_under_the_title_and_colours_each_state(int option, string state, bool on)
    {
        // Set before the panel is built, so that the panel is created with this option in force.
        CGameSettings.inst().setChangePlayersOption(option, 0);
        var panel = new CTRQControllerAssistancePanel(0, true, false, true);
        panel.setBaseScaleXY(1, 1);
        panel.setXY(500, 100);
        CText[] texts = [.. CUIObjectManager.inst().getList().OfType<CText>()];

        (CText label, CText value) = Row("settings:assist:automatic_actions:panel");
        // Label and value share y 312.5, which puts them on one row; their x values lie 125 and
        // 212.5 left of the panel's 500.
        Assert.Equal((375f, 312.5f, 287.5f, 312.5f), (label.getX(), label.getY(), value.getX(), value.getY()));
        (_, CText changing) = Row("settings:assist:menu_change_players");
        Assert.Equal((Localised(state), on ? Color.Green : Color.Red), (changing.getText(), changing.getColor()));

        (CText, CText) Row(string aKey)
        {
            // The last match is taken in case the same wording occurs earlier in the list. The
            // value is expected directly after its label, and a missing label gives -1 and fails
            // on the index.
            int row = Array.FindLastIndex(texts, text => text.getText() == Localised(aKey));
            return (texts[row], texts[row + 1]);
        }
    }

    /// <summary>
    /// Reads the expected wording from the game's own table, so the checks do not depend on the
    /// language or on a rewording.
    /// </summary>
    private static string Localised(string aKey) => CGlobalStringTable.inst().get(aKey);
}
