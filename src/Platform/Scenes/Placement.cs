namespace Platform.Scenes;

/// <summary>Chainable settings, so that a scene's code reads as the tree that it builds.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        public SceneObject Sized(float width, float height) => target.Sized(new Vector2(width, height));

        public SceneObject Sized(float side) => target.Sized(side, side);

        public SceneObject Sized(Vector2 size) => target.Setting(o => o.Box.Size = size);

        public SceneObject At(float x, float y) => target.Setting(o => o.Position = new Vector2(x, y));

        /// <summary>Centres the object on a point of its parent, moved by (x, y).</summary>
        public SceneObject CentredOn(Vector2 anchor, float x = 0, float y = 0) =>
            target.Setting(o => (o.Box.AnchorMin, o.Box.AnchorMax) = (anchor, anchor)).At(x, y);

        /// <summary>Lays the object's own corner or edge on the same one of its parent, moved by (x, y).</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            target.CentredOn(anchor, x, y).Setting(o => o.Box.Pivot = anchor);

        /// <summary>Stretches over the part of the parent between two fractions of its size.</summary>
        public SceneObject Spanning(float left, float bottom, float right, float top) => target.Sized(0).At(0, 0)
            .Setting(o => (o.Box.AnchorMin, o.Box.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top)));

        public SceneObject Inset(float margin) => target.Filling(margin, margin, margin, margin);

        /// <summary>Stretches over the parent, less a margin on each side.</summary>
        public SceneObject Filling(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
            target.Spanning(0, 0, 1, 1).Sized(-left - right, -bottom - top).At((left - right) / 2, (bottom - top) / 2)
                .Setting(o => o.Box.Pivot = Anchor.Centre);

        /// <summary>A strip of the given thickness along the parent's top, bottom, left or right edge.</summary>
        public SceneObject Along(Vector2 edge, float thickness)
        {
            var strip = edge.X == Anchor.Centre.X
                ? target.Spanning(0, edge.Y, 1, edge.Y).Sized(0, thickness)
                : target.Spanning(edge.X, 0, edge.X, 1).Sized(thickness, 0);
            return strip.Setting(o => o.Box.Pivot = edge);
        }

        /// <summary>In a row or column: fills a share of the room that the others leave.</summary>
        public SceneObject Growing(float share = 1) => target.Filling().Setting(o => o.Box.Share = share);

        public SceneObject WithAspect(float widthToHeight) => target.Setting(o => o.Box.Aspect = widthToHeight);

        public SceneObject Turned(float degrees) => target.Setting(o => o.Angle = degrees);

        public SceneObject Scaled(float factor) => target.Setting(o => o.Scale = new Vector2(factor));

        public SceneObject Named(string name) => target.Setting(o => o.Name = name);

        public SceneObject Inactive() => target.Setting(o => o.Active = false);

        /// <summary>Hands the object out from the middle of a tree, for wiring it elsewhere.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        /// <summary>Hands one of the object's components out from the middle of a tree.</summary>
        public SceneObject Giving<T>(out T component) where T : class
        {
            component = target.Get<T>();
            return target;
        }

        public SceneObject Setting(Action<SceneObject> change)
        {
            change(target);
            return target;
        }
    }
}
