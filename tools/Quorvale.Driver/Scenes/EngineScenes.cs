/*
 * Exercises the framework's drawing with one small state, Showcase, in place of a real screen. Two
 * scenes show it as it is or with camera effects, and one lays touch buttons over it. The
 * transition scenes are generated from two enums: each shows a Showcase, starts a change to a
 * second one, and has a short duration so that it ends while the change is under way.
 */
namespace Quorvale.Driver;

/// <summary>What the framework draws: sprites, texts and a dialog box, camera effects, touch controls, and each transition half-way.</summary>
internal sealed class EngineScenes : ISceneSet
{
    /// <summary>
    /// A member added to either enum gets a scene without any change here, and its name is derived
    /// by Slug.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of("engine/objects", () => new Showcase()),
        Scene.Of("engine/camera-effects", () => new Showcase(withEffects: true), seconds: 0.4f),
        new("engine/touch-controls", ShowTouchControls, Seconds: 0.1f),
        .. Enum.GetValues<StateTransitionEffects>().Select(effect =>
            new Scene($"transition/effect-{Slug(effect)}", session => StartEffect(session, effect), Seconds: 0.14f)),

        // A competition's own preset needs one that is running.
        .. Enum.GetValues<PresetTransitions>().Where(preset => preset != PresetTransitions.TOURNAMENT_CUP).Select(preset =>
            new Scene($"transition/preset-{Slug(preset)}", session => StartPreset(session, preset), Seconds: 0.45f)),
    ];

    /// <summary>
    /// TOURNAMENT_CUP would become "tournament-cup". Invariant lower-casing keeps scene names the
    /// same under any system language.
    /// </summary>
    private static string Slug(Enum value) => value.ToString().ToLowerInvariant().Replace('_', '-');

    private static void StartEffect(GameSession session, StateTransitionEffects effect)
    {
        session.Show(new Showcase());
        // Gives the first Showcase a second on screen, so that the transition has a settled
        // picture to leave.
        session.Run(1);
        CSprite? picture = null;
        // The choice goes by the member's name: only effects with IMAGE in it, in capitals, get a
        // picture, and the others pass null.
        if (effect.ToString().Contains("IMAGE"))
        {
            picture = CPresetTransitions.createImage(CTRQSpriteLoader.getButtonSprite("icon_help_off"), 6);
            picture.setCenteredOnScreen();
        }
        // One call serves all effects, so the sprite, position and text are passed whichever
        // effect is chosen.
        session.Game.setStateWithEffect(new Showcase(), effect, aShowLoading: true, aImage: picture,
            aColoredSprite: CTRQSpriteLoader.getButtonSprite("icon_help"), aRelativeYPos: 0.65f, aString: "Help");
    }

    /// <summary>
    /// Unlike StartEffect, this starts the change straight after showing the first state, with no
    /// time run in between.
    /// </summary>
    private static void StartPreset(GameSession session, PresetTransitions preset)
    {
        session.Show(new Showcase());
        CPresetTransitions.setStateWithPresetTransition(new Showcase(), preset);
    }

    private static void ShowTouchControls(GameSession session)
    {
        session.Show(new Showcase());
        var controller = session.Game.getVirtualController(0);
        // Controller 0 is turned into a touch controller first, as the two calls below show the
        // buttons of the controller set up here.
        controller.init(0, CVirtualController.TYPE_CONTROLLER_TOUCH, CVirtualController.NAME_TOUCH);
        controller.showButtons(true);
        controller.showSkillButton(true);
    }

    private sealed class Showcase(bool withEffects = false) : CGameState
    {
        public override void init()
        {
            var camera = CCamera.inst();
            camera.setColor(Color.FromRgb(0x357F3F));
            camera.setWorldSize(1920, 1080);
            camera.setSize(1080);
            camera.lookAt(960, 540);
            // The balls stand at x 560, 760, 960, 1160 and 1360, symmetrical about the camera's
            // 960, with scales 3, 5, 7, 9 and 11.
            for (int i = 0; i < 5; i++) AddBall(560 + 200 * i, 3 + 2 * i);

            var label = new CText(CText.FONT_STYLE_TITLE_2, "A text in the world", CText.RENDER_MODE_WORLD).registered();
            label.setXY(960, 560);
            CSoccerUIUtils.createText("A text on the screen", CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER)
                .setXY(camera.mScreenWidth / 2, camera.mScreenHeight * 0.15f);

            var box = new CGenericDialogBox(CTRQSpriteLoader.getSoccerBallFrames()[0], null, "The ball", CSprite.RENDER_MODE_SCREEN)
                .registered();
            box.setBaseScale(3);
            // The box is drawn in screen mode, so it is placed by the camera's screen size. The
            // label above uses world coordinates and moves with the camera.
            box.setXY(camera.mScreenWidth / 2, camera.mScreenHeight * 0.75f);
            box.startAnimation("Keep me on the grass and out of your own net, and we shall get on.", 0.03f, true);

            // The objects are the same in both variants. The camera effects start only after
            // everything is in place.
            if (!withEffects) return;
            camera.zoomTo(0.6f, 1);
            camera.flash(0.5f, Color.White);
            camera.shake(1, 10, 0, 10, false);
        }

        private static void AddBall(float x, float scale)
        {
            var ball = new CAnimatedSprite().registered();
            // The frames go in before initAnimation, which plays from them.
            ball.setFrames(CTRQSpriteLoader.getSoccerBallFrames());
            ball.initAnimation(0, 4, 10, true);
            ball.setBaseScale(scale);
            ball.setXY(x, 420);
        }
    }
}
