/*
 * Shows a small pitch between two lines, with one weather effect over it. show clears the old
 * state, reveals the sprites and builds the effect; the owner then drives it through update and
 * render, and hide or destroy releases it. The effect's areas are worked out from the field's
 * position when it is built, so layOut has to place the field before show, and a later layOut
 * moves the sprites but not a running effect.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>A small pitch with the chosen weather over it.</summary>
internal sealed class CWeatherPreview
{
    private const float FIELD_Y = 0.4f, SCALE_FIELD = 3f, FIELD_WIDTH = 336f, PERSPECTIVE = 0.7f;
    /// <summary>
    /// LINE_X and LINE_Y are shares of the screen, and the right line mirrors the left: on a width
    /// of 1000 they stand at x = 180 and x = 820.
    /// </summary>
    private const float LINE_X = 0.18f, LINE_Y = 0.36f, LINE_SCALE_X = 0.12f, LINE_SCALE_Y = 1.8f;
    private const float GROUND_TOP = 3f / 4.25f, GROUND_DEPTH = 1.05f, SUN_ALPHA = 0.5f;
    private const int SUN_LAST_FRAME = 35, SUN_FPS = 17;

    private readonly CSprite mField = createSprite("weather_field", "Sprites/game_trq/ui/field_weather/field_weather").registered();
    private readonly CAnimatedSprite mSun = new CAnimatedSprite(CSprite.RENDER_MODE_SCREEN).registered();
    private readonly CSprite mLeftLine = CSetupWidgets.createLine(aHeldAtLeft: false);
    private readonly CSprite mRightLine = CSetupWidgets.createLine(aHeldAtLeft: true);
    /// <summary>
    /// Null while no effect runs, as in normal weather, so each use has to allow for it.
    /// </summary>
    private CWeather? mEffect;

    public CWeatherPreview()
    {
        mSun.setFrames("Sprites/game_trq/ui/clear_weather");
        mSun.setAlpha(SUN_ALPHA);
        mSun.initAnimation(0, SUN_LAST_FRAME, SUN_FPS, true);
        hide();
    }

    public void update(float aDeltaTime) => mEffect?.update(aDeltaTime, false);
    public void render() => mEffect?.render();

    public void destroy()
    {
        mEffect?.destroy();
        // Cleared so that a second destroy does nothing and update and render skip the released
        // effect.
        mEffect = null;
    }

    public void hide()
    {
        destroy();
        foreach (CSprite part in new[] { mField, mSun, mLeftLine, mRightLine }) part.setVisible(false);
    }

    public void show(int aWeather)
    {
        // hide also destroys the running effect, so changing the weather does not leave the
        // previous one alive.
        hide();
        CSetupWidgets.reveal(mField);
        // The lines slide in from the screen's edges to the same places that layOut gives them;
        // change one without the other and they would jump at the next layout.
        CSetupWidgets.slideIn(mLeftLine, 0f, LINE_X * screenW, LINE_Y * screenH);
        CSetupWidgets.slideIn(mRightLine, screenW, (1f - LINE_X) * screenW, LINE_Y * screenH);
        mSun.setVisible(aWeather == CTRQBaseState.WEATHER_NORMAL);
        mEffect = createEffect(aWeather);
    }

    public void layOut()
    {
        foreach (CSprite part in new[] { mField, mSun })
        {
            part.setBaseScale(SCALE_FIELD * minScale);
            part.setXY(screenW / 2f, FIELD_Y * screenH);
        }

        mLeftLine.setXY(LINE_X * screenW, LINE_Y * screenH);
        mRightLine.setXY((1f - LINE_X) * screenW, LINE_Y * screenH);
        CSetupWidgets.sizeLine(mLeftLine, LINE_SCALE_X * scaleW, LINE_SCALE_Y * scaleH);
        CSetupWidgets.sizeLine(mRightLine, LINE_SCALE_X * scaleW, LINE_SCALE_Y * scaleH);
    }

    private CWeather? createEffect(int aWeather)
    {
        const int SCREEN = CSprite.RENDER_MODE_SCREEN;
        var size = mField.getEngineSpriteSize();
        // The areas are measured on the picture at the menu's scale, before it is drawn three times larger: they reach
        // around three times that size of their own. Measured on the enlarged picture the rain would fall over the title
        // and splash on the stands above the pitch.
        (float x, float w, float h) = (mField.getX(), size.x * minScale, size.y * minScale);
        // y grows downwards, and both edges are shares of the picture's height. With the field at
        // y = 400 and h = 100, top is 400 - 70.6 = 329.4 and bottom is 329.4 + 105 = 434.4.
        float top = mField.getY() - GROUND_TOP * h;
        float bottom = top + GROUND_DEPTH * h;
        switch (aWeather)
        {
            case CTRQBaseState.WEATHER_RAIN or CTRQBaseState.WEATHER_STORM:
                // Half the width of the front edge: 336 * 3 / 2 = 504, times scaleH. The far edge
                // takes 0.7 of it, 352.8, so the splashes fill a trapezium that narrows towards
                // the top like the pitch.
                float near = FIELD_WIDTH * SCALE_FIELD / 2f * scaleH;
                float far = PERSPECTIVE * near;
                var rain = new CRainStormWeather(aWeather == CTRQBaseState.WEATHER_STORM, false, SCREEN);
                rain.setAreaOfSplash(new(x - far, top), new(x + far, top), new(x - near, bottom), new(x + near, bottom));
                return rain;
            case CTRQBaseState.WEATHER_SNOW:
                // The snow falls in a band three picture widths wide and centred on the field,
                // from x - 1.5w to x + 1.5w.
                return new CSnowWeather(aDirectionAngle: 100f, false, new CRect(x - 1.5f * w, top, 3f * w, bottom - top),
                    aAmountOfParticles: 500, SCREEN, aMinHeight: 50f, aMaxHeight: 125f, aInitInstant: false, aBatchSize: 1);
            case CTRQBaseState.WEATHER_WIND:
                float reach = 1.2f * w;
                // The wind blows across the whole screen width, from one h above the field's y to
                // half an h below it. Its splash area has no perspective: a plain rectangle
                // reaching 1.2w to each side.
                var wind = new CWindyWeather(180f, false, aAmountOfParticles: 20, SCREEN, new CRect(0f, mField.getY() - h,
                    screenW, 1.5f * h));
                wind.setAreaOfSplash(new(x - reach, top), new(x + reach, top), new(x - reach, bottom), new(x + reach, bottom));
                return wind;
            default:
                // Normal weather ends here, as the sun sprite alone shows it; an unknown value
                // gets neither sun nor effect.
                return null;
        }
    }
}
