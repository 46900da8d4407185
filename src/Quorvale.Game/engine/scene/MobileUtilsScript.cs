/*
 * Shows a smoothed frame rate in a label that the constructor puts on the screen canvas. The
 * update that finds no counter registered with the game registers its label and reads the setting;
 * while the label is inactive, the rest is skipped.
 */
using System.Globalization;
using System.Numerics;

namespace Quorvale.Engine;

/// <summary>The frame-rate counter in the corner of the screen. It follows its setting only on its first frame.</summary>
public class MobileUtilsScript
{
    private const float SMOOTHING = 0.1f;
    private const float MARGIN = 12f;

    private readonly Label mText = new("FPS Counter") { Active = false, FitWidth = true, FitHeight = true, FontSize = 24f, Pivot = Vector2.UnitY };
    private float mDeltaTime;

    public MobileUtilsScript() => mText.SetParent(CGame.mCanvasScreen);

    public void update()
    {
        CGame game = CGame.inst();
        if (game.mFPSCounterReference == null)
        {
            game.mFPSCounterReference = mText;
            mText.Active = CGameSettings.inst().getFPSCounterActivated();
        }
        if (!mText.Active) return;

        // The frame time is smoothed and inverted only for display: 0.02 seconds shows as 50.0.
        mDeltaTime += (App.Clock.FrameTime - mDeltaTime) * FrameRate.Blend(SMOOTHING, game.mUnscaledDeltaTime);
        mText.Text = (1f / mDeltaTime).ToString("0.0", CultureInfo.InvariantCulture);
        mText.Position = new Vector3(MARGIN, App.Window.Height - MARGIN, 0f);
        mText.SetAsLastSibling();
    }
}
