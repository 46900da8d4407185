/*
 * Bakes the pictures of input devices and three lines of a hint banner, and sets off the baking of
 * key caps and gamepad glyphs. Bake makes one sketchbook from the batch's workspace and hands it
 * to BakeDevices and PadGlyphs; KeyCaps needs only the batch. Each picture is composed at its
 * small drawn size and enlarged by a whole factor last, which keeps its pixels square.
 */
using Quorvale.Baker.Menus;
using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Controls;

/// <summary>Pictures of the input devices, and the glyphs of their keys and buttons.</summary>
public sealed class ControlsFamily : Family
{
    internal const string Screen = Folders.Buttons + "controller_screen/";

    private const int DeviceWidth = 50, DeviceHeight = 34, LargeZoom = 8, Pads = 4;

    public override void Bake(Batch batch)
    {
        var book = new Sketchbook(batch.Workspace);
        BakeDevices(batch, book);
        KeyCaps.Bake(batch);
        PadGlyphs.Bake(batch, book);

        const string banner = Folders.Ui + "hints/remote play banner/";
        batch.Picture(banner + "line_01", Line(book.Title.Write("Remote play", Gold.Light)));
        batch.Picture(banner + "line_02", Line(book.Title.Write("Invite friends", Rgba.White)));
        batch.Picture(banner + "steam_logo_corner", new Canvas(260, 50).Draw(book.Draw("icon_online_friend"), 6, 7).Scaled(2));
    }

    /// <summary>
    /// Right-aligns the words so that they end at x = 240: words 100 wide start at 140. Words wider
    /// than 240 would lose their left end, as drawing outside the canvas is ignored.
    /// </summary>
    private static Canvas Line(Canvas words) => new Canvas(260, 50).Draw(words, 240 - words.Width, 8).Scaled(2);

    private static void BakeDevices(Batch batch, Sketchbook book)
    {
        Canvas Device(string name) => book.Draw(name, DeviceWidth, DeviceHeight);
        Canvas keyboard = Device("device_keyboard"), pad = Device("device_pad"), computer = Device("device_computer");

        // Controller 0 is always shown with the touch picture, and on a desktop it is the keyboard.
        batch.Picture(Screen + "touch_controller", keyboard.Scaled(LargeZoom));
        batch.Picture(Screen + "keyboard_controller", keyboard.Scaled(LargeZoom));
        batch.Picture(Screen + "keyboard_controller_1x", keyboard);
        batch.Picture(Screen + "ipad_controller", Device("device_tablet").Scaled(LargeZoom));
        batch.Picture(Screen + "siri_controller", Device("device_remote").Scaled(LargeZoom));
        batch.Picture(Screen + "cpu_controller", computer.Scaled(LargeZoom));
        batch.Picture(Screen + "cpu_controller_02_empty", book.Draw("device_monitor", 72, 52));
        batch.Picture(Screen + "joystick1", pad.Scaled(LargeZoom));
        // The padding makes room for the white line and shifts the pad by (1, 1), so the erasing
        // shape moves by the same amount. Only the ring is left.
        batch.Picture(Screen + "joystick_coop_highlight_1x", pad.Padded(1).Outline(Rgba.White).Erase(Shape.Of(pad).Moved(1, 1)));
        batch.Sheet(Screen + "Controller_Atlas_001", Sheet.Of("controller", [keyboard, pad, computer]));
        for (var number = 1; number <= Pads; number++)
        {
            // Drawing changes the canvas, so without the clone each number would land on top of
            // the one before.
            batch.Picture($"{Screen}joystick{number}_1x", pad.Clone().DrawCentred(book.Text.Write($"{number}", Night.Dark), 25, 12));
        }

        var slot = Shape.Rounded(1, 1, 62, 48, 7);
        // Cuts the rim into diagonal dashes three pixels long: x + y from 0 to 2 is kept, 3 to 5
        // dropped, 6 to 8 kept.
        var dashes = slot.Edge().Where((x, y) => ((int)x + (int)y) / 3 % 2 == 0);
        Canvas Slot(Rgba rim, Canvas sign) => new Canvas(64, 50).Fill(slot, Ink.WithAlpha(0.5f))
            .Fill(dashes, rim).DrawCentred(sign).Scaled(4);
        batch.Picture(Screen + "slot_background", Slot(Steel.Light, computer));
        // Greyed returns a new canvas, so the lock does not mark the shared computer picture.
        batch.Picture(Screen + "slot_background_blocked", Slot(Red.Mid, computer.Greyed().Draw(book.Draw("lock", scale: 0.5f), 31, 16)));
    }
}
