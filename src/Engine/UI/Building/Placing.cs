namespace Whirran.Engine.UI;

/// <summary>Finishing touches for the pieces of a template. Each gives back the piece, with its type.</summary>
public static class Placing
{
    extension(ISceneNode node)
    {
        /// <summary>The object's rectangle, which it is given if it has none.</summary>
        public UiRect UiRect => node.Object.Transform.Placement as UiRect ?? node.Object.Add(new UiRect());
    }

    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>A fixed size: the piece no longer stretches, nor follows its text or its children.</summary>
        public T Sized(float width, float height)
        {
            node.Object.Get<Layout>()?.Hugs = false;
            node.Object.Get<Label>()?.Hugs = false;
            var rect = node.UiRect;
            rect.AnchorMax = rect.AnchorMin = Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot);
            rect.SizeDelta = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Lays a point of the piece on the same point of its parent, and moves it from there.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => node.Placed(anchor, anchor, anchor, new(x, y));

        /// <summary>Lays the piece's middle on a point of its parent, and moves it from there.</summary>
        public T Centered(Vector2 anchor, float x = 0, float y = 0) =>
            node.Placed(anchor, anchor, Anchor.Center, new(x, y));

        /// <summary>Moves the piece from its anchors, which are its parent's middle unless set otherwise.</summary>
        public T Moved(float x, float y)
        {
            node.UiRect.AnchoredPosition += new Vector2(x, y);
            return node;
        }

        /// <summary>Fills the parent but for a margin; a negative one reaches beyond it.</summary>
        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float bottom, float right, float top)
        {
            node.Placed(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(left - right, bottom - top) / 2);
            node.UiRect.SizeDelta = -new Vector2(left + right, bottom + top);
            return node;
        }

        /// <summary>A band along the whole of the left or right edge, or else right across at the anchor.</summary>
        public T Spanning(Vector2 edge, float thickness, float margin = 0)
        {
            var along = edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            node.Placed(edge * across, edge * across + along, edge, default);
            node.UiRect.SizeDelta = across * thickness - along * 2 * margin;
            return node;
        }

        /// <summary>Sets where a layout gathers its children, or a label its text.</summary>
        public T Aligned(Vector2 align)
        {
            node.Object.Get<Label>()?.Align = align;
            node.UiRect.Layout?.Align = align;
            node.UiRect.Layout?.Refresh();
            return node;
        }

        public T Tinted(Color color)
        {
            node.Object.Require<Graphic>().Color = color;
            return node;
        }

        /// <summary>Keeps the pointer from whatever is behind, as a popup's backdrop must.</summary>
        public T Blocking()
        {
            node.UiRect.Blocks = true;
            return node;
        }

        public T Clipping()
        {
            node.UiRect.Clips = true;
            return node;
        }

        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        public T Holding(params IEnumerable<ISceneNode> children)
        {
            node.Object.Holding(children.Select(child => child.Object));
            return node;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            node.Object.With(components);
            return node;
        }

        public T Inactive()
        {
            node.Object.SetActive(false);
            return node;
        }

        private T Placed(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position)
        {
            var rect = node.UiRect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchorMin, anchorMax, pivot);
            rect.AnchoredPosition = position;
            return node;
        }
    }
}
