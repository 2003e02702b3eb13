namespace Ravenmoor.Engine;

/// <summary>A named node of a scene or template: a place in space, children, and the components that give it a role.</summary>
public sealed partial class SceneObject : SceneNode
{
    private static bool isHierarchyOrderStale;

    private readonly List<SceneObject> children = [];
    private bool isActive;
    private bool isRemoved;
    private int hierarchyOrder;

    // Set on roots only. Templates, and trees still being built, have none and so never become active.
    private Scene? scene;

    public SceneObject(string name = "Object", SceneObject? parent = null, bool isActive = true)
        : this(name, isActive)
    {
        if (parent is null)
            Place(Scenes.SpawnTarget);
        else
            SetParent(parent, keepWorldPlacement: false);
        Layer = parent?.Layer ?? Layers.Default;
    }

    private SceneObject(string name, bool isActive)
    {
        Name = name;
        this.isActive = isActive;
    }

    public override string Name { get; set; }

    /// <summary>One of <see cref="Layers"/>. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The live list, inactive children included.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own flag.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;

            isActive = value;
            Parent?.LiveArrangement?.Arrange();
            RefreshActivity();
        }
    }

    /// <summary>Whether the object and all its ancestors are active, in a scene.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.LiveArrangement?.Arrange();
            isHierarchyOrderStale = true;
        }
    }

    /// <summary>The object's rank in a depth-first walk of all scenes, for sorting.</summary>
    public int HierarchyOrder
    {
        get
        {
            if (isHierarchyOrderStale)
                Number(Scenes.RootList, 0);
            isHierarchyOrderStale = false;
            return hierarchyOrder;
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Scene? Scene => Root.scene;

    private List<SceneObject>? Siblings => Parent?.children ?? (scene is null ? null : Scenes.RootList);

    public SceneObject AddChild(string name, bool isActive = true) => new(name, this, isActive);

    /// <summary>The first direct child of exactly this name.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name && !child.IsDestroyed)
                return child;
        }

        return null;
    }

    /// <summary>This object and all below it, depth first, inactive ones included.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            node.children.ForEach(Collect);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Appends the object to a new parent's children; null makes it a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || isRemoved)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var placement = keepWorldPlacement ? (Position, Angles, WorldScale) : default;
        var formerScene = Scene;
        Unlink();
        Parent = parent;
        if (parent is null)
            JoinRoots(formerScene);
        else
            parent.children.Add(this);

        MarkMoved();
        if (keepWorldPlacement)
            (Position, Angles, WorldScale) = placement;
        parent?.LiveArrangement?.Arrange();
        RefreshActivity();
    }

    /// <summary>Lets the object's tree outlive the loading of other scenes.</summary>
    public void KeepAcrossScenes() => Root.scene = Scene.Survivors;

    /// <summary>A deep copy with the present values. If it is active, its created callbacks have run on return.</summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var cloner = new Cloner();
        var copy = CopyTree(cloner);
        cloner.CopyComponentValues();
        copy.ForEachComponent(static component => component.AfterRestore());

        if (parent is null)
            copy.Place(Scenes.SpawnTarget);
        else
            copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>Makes a new root part of a scene; with none, it stays dormant in what is being built.</summary>
    internal void Place(Scene? target)
    {
        JoinRoots(target);
        RefreshActivity();
    }

    internal void JoinRoots(Scene? target)
    {
        scene = target;
        isHierarchyOrderStale = true;
        if (target is null)
            Authoring.Note(this);
        else
            Scenes.RootList.Add(this);
    }

    /// <summary>Settles the flags of the whole subtree, then tells its components.</summary>
    internal void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        List<SceneObject> changed = [];
        SettleActivity(changed);
        NotifyComponents(changed);
    }

    internal void SettleActivity(List<SceneObject> changed)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        changed.Add(this);
        foreach (var child in children)
            child.SettleActivity(changed);
    }

    internal static void NotifyComponents(List<SceneObject> changed)
    {
        foreach (var node in changed)
        {
            // By index: a callback may add components.
            for (var i = 0; i < node.components.Count; i++)
                node.components[i].Refresh();
        }
    }

    internal override void MarkDestroyed()
    {
        IsDestroyed = true;
        components.ForEach(component => component.MarkDestroyed());
        children.ForEach(child => child.MarkDestroyed());
    }

    internal override void Remove()
    {
        if (isRemoved)
            return;

        // Again, for whatever has been put under this object since it was destroyed.
        MarkDestroyed();
        var tree = SelfAndDescendants();
        foreach (var node in tree)
            (node.isRemoved, node.IsActiveInHierarchy) = (true, false);
        foreach (var component in tree.SelectMany(node => node.components).ToList())
            component.TearDown();

        Unlink();
        Parent = null;
    }

    private bool ShouldBeActive => isActive && !isRemoved && (Parent?.IsActiveInHierarchy ?? scene is not null);

    private void Unlink()
    {
        Siblings?.Remove(this);
        Parent?.LiveArrangement?.Arrange();
        scene = null;
        isHierarchyOrderStale = true;
    }

    private SceneObject CopyTree(Cloner cloner)
    {
        var copy = new SceneObject(Name, isActive) { Layer = Layer };
        copy.CopyPlacementOf(this, cloner);
        cloner.Pair(this, copy);

        foreach (var component in components.Where(component => !component.IsDestroyed))
            copy.Attach(cloner.CreateTwin(component));

        foreach (var child in children.Where(child => !child.IsDestroyed))
        {
            var childCopy = child.CopyTree(cloner);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }

        return copy;
    }

    private static int Number(List<SceneObject> nodes, int next)
    {
        foreach (var node in nodes)
        {
            node.hierarchyOrder = next;
            next = Number(node.children, next + 1);
        }

        return next;
    }
}
