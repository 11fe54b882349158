namespace Tesvinor.Platform;

/// <summary>Objects that last as long as the run, one of each type. They take the place of static fields.</summary>
public static class Services
{
    public static void Add<T>(T service) where T : class => Engine.Current.Services[typeof(T)] = service;

    public static T Get<T>() where T : class => (T)Engine.Current.Services[typeof(T)];

    public static T GetOrCreate<T>() where T : class, new()
    {
        if (!Engine.Current.Services.ContainsKey(typeof(T)))
            Add(new T());
        return Get<T>();
    }
}
