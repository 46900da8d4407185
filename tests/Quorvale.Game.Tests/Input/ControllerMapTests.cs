/*
 * Checks how key and pad bindings are written, read back and repaired through the maps file.
 * Bindings are read when the game starts, so tests that supply their own file construct a bare
 * session, write the file and only then call StartGame. The others use a started session, where
 * saveMaps followed by Restart carries a change through storage.
 */
using Quorvale.Driver;

namespace Quorvale.Game.Tests.Input;

public sealed class ControllerMapTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart the test reads the current map and not one
    /// kept from before.
    /// </summary>
    private static CKeyboardMap Keys => CInputManager.inst().getSelectedKeyboardMap();

    [Fact]
    public void The_first_start_writes_the_maps_and_a_rebound_key_survives_a_restart()
    {
        using var session = GameSession.Start();
        Assert.Equal([("keyboard", 3), ("keyboard_traditional", 1), ("joystick", 2), ("joystick_traditional", 1)],
            App.Storage.ReadXml(CInputManager.MAPS_FILE).Root!.Elements()
                .Select(section => (section.Name.LocalName, section.Elements().Count())));

        CInputManager.inst().mapKeyboardButton("Classic", "Button_1", CKeyboard.KEY_X);
        // Without saving, the new key would exist only in memory and the restart would read the
        // old file.
        CInputManager.inst().saveMaps();
        session.Restart();
        session.KeyDown(Key.X);
        session.Step(2);

        Assert.True(session.Game.getVirtualController(0).buttonPressed(CVirtualController.BUTTON_1));
        // IndexOf finds the first match, so this also shows that no earlier entry holds the same
        // button.
        Assert.Equal(3, Keys.mMap.IndexOf(CVirtualController.BUTTON_1));
    }

    [Fact]
    public void A_file_from_before_the_traditional_style_gives_its_pads_the_tactics_on_the_cross()
    {
        using var session = new GameSession();
        // The file has only the two older sections, so the traditional pad map has to be filled in
        // during the start.
        App.Storage.WriteText(CInputManager.MAPS_FILE, "<maps><keyboard><map name='Classic'/></keyboard><joystick><map name='Classic'/></joystick></maps>");
        session.StartGame();

        CJoystickMap pad = CInputManager.inst().findJoystickTraditionalMap("Traditional_classic")!;
        Assert.Equal(["Left Shoulder 2", "DPad Up", "DPad Down", "DPad Left", "DPad Right"],
            ((string[])["Button_7", "Button_9", "Button_10", "Button_11", "Button_12"]).Select(pad.getButton));
    }

    /// <summary>
    /// The files are cut off, have a foreign root, lack maps or hold unusable entries: a key out of
    /// range, an unknown action or button, an element without attributes. Such entries are skipped
    /// and the default stays. The action name 'Pass' is still read as Button_1, so its key 5 is
    /// kept and gives KEY_E.
    /// </summary>
    [Theory]
    [InlineData("<maps><keyboard><map name='Classic'><buttonMap keyID='5' act", CKeyboard.KEY_B)]
    [InlineData("<other/>", CKeyboard.KEY_B)]
    [InlineData("<maps><keyboard/></maps>", CKeyboard.KEY_B)]
    [InlineData("<maps><keyboard><map name='Classic'><buttonMap keyID='5' action='Pass'/></map></keyboard></maps>", CKeyboard.KEY_E)]
    [InlineData("""
        <maps><keyboard><map name='Classic'>
          <buttonMap keyID='999' action='Button_1'/><buttonMap keyID='-1' action='Accept'/><buttonMap keyID='5' action='Dance'/><buttonMap/>
        </map></keyboard><joystick><map name='Classic'><buttonMap button='Pedal' action='Button_1'/></map></joystick></maps>
        """, CKeyboard.KEY_B)]
    public void A_damaged_file_is_completed_from_the_defaults(string file, int passKey)
    {
        using var session = new GameSession();
        App.Storage.WriteText(CInputManager.MAPS_FILE, file);
        session.StartGame();

        // Accept, Exit and Left are set by none of the files in a usable way, so they show that
        // the gaps were filled around whatever was read.
        Assert.Equal((passKey, CKeyboard.KEY_ENTER, CKeyboard.KEY_ESCAPE, CKeyboard.KEY_LEFT),
            (Keys.getButton("Button_1"), Keys.getButton("Accept"), Keys.getButton("Exit"), Keys.getButton("Left")));
        Assert.Equal("Bottom 1", CInputManager.inst().getSelectedJoystickMap(1).getButton("Button_1"));
    }
}
