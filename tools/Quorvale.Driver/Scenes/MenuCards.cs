namespace Quorvale.Driver;

/// <summary>Works the carousel of the menu on the screen as a user at the keyboard would.</summary>
public static class MenuCards
{
    private const float Settle = 0.6f;

    /// <summary>Moves the carousel of the menu on the screen to each card in turn and accepts it.</summary>
    public static void ChooseCards(this GameSession session, params ReadOnlySpan<string> cards)
    {
        foreach (string card in cards)
        {
            var slider = ((CScreenStageBase)session.State).getSlider();
            if (slider.getISliderElementByID(card) == null) throw new InvalidOperationException($"The page has no card '{card}'.");
            slider.selectElement(card);
            session.Run(Settle);
            session.Press(Key.Enter);
            session.Run(Settle);
        }
    }
}
