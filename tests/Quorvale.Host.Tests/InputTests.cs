/*
 * Sets the state of keyboard, pads and mouse by hand, runs steps of a sixtieth and checks what the
 * game then sees. Changes made between steps are taken up by Step, so the checks follow one. The
 * pointer test lays nodes over each other and compares the order of the calls their handlers get.
 */
namespace Quorvale.Host.Tests;

public sealed class InputTests : HostTest
{
    [Fact]
    public void Presses_shorter_than_a_frame_are_each_held_for_one()
    {
        foreach (bool down in (bool[])[true, false, true, false]) App.Input.Keyboard.Set(Key.Space, down);
        ButtonState pressed = new(true, true, false, 0), released = new(false, false, true, 0);
        // The four changes wait in line and each step takes one; the fifth step shows that a
        // release lasts one step too.
        foreach (var expected in (ButtonState[])[pressed, released, pressed, released, default])
        {
            Step();
            Assert.Equal(expected, App.Input.Keyboard[Key.Space]);
        }
    }

    [Fact]
    public void A_pad_answers_only_for_the_player_who_has_it()
    {
        var (first, second) = (App.Input.Players[1], App.Input.Players[2]);
        var pad = App.Input.Connect("pad");
        first.Assign(pad);
        second.Assign(pad);
        pad.Set(PadButton.East, true);
        pad.Stick = new Vector2(0.1f, 0.1f);
        // The step of the press counts no time, so 31 steps give a hold of 30/60 = 0.5 s.
        Step(31);
        Assert.Equal((0, false), (first.GamepadCount, first.GetButton("Exit").Held));
        Assert.Equal(0.5f, second.GetButton("Bottom 2").HeldTime, 0.001f);
        Assert.Equal(0, second.GetAxis(InputAction.MoveHorizontal));
        App.Input.Disconnect(pad);
        Step();
        Assert.Equal((0, false), (second.GamepadCount, second.GetButton("Exit").Held));
    }

    [Fact]
    public void The_topmost_target_hears_the_pointer_and_keeps_a_drag_that_leaves_it()
    {
        var heard = new List<string>();
        OnScreen(new Image { IsPointerTarget = true, PointerHandler = new Listener("under", heard) }, 0, 0, 64, 64);
        var mask = OnScreen(new RectMask(), 0, 0, 20, 64);
        OnScreen(new Image { IsPointerTarget = true, PointerHandler = new Listener("over", heard) }, 0, 0, 64, 64).SetParent(mask);
        // This image lies on top but is no pointer target, so it does not hide those beneath.
        OnScreen(new Image(), 0, 0, 64, 64);
        // The move from 5 to 9 starts no drag. At 30 the mask, 20 wide, cuts the upper image off,
        // so the pointer enters the lower one while the press stays with the upper.
        foreach (var (x, down) in ((int, bool)[])[(5, true), (9, true), (30, true), (30, false)])
        {
            App.Input.Mouse.Position = new Vector2(x, 5);
            App.Input.Mouse.Set(0, down);
            Step();
        }
        Assert.Equal("over enter, over down, over exit, under enter, over begin, over drag, over up, over end", string.Join(", ", heard));
    }

    private sealed class Listener(string name, List<string> heard) : IPointerHandler
    {
        public void OnPointerEnter() => heard.Add($"{name} enter");
        public void OnPointerExit() => heard.Add($"{name} exit");
        public void OnPointerDown() => heard.Add($"{name} down");
        public void OnPointerUp() => heard.Add($"{name} up");
        public void OnBeginDrag() => heard.Add($"{name} begin");
        public void OnDrag() => heard.Add($"{name} drag");
        public void OnEndDrag() => heard.Add($"{name} end");
    }
}
