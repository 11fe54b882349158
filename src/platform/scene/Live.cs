namespace Tesvinor.Platform.Scene;

/// <summary>
/// The one live component of a type. For types that share a base class and so cannot be a <see cref="Singleton{TSelf}"/>.
/// </summary>
public static class Live<T>
    where T : Component
{
    [ThreadStatic]
    private static T? instance;

    public static T Instance => IfPresent ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    public static T? IfPresent => instance is { Object.IsRetired: true } ? instance = null : instance;

    /// <summary>Makes the component the live one or, when there is one already, destroys its object.</summary>
    public static bool Claim(T component)
    {
        if (IfPresent is null)
            instance = component;
        else
            component.Object.Destroy();
        return instance == component;
    }
}
