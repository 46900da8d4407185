namespace Quorvale.Effects;

/// <summary>A bench for the transition bands: S plays their opening and C their closing.</summary>
public class TransitionStyleTestScript(Action<string> aPlayAnimation)
{
    public void update()
    {
        if (App.Input.Keyboard[Key.S].WentDown) aPlayAnimation("Expand");
        if (App.Input.Keyboard[Key.C].WentDown) aPlayAnimation("Close");
    }
}
