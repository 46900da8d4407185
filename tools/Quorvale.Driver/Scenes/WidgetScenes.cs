/*
 * Lists scenes that show menu cards, panels and input icons on a backdrop or a sample menu,
 * without the screens they normally belong to. Opening a scene runs its method on the session,
 * which switches screen where it needs one, then creates the widgets and registers them, often
 * through Place. The language and text-input scenes also step frames themselves, because their
 * later input depends on what came before. CardKinds supplies a menu in which the cards differ by
 * index.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Driver;

/// <summary>The menu kit and the controls panels, away from the screens that use them.</summary>
public sealed class WidgetScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of("widgets/carousel", () => new SampleMenu(selected: 4)),
        Scene.Of("widgets/cards", () => new CardKinds()),
        new("widgets/language-flags", ShowLanguageFlags, Seconds: 1.5f),
        new("widgets/hint", ShowHint, Seconds: 4),
        new("widgets/text-input", TypeName, Seconds: 0.2f),
        new("widgets/team-panels", ShowTeamPanels),
        new("widgets/player-cards", ShowPlayerCards),
        new("widgets/stats-strip", ShowStatsStrip),
        new("widgets/controls-keyboard", session => ShowControls(session, player: 0)),
        new("widgets/controls-pad", session => ShowControls(session, player: 1)),
        new("widgets/controls-card-keyboard", session => ShowControlsCard(session, player: 0, penalties: false)),
        new("widgets/controls-card-pad", session => ShowControlsCard(session, player: 1, penalties: false)),
        new("widgets/controls-card-penalties", session => ShowControlsCard(session, player: 1, penalties: true)),
        new("widgets/input-indicators", ShowIndicators),
    ];

    /// <summary>
    /// Takes the key without its prefix: "URU" looks up "Team_URU". The ! checks nothing, so a key
    /// that is not in the data would hand null to the widget.
    /// </summary>
    private static CTRQTeamData Team(string key) => CTeamDataManager.inst().getTeam("Team_" + key)!;

    private static void ShowBackdrop(GameSession session) => session.Show(new CScreenStageBase(CScreenStageBase.BACKGROUND_RANDOM));

    /// <summary>
    /// Takes x and y as fractions of the screen, so 0.25 across is a quarter of screenW. The
    /// position is set before the widget is registered, and the widget comes back in its own type
    /// so that callers can chain a scale or data onto it.
    /// </summary>
    private static T Place<T>(T widget, float x, float y) where T : CGameObject
    {
        widget.setXY(x * screenW, y * screenH);
        return widget.registered();
    }

    /// <summary>The row of language flags, one step along from the current language.</summary>
    private static void ShowLanguageFlags(GameSession session)
    {
        ShowBackdrop(session);
        var flags = new CLanguageSelectionPanel();
        flags.enterScreen(0.45f * uiSpeed, 0.2f * uiSpeed);
        // Gives the entrance a second of frames before the selection moves. The scene's own 1.5
        // seconds are separate from this one.
        session.Run(1);
        // The index is not wrapped here: from 2 it asks for 3, so the starting language needs
        // another after it in the row.
        flags.selectLanguage(flags.getSelectedIndex() + 1);
    }

    /// <summary>
    /// The buttonId has to match the id of a card in the sample menu, as it ties the hint to that
    /// card.
    /// </summary>
    private static void ShowHint(GameSession session) => session.Show(new SampleMenu())
        .showHint([SampleMenu.AddHint("sample", "A hint can point at a card, and then waits until that card is pressed.", buttonId: "2")]);

    private static void TypeName(GameSession session)
    {
        session.Show(new SampleMenu(cards: 3)).AddNameField("My cup", limit: 20);
        // Lets the menu settle before any key is sent to it.
        session.Run(Scene.SettleSeconds);
        // Press holds Enter for a frame and steps two more, so the game has reacted to it by the
        // time the text is typed.
        session.Press(Key.Enter);
        // These 14 characters stay within the limit of 20, even when added to the 6 of "My cup".
        session.Type("Harbour Shield");
    }

    private static void ShowTeamPanels(GameSession session)
    {
        ShowBackdrop(session);
        Place(new CNextMatchButton(Team("URU"), Team("BRA"), null, aIsPlayerTeam2: false), 0.25f, 0.2f).setBaseScale(minScale);
        Place(new CNextMatchButton(Team("ARG"), Team("BRA"), null, aFinished: true), 0.25f, 0.6f).setBaseScale(minScale);
        Place(new CTeamNamePanel(Team("ITA"), "P1"), 0.25f, 0.85f).setBaseScale(minScale);
        Place(new CFormationButton(CFormationDataManager.inst().getList()[0]), 0.75f, 0.7f).setBaseScale(minScale);
        // Sized through its width argument and registered without Place, so it stays where its
        // constructor puts it.
        new CTRQTeamStatsPanel(Team("URU"), CTRQTeamStatsPanel.BASE_WIDTH * minScale, 0, false).registered();
    }

    private static void ShowPlayerCards(GameSession session)
    {
        ShowBackdrop(session);
        var lineUp = new CTeamMatchValues(Team("URU"));
        var outgoing = Place(new CPlayerOverall(false), 0.3f, 0.5f);
        // Filled before the second card is, because that card takes this one as its base to
        // compare with.
        outgoing.setPlayerData(lineUp, 9);
        Place(new CPlayerOverall(false), 0.7f, 0.5f).setPlayerData(lineUp, 5, aBaseOverall: outgoing);
    }

    /// <summary>The squad's stat panels side by side, the fourth player's in the middle.</summary>
    private static void ShowStatsStrip(GameSession session)
    {
        ShowBackdrop(session);
        var lineUp = new CTeamMatchValues(Team("URU"));
        var strip = new CTRQPlayerStatsEditorPanel(lineUp, [.. lineUp.getInFieldPlayers(false)], false).registered();
        // Positions count from 0, so 3 is the fourth panel and the line-up needs at least four
        // players on the field.
        strip.placePlayerPanelsInPosition(3, false);
    }

    private static void ShowControls(GameSession session, int player)
    {
        // Plugged in before the panels are created, for the keyboard scene as well. ConnectPad
        // steps a frame, so the game has run once with the pad present.
        session.ConnectPad();
        ShowBackdrop(session);
        Stack(new CTRQPlayerControlsPanel(player, false), 0.08f);
        Stack(new CTRQControllerAssistancePanel(player, false, true, true), 0.65f);

        // Centres a panel across the screen and scales width and height separately, so it
        // stretches with the screen's shape where minScale would keep its proportions.
        static void Stack(CSprite panel, float y)
        {
            panel.setBaseScaleXY(scaleW, scaleH);
            Place(panel, 0.5f, y);
        }
    }

    /// <summary>
    /// Shows no backdrop of its own, so the panel lands on whichever screen is current.
    /// </summary>
    private static void ShowControlsCard(GameSession session, int player, bool penalties)
    {
        session.ConnectPad();
        Place(new CTRQControlsTutorialPanel(penalties, player), 0.5f, 0.5f);
    }

    private static void ShowIndicators(GameSession session)
    {
        ShowBackdrop(session);
        int[] keys = [CKeyboard.KEY_W, CKeyboard.KEY_ENTER, CKeyboard.KEY_SPACE, CKeyboard.KEY_LEFT_SHIFT, CKeyboard.KEY_UP];
        for (int i = 0; i < keys.Length; i++)
        {
            // Five keys spread evenly from 0.2 to 0.8 of the width; a sixth would sit at 0.95,
            // close to the edge.
            var glyph = Place(new CTRQKeyboardGlyph(keys[i]), 0.2f + 0.15f * i, 0.35f);
            glyph.setFontSizeScale(8);
            glyph.setBaseScale(6 * minScale);
        }
        Place(new CCheckBox(true), 0.2f, 0.7f).setBaseScale(4 * minScale);
        var touch = Place(new CTRQMobileTouchIcon(), 0.4f, 0.7f);
        touch.setScale(4 * minScale);
        touch.setTypeOfTouchButton(CTRQMobileTouchIcon.ICON_PASS);
        new CTRQJoystickAnalogPanel(session.Game.getVirtualController(0)).registered();
        var banner = new CRemotePlayBanner(true).registered();
        banner.setBaseScale(minScale);
        // Set last, once the banner is registered and has its scale.
        banner.setState(CRemotePlayBanner.STATE_ENTER);
    }

    /// <summary>
    /// The card count and the switch in CreateCard go together: indices 0 to 4 have arms of their
    /// own and 5 falls to the last. A new kind needs a higher count and an arm before the default,
    /// or the extra index gives a second folder card.
    /// </summary>
    private sealed class CardKinds() : SampleMenu(cards: 6)
    {
        protected override CSliderButton CreateCard(int index) => index switch
        {
            0 => new CTournamentButton("world_cup", aBadgeType: CBadgedButton.BADGE_TYPE_FIRST_PLACE, aBannerScale: 6),
            1 => new CTournamentButton("world_cup_1930", aIsLocked: true),
            2 => new CSliderButtonWithText("volume", "", "Volume", "75%"),
            3 => CreateFlagCard(),
            4 => CSoccerUIUtils.createPlayerButton(Team("URU"), 9, CTRQSpriteLoader.getButtonSprite("icon_selected")),
            _ => CreateFolderCard(),
        };

        private static CBadgedButton CreateFlagCard()
        {
            var card = new CBadgedButton("team", "", "", CBadgedButton.BADGE_TYPE_SELECTED, false, "Uruguay");
            // The flag is an object and not a sprite name, so it is added after construction,
            // shifted by -17 on the second axis.
            card.setMainImage(new CTRQFlagIcon(Team("URU"), CTRQFlagIcon.TYPE_FLAG_CIRCLE), 0, -17);
            return card;
        }

        private static CBadgedButton CreateFolderCard()
        {
            var icon = CTRQSpriteLoader.getButtonSprite("icon_tournaments");
            var card = new CBadgedButton("folder", icon, icon, CBadgedButton.BADGE_TYPE_CONTAINER, false, "My tournaments");
            // A fixed sample text, not a count of real tournaments.
            card.setBadgeText("12");
            return card;
        }
    }
}
