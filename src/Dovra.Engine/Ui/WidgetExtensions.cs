/*
 * Each call changes the widget at once and returns the same instance under its own type, so a
 * subclass stays usable along the chain. All of them end in Set and go through the widget's
 * property setters. Where two calls write one property, the later wins.
 */
namespace Dovra.Engine;

/// <summary>Chainable setters for describing a screen in one expression.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        // Beats AtLeast and AtMost in either order of calls, because Constrain applies a fixed
        // size last.
        public T Wide(float width) => widget.Set(self => self.Width = width);

        public T Tall(float height) => widget.Set(self => self.Height = height);

        // Writes both limits: AtMost(width: 200) followed by AtMost(height: 50) leaves the width
        // unlimited again.
        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.Set(self => self.MaxSize = new(width, height));

        public T AtLeast(float width = 0, float height = 0) => widget.Set(self => self.MinSize = new(width, height));

        public T Aligned(Align x, Align y) => widget.Set(self => (self.AlignX, self.AlignY) = (x, y));

        public T Centered() => widget.Aligned(Align.Center, Align.Center);

        public T Padded(Edges padding) => widget.Set(self => self.Padding = padding);

        public T Margined(Edges margin) => widget.Set(self => self.Margin = margin);

        public T Growing(float share = 1) => widget.Set(self => self.Grow = share);

        public T Shifted(float x, float y) => widget.Set(self => self.Position = new(x, y, 0));

        /// <inheritdoc cref="Widget.Floats"/>
        public T Floating(Align x, Align y) => widget.Aligned(x, y).Set(self => self.Floats = true);

        public T On(Surface surface) => widget.Set(self => self.Surface = surface);

        /// <inheritdoc cref="Widget.BlocksPointer"/>
        public T Blocking() => widget.Set(self => self.BlocksPointer = true);

        // Runs the change immediately; T lets it reach members that only the subclass has.
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
