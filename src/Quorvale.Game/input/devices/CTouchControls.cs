/*
 * Builds the canvas and places its parts, with positions measured from the bottom left of the
 * window. A touch goes from a part's pointer handler into the host's touch state, as a held pad
 * button or a stick position. Placing the parts reads that state back to draw the knob and a
 * button that follows the finger, so layOut has to run again for a touch or a new screen size to
 * show.
 */
using System.Numerics;

namespace Quorvale.Input;

/// <summary>The stick and three buttons on a touch screen. They feed the host's touch controller as a gamepad's would.</summary>
internal class CTouchControls
{
    public const float NORMAL_ALPHA = 0.8f;

    private const string PICTURES = "Sprites/ui/Touch Buttons/";

    // In pixels of the 1080-line layout.
    private const float BUTTON_SIZE = 200f;
    private const float BASE_SIZE = 300f;
    private const float KNOB_SIZE = 130f;
    private const float LABEL_SIZE = 40f;

    public readonly Canvas mRoot = new("Touch Controls");
    public readonly Stick mStick;
    public readonly Button mPassButton;
    public readonly Button mKickButton;
    public readonly Button mSkillButton;
    /// <summary>
    /// The names highLightControl accepts. The skill button is left out, so dimming and
    /// highlighting pass it by.
    /// </summary>
    public readonly Dictionary<string, Graphic> mParts;

    public CTouchControls()
    {
        mStick = new Stick(createImage("Base", "pad_006"), createImage("Stick", "pad_007"));
        mPassButton = new Button(createImage("Pass Button", "pad_003"), PadButton.South, "Pass");
        mKickButton = new Button(createImage("Kick Button", "pad_001"), PadButton.West, "Kick");
        mSkillButton = new Button(createImage("Skill Button", "botones_touch_03_estrella"), PadButton.East, "");
        mParts = new()
        {
            ["passButton"] = mPassButton.mImage,
            ["passButtonText"] = mPassButton.mText,
            ["kickButton"] = mKickButton.mImage,
            ["kickButtonText"] = mKickButton.mText,
            ["directionBase"] = mStick.mBase,
            ["directionStick"] = mStick.mKnob,
        };
        // Gives the parts their sizes before the first touch, as the stick divides by the size of
        // its base.
        layOut();
    }

    public void layOut()
    {
        // A tablet is big enough as it is: thumbs do not grow with the screen.
        CCamera camera = CCamera.inst();
        float scale = camera.mCurrentDevice == CCamera.IPAD ? 1f : camera.mScaleH;
        // The stick is placed from the bottom left corner and the buttons from the bottom right.
        // On a screen 1920 wide at scale 1, the kick button is centred at (1740, 270).
        var corner = new Vector2(camera.mScreenWidth, 0f);
        mStick.place(new Vector2(260f, 240f) * scale, scale);
        mPassButton.place(corner + new Vector2(-420f, 170f) * scale, scale);
        mKickButton.place(corner + new Vector2(-180f, 270f) * scale, scale);
        mSkillButton.place(corner + new Vector2(-180f, 520f) * scale, scale);
    }

    private Image createImage(string aName, string aPicture)
    {
        var image = new Image(aName) { Sprite = App.Resources.LoadSprite(PICTURES + aPicture), Color = Color.White.WithAlpha(NORMAL_ALPHA) };
        image.SetParent(mRoot);
        return image;
    }

    private static void setBox(RectNode aNode, Vector2 aCentre, float aSize) =>
        (aNode.Position, aNode.Size) = (new Vector3(aCentre, 0f), new Vector2(aSize));

    public class Button : IPointerHandler
    {
        public readonly Image mImage;
        public readonly Label mText;
        public bool mFollowsFinger;

        private readonly PadButton mButton;

        public Button(Image aImage, PadButton aButton, string aText)
        {
            (mImage, mButton) = (aImage, aButton);
            (mImage.IsPointerTarget, mImage.PointerHandler) = (true, this);
            // The label starts with the picture's colour and alpha, but a later change has to be
            // made to both.
            mText = new Label("Text")
            {
                Text = aText,
                Color = aImage.Color,
                HorizontalAlignment = HorizontalAlignment.Center,
                VerticalAlignment = VerticalAlignment.Bottom,
                OutlineWidth = 3f,
            };
            mText.SetParent(mImage);
        }

        public void place(Vector2 aHome, float aScale)
        {
            // Held is what this button's own pointer handler set, so letting go returns it to its
            // home at the next layout.
            Vector2 centre = mFollowsFinger && App.Input.Touch[mButton].Held ? App.Input.Mouse.Position : aHome;
            setBox(mImage, centre, BUTTON_SIZE * aScale);
            setBox(mText, centre, BUTTON_SIZE * aScale);
            mText.FontSize = LABEL_SIZE * aScale;
        }

        void IPointerHandler.OnPointerDown() => App.Input.Touch.Set(mButton, true);
        void IPointerHandler.OnPointerUp() => App.Input.Touch.Set(mButton, false);
    }

    public class Stick : IPointerHandler
    {
        public readonly Image mBase;
        public readonly Image mKnob;

        public Stick(Image aBase, Image aKnob)
        {
            (mBase, mKnob) = (aBase, aKnob);
            (mBase.IsPointerTarget, mBase.PointerHandler) = (true, this);
        }

        public void place(Vector2 aCentre, float aScale)
        {
            setBox(mBase, aCentre, BASE_SIZE * aScale);
            // Uses the size just set on the base, so the base has to come first. At scale 1 half
            // the base is 150, and a direction of (1, 0) puts the knob 150 pixels right of the
            // centre.
            setBox(mKnob, aCentre + flipY(App.Input.Touch.Direction) * (mBase.Size.X / 2f), KNOB_SIZE * aScale);
        }

        /// <summary>
        /// A touch moves the stick at once, without waiting for a drag.
        /// </summary>
        void IPointerHandler.OnPointerDown() => follow();
        void IPointerHandler.OnDrag() => follow();
        void IPointerHandler.OnPointerUp() => App.Input.Touch.Stick = default;

        /// <summary>
        /// Dividing by half the base makes the result independent of the scale. With a half of 150,
        /// a finger 75 right of and 75 above the centre gives (0.5, -0.5).
        /// </summary>
        private void follow() => App.Input.Touch.Stick = flipY(App.Input.Mouse.Position - mBase.Position.AsVector2()) / (mBase.Size.X / 2f);

        // On a canvas y points up; on a stick it points down.
        private static Vector2 flipY(Vector2 aVector) => aVector with { Y = -aVector.Y };
    }
}
