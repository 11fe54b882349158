namespace Tesvinor.Platform.Scene;

/// <summary>The tree of live objects: the active scene, and the objects that outlive scenes.</summary>
public sealed class Stage
{
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly List<Component> unstarted = [];
    private readonly List<Component> updating = [];
    private SceneObject? scene;
    private int? nextScene;

    internal Stage(IReadOnlyList<SceneDefinition> scenes)
    {
        this.scenes = scenes;
        Root = SceneObject.RootOf(this);
    }

    public static Stage Current => Engine.Current.Stage;

    public SceneObject Root { get; }

    /// <summary>The number of the active scene, or -1 before the first.</summary>
    public int SceneNumber { get; private set; } = -1;

    public string SceneName => SceneNumber < 0 ? "" : scenes[SceneNumber].Name;

    /// <summary>True from the request for another scene until it has taken over, at the end of the frame.</summary>
    public bool IsChangingScene => nextScene is not null;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public void Load(int sceneNumber) => nextScene = sceneNumber;

    public SceneLoad LoadInBackground(int sceneNumber) => new(sceneNumber);

    public void KeepAcrossScenes(SceneObject kept) => Root.Add(kept);

    /// <summary>The active objects that carry the tag, in the order of the tree.</summary>
    public List<SceneObject> FindAllWithTag(string tag) => [.. Root.Descendants().Where(o => o.Tag == tag && o.IsActiveInTree)];

    internal void Enlist(Component component) => unstarted.Add(component);

    /// <summary>Changes the scene if that is due and starts the components that have become active.</summary>
    internal void Settle()
    {
        if (nextScene is { } number)
            Swap(number);
        while (StartWaiting())
        {
        }
    }

    internal void Update(float seconds)
    {
        updating.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in updating)
        {
            if (component.Object.IsActiveInTree)
                (component as IUpdate)?.Update(seconds);
        }
    }

    internal void LateUpdate()
    {
        foreach (var component in updating)
        {
            if (component.Object.IsActiveInTree)
                (component as ILateUpdate)?.LateUpdate();
        }
    }

    internal void Clear() => Root.Destroy();

    private void Swap(int number)
    {
        nextScene = null;
        scene?.Destroy();
        Application.Audio.StopMusic();
        Application.Device.NeverSleep = false;
        SceneNumber = number;
        scene = scenes[number].Build();
        Root.Add(scene);
    }

    private bool StartWaiting()
    {
        var waiting = 0;
        var startedAny = false;
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.Object.IsActiveInTree)
            {
                startedAny = true;
                if (component is IUpdate or ILateUpdate)
                    updating.Add(component);
                component.Start();
            }
            else if (!component.IsDestroyed)
                unstarted[waiting++] = component;
        }
        unstarted.RemoveRange(waiting, unstarted.Count - waiting);
        return startedAny;
    }
}
