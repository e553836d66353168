namespace Teetotum.Engine.UI;

/// <summary>Lets a layout be written as one nested expression.</summary>
public static class Placing
{
    extension<T>(T element) where T : Element
    {
        /// <summary>Anchors it, then offsets it to the right and downward.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            element.Wishing(element.Placement with { Anchor = anchor, Offset = new Vector2(x, y) });

        public T Sized(float width, float height) => element.Wishing(element.Placement with { Width = width, Height = height });

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Wishing(element.Placement with { Width = width });

        public T Tall(float height) => element.Wishing(element.Placement with { Height = height });

        /// <summary>Covers its parent, less a margin all round.</summary>
        public T Filling(float margin = 0) => element.FillingWidth(margin).FillingHeight(margin);

        public T FillingWidth(float margin = 0) =>
            element.Wishing(element.Placement with { FillsWidth = true, Margin = element.Placement.Margin with { X = margin } });

        public T FillingHeight(float margin = 0) =>
            element.Wishing(element.Placement with { FillsHeight = true, Margin = element.Placement.Margin with { Y = margin } });

        /// <summary>Spans the whole window's width, however wide it is.</summary>
        public T Bleeding() => element.Wishing(element.Placement with { Bleeds = true, FillsWidth = true });

        /// <summary>Takes a share of the room that is left over in its row or column.</summary>
        public T Growing(float share = 1) => element.Wishing(element.Placement with { Growth = share });

        public T Padded(float x, float y) => element.Wishing(element.Placement with { Padding = new Vector2(x, y) });

        public T Pivoted(Vector2 pivot)
        {
            element.Pivot = pivot;
            return element;
        }

        public T Shifted(float x, float y)
        {
            element.Shift = new Vector2(x, y);
            return element;
        }

        /// <summary>In degrees clockwise.</summary>
        public T Tilted(float degrees)
        {
            element.Angle = degrees;
            return element;
        }

        public T Faded(float opacity)
        {
            element.Opacity = opacity;
            return element;
        }

        /// <summary>Keeps the pointer from whatever lies beneath.</summary>
        public T Blocking()
        {
            element.BlocksPointer = true;
            return element;
        }

        private T Wishing(Placement placement)
        {
            element.Placement = placement;
            return element;
        }
    }
}
