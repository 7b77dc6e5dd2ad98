using System.Collections;

namespace Mosswyn.Platform;

/// <summary>
/// One element of the tree: a name, a placement, components and children. A collection initialiser takes components
/// and children alike, so that a scene's code has the shape of its tree.
/// </summary>
public partial class Node(string name = "") : IEnumerable<Node>
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    List<IDisposable>? _owned;
    bool _active = true;

    // Placement, and what follows from it, worked out when first asked for.
    Vector2 _offset;
    float _localDepth;
    float _localAngle;
    float _yaw;
    Vector2 _scale = Vector2.One;
    Vector2 _anchorMin = Anchor.Centre;
    Vector2 _anchorMax = Anchor.Centre;
    Vector2 _pivot = Anchor.Centre;
    Vector2 _ownSize;
    bool _transformDirty = true;
    List<Component>? _moveWatchers;
    Vector2 _size;
    Matrix3x2 _matrix;
    float _depth;

    // The size that content or a layout decided, per axis; 0 where the anchors and the own size decide.
    Vector2 _settled;
    Vector2 _arrangedAt;
    bool _layoutDirty = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The live list: copy it before moving or destroying children in a loop.</summary>
    public IReadOnlyList<Node> Children => _children;

    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    }

    /// <summary>Active, under active ancestors, in a loaded scene.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;
            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent.InvalidateLayout();
            InvalidateOrder();
        }
    }

    internal Stage? Stage { get; private set; }

    internal List<Component> Components => _components;

    // Drawing asks every node for these two, so they are kept at hand.
    internal Canvas? Canvas { get; private set; }

    internal FadeGroup? FadeGroup { get; private set; }

    internal List<Node> ChildList => _children;

    /// <summary>Appends a child, which keeps its local placement. Null is skipped, for the optional parts of a scene.</summary>
    public void Add(Node? child) => child?.MoveUnder(this);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children.ToList())
            Add(child);
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        ComponentsChanged();
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Makes this the last child of another node. Staying in place is meant within one space, world or screen.</summary>
    public void MoveUnder(Node parent, bool stayInPlace = false)
    {
        if (!IsAlive)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be moved under itself.");
        var before = stayInPlace ? (Position, Angle, WorldScale) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        if (Stage != parent.Stage && parent.Stage is not null)
            Join(parent.Stage);
        InvalidateTransform();
        if (stayInPlace)
            Restore(before.Position, before.Angle, before.WorldScale);
        InvalidateLayout();
        InvalidateOrder();
        RefreshActivity();
        if (!parent.IsAlive)
            Destroy();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Moves this node out of its scene, so that it survives the loading of another.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent != Stage.Current.Root)
            MoveUnder(Stage.Current.Root);
    }

    /// <summary>Disposes the resource when this node is destroyed.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        if (IsAlive)
            (_owned ??= []).Add(resource);
        else
            resource.Dispose();
        return resource;
    }

    /// <summary>
    /// The subtree stops at once and can no longer be seen, hit or found. It leaves its parent, and its components are
    /// told, at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        foreach (var node in Descendants(includeInactive: true).ToList())
            node.IsAlive = false;
        IsAlive = false;
        Parent?.InvalidateLayout();
        RefreshActivity();
        if (Stage is null)
            FinishDestroying();
        else
            Stage.Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest component of that type on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first descendant of that name, in tree order.</summary>
    public Node? Find(string name, bool includeInactive = false) =>
        Descendants(includeInactive).FirstOrDefault(node => node.Name == name);

    /// <summary>The first component of that type on this node or below it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        Get<T>() ?? Descendants(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).Prepend(this).SelectMany(node => node._components.OfType<T>())];

    /// <summary>All living nodes below this one, in tree order.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (node._children[i] is { IsAlive: true } child && (includeInactive || child._active))
                    pending.Push(child);
            }
        }
    }

    /// <summary>Runs over a copy of the living children, so the loop may move or destroy them.</summary>
    public IEnumerator<Node> GetEnumerator() => _children.FindAll(child => child.IsAlive).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;

    internal static Node CreateRoot(Stage stage) => new("Root") { Stage = stage, IsActiveInTree = true };

    internal void Forget(Component component)
    {
        _components.Remove(component);
        ComponentsChanged();
    }

    internal void FinishDestroying()
    {
        while (_components.Count > 0)
            _components[0].Destroy();
        foreach (var child in _children.ToArray())
            child.FinishDestroying();
        ReleaseOwned();
        Detach();
    }

    internal void ReleaseTree()
    {
        ReleaseOwned();
        _components.ForEach(component => component.Release());
        _children.ForEach(child => child.ReleaseTree());
    }

    /// <summary>
    /// The number of the first picture that may show a change in this node, below it or in how it is placed, so that
    /// the renderer surveys again only the entries of the draw order, and the subtrees within them, that hold one.
    /// </summary>
    internal int ChangedFor { get; private set; }

    /// <summary>What this subtree gave the last picture that gathered it.</summary>
    internal SubtreeSurvey Gathered { get; set; }

    internal void InvalidateDrawing()
    {
        MarkChanged();
        if (IsActiveInTree)
            Stage!.NeedsDrawing = true;
    }

    /// <summary>For a change that reaches every node below, some of which may be entries of the draw order.</summary>
    internal void MarkTreeChanged()
    {
        MarkChanged();
        foreach (var child in _children)
            child.MarkTreeChanged();
    }

    void MarkChanged()
    {
        if (Stage is null)
            return;
        // Ancestors already marked for the next picture have had their own ancestors marked with them.
        var next = Stage.NextPicture;
        for (var node = this; node is not null && node.ChangedFor != next; node = node.Parent)
            node.ChangedFor = next;
    }

    internal void InvalidateOrder()
    {
        if (Stage is null)
            return;
        Stage.DrawOrder.Invalidate();
        Stage.NeedsDrawing = true;
    }

    void ReleaseOwned()
    {
        _owned?.ForEach(resource => resource.Dispose());
        _owned = null;
    }

    void ComponentsChanged()
    {
        (Canvas, FadeGroup) = (Get<Canvas>(), Get<FadeGroup>());
        InvalidateLayout();
        InvalidateOrder();
    }

    void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
        _settled = Vector2.Zero;
    }

    void Join(Stage stage)
    {
        Stage = stage;
        foreach (var child in _children)
            child.Join(stage);
    }

    void RefreshActivity()
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        // The flags settle first, because any hook may switch other nodes of this subtree.
        List<Component> affected = [];
        SpreadActivity(affected);
        InvalidateOrder();
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Refresh();
    }

    bool ShouldBeActive => _active && IsAlive && Parent is { IsActiveInTree: true };

    void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        IsActiveInTree = !IsActiveInTree;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
