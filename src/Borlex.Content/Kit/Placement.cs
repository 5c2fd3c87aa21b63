namespace Borlex.Content;

/// <summary>Chained calls that size and place a rectangle, or the rectangle of a component, and return what they were called on.</summary>
public static class Placement
{
    extension<T>(T element)
        where T : SceneEntity
    {
        /// <summary>A fixed size, whatever the content.</summary>
        public T Sized(float width, float height) => element.WithWidth(width).WithHeight(height);

        public T Sized(float side) => element.Sized(side, side);

        public T WithWidth(float width) => element.Change(rect => Pin(rect, Axis.Horizontal, width));

        public T WithHeight(float height) => element.Change(rect => Pin(rect, Axis.Vertical, height));

        /// <summary>As wide as its column, or as its share of what is left in its row.</summary>
        public T Wide(float weight = 1f) => element.Change(rect => Span(rect, Axis.Horizontal).FlexibleWidth = weight);

        /// <summary>As high as its row, or as its share of what is left in a column of fixed height.</summary>
        public T Tall(float weight = 1f) => element.Change(rect => Span(rect, Axis.Vertical).FlexibleHeight = weight);

        /// <summary>For something that hugs its content: the widths that it stays between.</summary>
        public T WidthBetween(float min, float max) => element.Change(rect =>
        {
            var fitter = rect.RequireComponent<SizeFitter>();
            (fitter.MinSize, fitter.MaxSize) = (fitter.MinSize with { X = min }, fitter.MaxSize with { X = max });
        });

        /// <summary>Out of the parent's layout, inside it at an <see cref="Anchor"/>, moved by an offset (y up).</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) => element.Change(rect => Float(rect, anchor, anchor, new Vector2(x, y)));

        /// <summary>Like <c>At</c>, with its middle on the anchor: for what sits astride an edge or a corner.</summary>
        public T On(Vector2 anchor, float x = 0f, float y = 0f) =>
            element.Change(rect => Float(rect, anchor, Anchor.Center, new Vector2(x, y)));

        /// <summary>Out of the parent's layout, covering it but for a margin.</summary>
        public T Fill(float margin = 0f) => element.Fill(margin, margin, margin, margin);

        public T Fill(float left, float right, float top, float bottom) => element.Change(rect =>
        {
            Span(rect, Axis.Horizontal);
            Span(rect, Axis.Vertical).IgnoreLayout = true;
            rect.SetOffsets(new Vector2(left, bottom), -new Vector2(right, top));
        });

        /// <summary>Like <c>Fill</c>, over a part of the parent given in shares of its size, so that it scales with it.</summary>
        public T Share(float left, float bottom, float right, float top) => element.Fill().Change(rect =>
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top)));

        /// <summary>Where a label's text, or a group's children, gather.</summary>
        public T Align(Vector2 anchor) => element.Change(rect =>
        {
            rect.GetComponent<TextLabel>()?.Alignment = anchor;
            rect.GetComponent<LayoutGroup>()?.Alignment = anchor;
        });

        public T Pad(float all) => element.Pad(all, all);

        public T Pad(float horizontal, float vertical) => element.Pad(horizontal, horizontal, vertical, vertical);

        public T Pad(float left, float right, float top, float bottom) =>
            element.Change(rect => rect.RequireComponent<LayoutGroup>().Padding = new Padding(left, right, top, bottom));

        public T Tint(Color color) => element.Change(rect => rect.RequireComponent<Graphic>().Color = color);

        public T Turned(float degrees) => element.Change(rect => rect.LocalRotation = degrees);

        public T Hidden() => element.Change(rect => rect.SetActive(false));

        public T Named(string name) => element.Change(rect => rect.Name = name);

        /// <summary>Drawn under its siblings.</summary>
        public T Behind() => element.Change(rect => rect.SetAsFirstSibling());

        /// <summary>Breathes, to draw the eye.</summary>
        public T Pulsing(float smallest = 0.9f) =>
            element.Change(rect => rect.Add(new ScalePipirka { _endScale = smallest, _duration = 0.6f }));

        private T Change(Action<UiRect> change)
        {
            change(element as UiRect ?? ((Component)(SceneEntity)element).UiRect);
            return element;
        }
    }

    private static void Pin(UiRect rect, Axis axis, float size)
    {
        Release(rect, axis);
        if (rect.AnchorMin[(int)axis] != rect.AnchorMax[(int)axis])
            SetAnchors(rect, axis, 0.5f, 0.5f);
        rect.SetSize(axis, size);
    }

    private static LayoutElement Span(UiRect rect, Axis axis)
    {
        Release(rect, axis);
        SetAnchors(rect, axis, 0f, 1f);
        rect.SizeDelta = rect.SizeDelta.WithElement((int)axis, 0f);
        return rect.GetOrAddComponent<LayoutElement>();
    }

    /// <summary>Takes back whatever decided the size along an axis.</summary>
    private static void Release(UiRect rect, Axis axis)
    {
        var (fitter, element) = (rect.GetComponent<SizeFitter>(), rect.GetComponent<LayoutElement>());
        if (axis == Axis.Horizontal)
        {
            fitter?.FitWidth = false;
            element?.FlexibleWidth = 0f;
        }
        else
        {
            fitter?.FitHeight = false;
            element?.FlexibleHeight = 0f;
        }
    }

    private static void SetAnchors(UiRect rect, Axis axis, float min, float max) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement((int)axis, min), rect.AnchorMax.WithElement((int)axis, max));

    // An axis that spans the parent goes on doing so.
    private static void Float(UiRect rect, Vector2 anchor, Vector2 pivot, Vector2 offset)
    {
        foreach (var axis in Enum.GetValues<Axis>().Where(axis => rect.AnchorMin[(int)axis] == rect.AnchorMax[(int)axis]))
            SetAnchors(rect, axis, anchor[(int)axis], anchor[(int)axis]);
        (rect.Pivot, rect.AnchoredPosition) = (pivot, offset);
        rect.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
    }
}
