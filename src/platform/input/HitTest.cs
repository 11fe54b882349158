namespace Tesvinor.Platform.Input;

public static class HitTest
{
    /// <summary>The uppermost shown object that does not ignore a press at a screen point, or null.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        SceneObject? top = null;
        var topDepth = int.MinValue;
        Visit(Stage.Current.Root, 0);
        return top;

        void Visit(SceneObject target, int inherited)
        {
            if (!target.Active || target.HidesTree)
                return;
            var depth = DrawList.DepthOf(target, inherited);
            if (target.Touches != Touches.Ignore && depth >= topDepth && target.Covers(screenPoint))
                (top, topDepth) = (target, depth);
            if (target.ClipRadius is not null && !target.Covers(screenPoint))
                return;
            foreach (var child in target.ChildList)
                Visit(child, depth);
        }
    }

    /// <summary>The button that a press at a screen point would reach, or null.</summary>
    public static Button? ButtonAt(Vector2 screenPoint) => Nearest<Button>(At(screenPoint));

    /// <summary>The object itself or its nearest ancestor that is, or carries, a <typeparamref name="T"/>.</summary>
    internal static T? Nearest<T>(SceneObject? target) where T : class =>
        target is null ? null : target as T ?? target.Get<T>() ?? Nearest<T>(target.Parent);
}
