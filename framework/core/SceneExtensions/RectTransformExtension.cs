namespace Framework;

/// <summary>Chainable placing and measuring of a UI rectangle.</summary>
public static class RectTransformExtension
{
    extension(UiRect self)
    {
        public UiRect AnchorPosX(float x) =>
            self.ApplySelfTo(it => it.AnchoredPosition = it.AnchoredPosition with { X = x });

        public UiRect AnchorPosY(float y) =>
            self.ApplySelfTo(it => it.AnchoredPosition = it.AnchoredPosition with { Y = y });

        public UiRect SetSizeWidth(float width) =>
            self.ApplySelfTo(it => it.ExtraSize = it.ExtraSize with { X = width });

        public UiRect SetSizeHeight(float height) =>
            self.ApplySelfTo(it => it.ExtraSize = it.ExtraSize with { Y = height });

        public UiRect SetLeft(float left) =>
            self.ApplySelfTo(it => it.LowerLeftOffset = it.LowerLeftOffset with { X = left });

        public UiRect SetBottom(float bottom) =>
            self.ApplySelfTo(it => it.LowerLeftOffset = it.LowerLeftOffset with { Y = bottom });

        public UiRect SetRight(float right) =>
            self.ApplySelfTo(it => it.UpperRightOffset = it.UpperRightOffset with { X = -right });

        public UiRect SetTop(float top) =>
            self.ApplySelfTo(it => it.UpperRightOffset = it.UpperRightOffset with { Y = -top });

        /// <summary>The centre of the rectangle and its children, in the space of another transform.</summary>
        public Vector2 GetPosInRootTrans(Transform root) => self.BoundsIn(root, withChildren: true).Center;

        /// <summary>The size of the rectangle and its children, in its own space.</summary>
        public Vector2 GetWorldSize() => self.BoundsIn(self, withChildren: true).Size;
    }
}
