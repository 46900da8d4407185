/*
 * Decides what is drawn in front of what, and sets pivots and masks, in a different way for each
 * kind of sprite. World sprites use the sorting layer, the sorting order and a mask interaction;
 * screen sprites use their place among siblings, a pivot and a mask as parent. Calls meant for the
 * other kind are ignored, logged or answered with an exception, depending on the method.
 * renderSprite reads the sorting behaviour kept here.
 */
namespace Quorvale.Engine;

// Draw order, pivots and masks.
public partial class CSprite
{
    public const int SORTING_ORDER_BEHAVIOUR_Y = 0;
    public const int SORTING_ORDER_BEHAVIOUR_MANUAL = 1;
    /// <summary>
    /// These numbers are cast straight to MaskInteraction, so they must stay equal to the values of
    /// that enum.
    /// </summary>
    public const int MASK_NONE = 0;
    public const int MASK_MODE_VISIBLE_INSIDE_MASK = 1;
    public const int MASK_MODE_VISIBLE_OUTSIDE_MASK = 2;

    /// <summary>
    /// renderSprite multiplies y by this and drops the fraction, so y 120.37 gives order 1203 and a
    /// lower sprite covers a higher one.
    /// </summary>
    private const int ORDERS_PER_PIXEL = 10;
    private const int NOT_SORTED = -1;

    /// <summary>The competition that is shown in black and white, players and all.</summary>
    private const string FULLY_GRADED_TOURNAMENT_ID = "world_cup_1930";

    private int mSortingOrderBehaviour;
    private CSpriteMask? mSpriteMask;

    public virtual void setSortingLayerName(string aSortingLayerName) => mSpriteRenderer?.SortingLayer = aSortingLayerName;
    public string getSortingLayerName() => mSpriteRenderer?.SortingLayer ?? "";
    /// <summary>
    /// Lasts only under SORTING_ORDER_BEHAVIOUR_MANUAL; under the default, Y, the next render in
    /// world mode overwrites it.
    /// </summary>
    public virtual void setSortingOrder(int aSortingOrder) => mSpriteRenderer?.SortingOrder = aSortingOrder;
    public int getSortingOrder() => mSpriteRenderer?.SortingOrder ?? NOT_SORTED;
    public virtual void setSortingOrderBehaviour(int aSortingOrderBehaviour) => mSortingOrderBehaviour = aSortingOrderBehaviour;
    public int getSortingOrderBehaviour() => mSpriteRenderer == null ? NOT_SORTED : mSortingOrderBehaviour;

    /// <summary>Spares the sprite from colour grading.</summary>
    public virtual void addToNonPostprocessingCamera()
    {
        // Without a manager or a tournament the id is null, which differs too, so the sprite is
        // spared then as well.
        if (CTournamentManager.inst()?.getTournament()?.mId != FULLY_GRADED_TOURNAMENT_ID) mEngineObject.Layer = Node.UngradedLayer;
    }

    /// <summary>The pivot of a screen sprite, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public void registerImageCustom(CVector aPoint) => mImageRenderer?.Pivot = aPoint.toVector2();

    /// <summary>
    /// Pivots count y upwards, so the top is 1, while a sprite's own y grows down the screen.
    /// </summary>
    public void registerImageCenter() => registerImageCustom(new CVector(0.5f, 0.5f));
    public void registerImageLeft() => registerImageCustom(new CVector(0, 0.5f));
    public void registerImageRight() => registerImageCustom(new CVector(1, 0.5f));
    public void registerImageBottom() => registerImageCustom(new CVector(0.5f, 0));
    public void registerImageTop() => registerImageCustom(new CVector(0.5f, 1));
    public void registerImageTopLeft() => registerImageCustom(new CVector(0, 1));
    public void registerImageTopRight() => registerImageCustom(new CVector(1, 1));
    public void registerImageBottomLeft() => registerImageCustom(new CVector(0, 0));
    public void registerImageBottomRight() => registerImageCustom(new CVector(1, 0));

    public virtual void setAsChildOfMask(CSpriteMask? aSpriteMask)
    {
        // Null is let through before the kind is checked, because duplicate passes on its mask for
        // world sprites too. It does not take a sprite out of a mask.
        if (aSpriteMask == null) return;
        if (mImageRenderer == null)
        {
            throw new InvalidOperationException(
                "ERROR: setAsChildOfMask() can only be called with screen sprites. Use setMaskInteraction() instead!");
        }

        mEngineObject.SetParent(aSpriteMask.getTransform());
        mSpriteMask = aSpriteMask;
    }

    public CSpriteMask? getMask() => mSpriteMask;

    public void setMaskInteraction(int aMaskInteraction)
    {
        if (mSpriteRenderer == null) Log.Info("setMaskInteraction() ONLY CAN BE CALLED FOR WORLD SPRITES. USE setAsChildOfMask() INSTEAD!");
        else if (Enum.IsDefined((MaskInteraction)aMaskInteraction)) mSpriteRenderer.MaskInteraction = (MaskInteraction)aMaskInteraction;
    }

    /// <summary>Brings a screen sprite in front of its siblings.</summary>
    public virtual void setAsLastChild() => mEngineObject.SetAsLastSibling();

    /// <summary>
    /// False for a node without a parent.
    /// </summary>
    public bool isLastChild() => mEngineObject.Parent?.Children[^1] == mEngineObject;
    public int getSiblingIndex() => mEngineObject.SiblingIndex;
    /// <summary>
    /// Works on the node of any sprite; setSiblingIndex is the variant that refuses world sprites.
    /// </summary>
    public void setAsChild(int aIndex) => mEngineObject.SiblingIndex = aIndex;

    public virtual void setSiblingIndex(int aSiblingIndex)
    {
        if (mImageRenderer == null)
        {
            throw new InvalidOperationException("ERROR: setSiblingIndex() can only be called with screen sprites. "
                + "For world sprites, use sorting layer/sorting order to manage depth!");
        }

        setAsChild(aSiblingIndex);
    }
}
