/*
 * Controls the full-screen image that hides or reveals the picture, and the loading indicator
 * above it. initFade puts both on the canvas and has to run before the methods that order or
 * inspect its children. The image's Enabled flag doubles as the sign of a transition, while its
 * alpha tells how much is covered.
 */
namespace Quorvale.Engine;

// The image that covers the screen in a fade, and the loading indicator that lies on it.
public partial class CCamera
{
    public readonly Image mFadeImage = new("FadeImage") { FillsScreen = true, Color = Color.Black };

    private readonly CLoadingIndicator mLoadingObj = new();

    public Image getFadeImage() => mFadeImage;
    public float getFadeImageAlpha() => mFadeImage.Color.A;
    public void setFadeImageColor(Color aColor) => mFadeImage.Color = aColor.WithAlpha(getFadeImageAlpha());
    public void setFadeImageVisible(bool aIsVisible) => mFadeImage.Enabled = aIsVisible;
    public bool getInTransition() => mFadeImage.Enabled;
    public void activateLoading() => mLoadingObj.show();
    public void hideLoading() => mLoadingObj.hide();

    public void setFadeImageAlpha(float aAlpha)
    {
        mFadeImage.Color = mFadeImage.Color.WithAlpha(aAlpha);
        mLoadingObj.mNode.GroupAlpha = aAlpha;
        // Only the indicator is switched off at zero; the image stays enabled, so getInTransition
        // does not change.
        if (aAlpha <= 0f) hideLoading();
    }

    /// <summary>Starts with the screen covered.</summary>
    public void startWithFadeIn()
    {
        setFadeImageAlpha(1f);
        setFadeImageVisible(true);
    }

    public void setFadeToCoverScreen()
    {
        mFadeImage.SetAsLastSibling();
        // Moved second so that it ends up above the image; the other order would hide it.
        mLoadingObj.mNode.SetAsLastSibling();
    }

    public bool isFadeCoveringScreen()
    {
        IReadOnlyList<Node> nodes = CGame.mCanvasScreen.Children;
        // The image may be topmost or directly below the indicator. The second-last node is read
        // only when the indicator is last.
        return nodes[^1] == mFadeImage || (nodes[^1] == mLoadingObj.mNode && nodes[^2] == mFadeImage);
    }

    private void initFade(bool aStartsWithFadeIn)
    {
        mFadeImage.SetParent(CGame.mCanvasScreen);
        mLoadingObj.mNode.SetParent(CGame.mCanvasScreen);
        setFadeImageVisible(aStartsWithFadeIn);
    }
}
