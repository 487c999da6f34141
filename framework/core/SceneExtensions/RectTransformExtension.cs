/*
 * Changes one axis of a UI rectangle's position, size or edge offsets at a time, and measures its
 * bounds. Each setter copies the current vector with one coordinate replaced, writes it back whole
 * and returns the rectangle for chaining.
 */
namespace Framework;

/// <summary>Chainable placing and measuring of a UI rectangle.</summary>
public static class RectTransformExtension
{
    extension(UiRect selfRectTrans)
    {
        public UiRect AnchorPosX(float anchorPosX) =>
            selfRectTrans.ApplySelfTo(it => it.AnchoredPosition = it.AnchoredPosition with { X = anchorPosX });

        public UiRect AnchorPosY(float anchorPosY) =>
            selfRectTrans.ApplySelfTo(it => it.AnchoredPosition = it.AnchoredPosition with { Y = anchorPosY });

        public UiRect SetSizeWidth(float sizeWidth) =>
            selfRectTrans.ApplySelfTo(it => it.ExtraSize = it.ExtraSize with { X = sizeWidth });

        public UiRect SetSizeHeight(float sizeHeight) =>
            selfRectTrans.ApplySelfTo(it => it.ExtraSize = it.ExtraSize with { Y = sizeHeight });

        // Left and bottom are stored as given, since a positive offset of the lower left corner
        // already points inwards: SetLeft(10) stores X = 10 and keeps Y.
        public UiRect SetLeft(float left) =>
            selfRectTrans.ApplySelfTo(it => it.LowerLeftOffset = it.LowerLeftOffset with { X = left });

        public UiRect SetBottom(float bottom) =>
            selfRectTrans.ApplySelfTo(it => it.LowerLeftOffset = it.LowerLeftOffset with { Y = bottom });

        // The sign is turned because the upper right corner moves inwards along negative values:
        // SetRight(10) stores X = -10, an inset of 10.
        public UiRect SetRight(float right) =>
            selfRectTrans.ApplySelfTo(it => it.UpperRightOffset = it.UpperRightOffset with { X = -right });

        // Turned like the right edge: SetTop(20) stores Y = -20 and leaves X, and so the right
        // edge, alone.
        public UiRect SetTop(float top) =>
            selfRectTrans.ApplySelfTo(it => it.UpperRightOffset = it.UpperRightOffset with { Y = -top });

        /// <summary>The centre of the rectangle and its children, in the space of another transform.</summary>
        public Vector2 GetPosInRootTrans(Transform rootTrans) =>
            selfRectTrans.BoundsIn(rootTrans, withChildren: true).Center;

        /// <summary>The size of the rectangle and its children, in its own space.</summary>
        public Vector2 GetWorldSize() => selfRectTrans.BoundsIn(selfRectTrans, withChildren: true).Size;
    }
}
