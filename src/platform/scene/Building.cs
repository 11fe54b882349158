namespace Tesvinor.Platform.Scene;

/// <summary>Lets a tree be written as one expression that reads like its layout.</summary>
public static class Building
{
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    /// <summary>An object that is there only to carry a component, and is named after it.</summary>
    public static SceneObject Carrier(Component component) => new SceneObject(component.GetType().Name).With(component);

    /// <summary>Keeps what is being built in a field, as in <c>Label("gold").As(out screen.goldCount)</c>.</summary>
    public static T As<T, TField>(this T built, out TField field) where T : class, TField
    {
        field = built;
        return built;
    }

    extension<T>(T target) where T : SceneObject
    {
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                target.Add(child);
            return target;
        }

        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                target.Attach(component);
            return target;
        }

        public T Named(string name) => target.Set(o => o.Name = name);

        public T Tagged(string tag) => target.Set(o => o.Tag = tag);

        public T At(float x, float y) => target.At(new Vector2(x, y));

        public T At(Vector2 position) => target.Set(o => o.Position = position);

        public T Sized(float width, float height) => target.Set(o => o.Size = new Vector2(width, height));

        public T Sized(float side) => target.Sized(side, side);

        public T Scaled(float factor) => target.Scaled(factor, factor);

        public T Scaled(float x, float y) => target.Set(o => o.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => target.Set(o => o.Rotation = degrees);

        public T Faded(float alpha) => target.Set(o => o.Alpha = alpha);

        public T Inactive() => target.Set(o => o.Active = false);

        public T OnLayer(SortingLayer layer, short order = 0) => target.Set(o => (o.Layer, o.Order) = (layer, order));

        public T Clipped(float radius = 0) => target.Set(o => o.ClipRadius = radius);

        /// <summary>A press on the object reaches nothing beneath it.</summary>
        public T Blocking() => target.Set(o => o.Touches = Touches.Catch);

        public T Set(Action<T> change)
        {
            change(target);
            return target;
        }
    }
}
