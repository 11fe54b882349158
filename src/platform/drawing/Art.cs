using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tesvinor.Platform.Drawing;

/// <summary>The sprites and puppets under "art/", by names such as "icons/gold". Each is read once.</summary>
public static class Art
{
    private static readonly ConditionalWeakTable<ContentFolder, ConcurrentDictionary<string, Lazy<object>>> Loaded = [];
    private static readonly ConcurrentDictionary<ContentFolder, bool> WarmingUp = [];

    internal static bool IsWarmingUp => WarmingUp.ContainsKey(Content);

    private static ContentFolder Content => Engine.Current.Setup.Content;

    public static bool Exists(string name) => Content.Exists(SvgFile.PathOf(name));

    public static Sprite Sprite(string name) => Sprite(Content, name);

    /// <summary>Reads all the art, on any thread, so that no frame has to. A fault in a file is raised here and at its use.</summary>
    public static void WarmUp(ContentFolder content)
    {
        WarmingUp[content] = true;
        try
        {
            foreach (var name in content.List("art", ".svg").Select(path => path["art/".Length..^".svg".Length]))
                _ = content.Exists(ClipFile.PathOf(name)) ? Rig(content, name) : (object)Sprite(content, name);
        }
        finally
        {
            WarmingUp.TryRemove(content, out _);
        }
    }

    /// <summary>For use outside a running engine, such as the window's icon.</summary>
    public static Sprite Sprite(ContentFolder content, string name) => Once(content, name, () =>
    {
        var file = new SvgFile(content, name);
        return file.Draw(file.Root, file.Size / 2);
    });

    internal static Rig Rig(string name) => Rig(Content, name);

    private static Rig Rig(ContentFolder content, string name) => Once(content, name + "#rig", () => new Rig(content, name));

    private static T Once<T>(ContentFolder content, string key, Func<T> load) where T : class =>
        (T)Loaded.GetOrCreateValue(content.SourceOf("art")).GetOrAdd(key, _ => new Lazy<object>(load)).Value;
}
