namespace Quorvale.Screens.Tests.Editors;

/// <summary>A fresh game without hints, and the ways of opening an editor and working its carousel.</summary>
public abstract class EditorTest : IDisposable
{
    protected const float Settle = 3;

    protected readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    /// <summary>An editor that has finished appearing.</summary>
    protected T Open<T>(T screen) where T : CScreenStageBase
    {
        CGameSettings.inst().setGlobalHintsActivated(false);
        session.Show(screen);
        session.Run(Settle);
        return screen;
    }

    protected void Select(CScreenStageBase screen, string card)
    {
        screen.getSlider().selectElement(card);
        session.Run(1);
    }

    protected void Click(CScreenStageBase screen, string card)
    {
        screen.onButtonClicked(card, screen.getSlider().getISliderElementByID(card)!);
        session.Run(1);
    }

    protected void Move(Key key)
    {
        session.Press(key);
        session.Run(0.5f);
    }
}
