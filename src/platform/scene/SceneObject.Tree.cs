namespace Tesvinor.Platform.Scene;

public partial class SceneObject
{
    [ThreadStatic]
    private static List<Component>? spareWaking;

    // Shared by every object without children, and so never changed.
    private static readonly List<SceneObject> NoChildren = [];

    // Made with the first child: most objects never have one, and a board has thousands of objects.
    private List<SceneObject>? children;
    private Component[] components = [];
    private Stage? stage;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive object and all below it are not drawn, touched or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object and all its ancestors are active and on the stage.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            RedrawTree();
        }
    }

    /// <summary>Set once the components of a destroyed object have had their last word.</summary>
    internal bool IsRetired { get; private set; }

    /// <summary>For the walks of every frame, which must not allocate an enumerator.</summary>
    internal List<SceneObject> ChildList => children ?? NoChildren;

    /// <summary>Makes an object the last child of this one, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        SceneObject added = child;
        added.Parent?.children!.Remove(added);
        added.Parent = this;
        (children ??= []).Add(added);
        if (added.stage is not null)
            added.RedrawTree();
        else if (stage is not null)
            added.Join(stage);
        added.RefreshActivity();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Object = this;
        components = [.. components, component];
        if (stage is not null)
        {
            stage.Enlist(component);
            component.Wake();
            if (IsActiveInTree)
                component.OnEnable();
        }
        return component;
    }

    /// <summary>The object's first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first object of that name at any depth below this one, or null.</summary>
    public SceneObject? Find(string name) => Descendants().FirstOrDefault(o => o.Name == name);

    /// <summary>Everything below this object, parents before their children.</summary>
    public List<SceneObject> Descendants()
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject parent)
        {
            foreach (var child in parent.ChildList)
            {
                all.Add(child);
                Collect(child);
            }
        }
    }

    /// <summary>Takes the object and all below it off the stage at once, ending their routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Parent?.children!.Remove(this);
        List<SceneObject> tree = [this, .. Descendants()];
        tree.ForEach(o => o.IsDestroyed = true);
        RefreshActivity();
        foreach (var component in tree.Where(o => o.stage is not null).SelectMany(o => o.components))
            component.Retire();
        tree.ForEach(o => o.IsRetired = true);
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (children is [.., var last])
            last.Destroy();
    }

    internal static SceneObject RootOf(Stage stage) => new("Stage") { stage = stage, IsActiveInTree = true };

    private void Join(Stage joined)
    {
        // A component may move or destroy objects as it wakes, so the components are listed first. The list is kept for
        // the next object to join, unless a component that wakes makes another join meanwhile.
        var waking = spareWaking ?? [];
        spareWaking = null;
        Enter(joined, waking);
        foreach (var component in waking)
        {
            if (component.IsDestroyed)
                continue;
            joined.Enlist(component);
            component.Wake();
        }
        waking.Clear();
        spareWaking = waking;
    }

    private void Enter(Stage joined, List<Component> waking)
    {
        stage = joined;
        // Added one by one: handed the array whole, the list would first ask it what collection it is.
        foreach (var component in components)
            waking.Add(component);
        foreach (var child in ChildList)
            child.Enter(joined, waking);
    }

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && Parent is { IsActiveInTree: true };
        if (active == IsActiveInTree)
            return;
        IsActiveInTree = active;
        foreach (var component in components)
        {
            if (active)
                component.OnEnable();
            else
                component.OnDisable();
        }
        for (var i = 0; i < (children?.Count ?? 0); i++)
            children![i].RefreshActivity();
    }

    private void RedrawTree()
    {
        (this as Graphic)?.Redraw();
        foreach (var child in ChildList)
            child.RedrawTree();
    }
}
