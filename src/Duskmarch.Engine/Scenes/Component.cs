namespace Duskmarch.Engine.Scenes;

/// <summary>A behaviour on a <see cref="Scenes.Node"/>. Override the callbacks that it needs.</summary>
public abstract partial class Component
{
    private bool _isCreated;
    private bool _isDoomed;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch; a disabled component hears no frame callbacks.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower numbers start and get their frame callbacks first; equals go in the order they were enabled.</summary>
    public virtual int Order => 0;

    /// <summary>Once, when the node is first active in a scene; before anything activated with it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each step of the bodies, of which a frame has none or several.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after routines, timers and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>On hiding, destruction, a scene change and quitting.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Disables the component and takes it off its node at the end of the frame.</summary>
    public void Remove()
    {
        if (_isDoomed)
            return;
        _isDoomed = true;
        App.Scenes.RemoveLater(this);
    }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} already has a node.");

    internal void CreateIfDue()
    {
        if (_isCreated || IsDestroyed || !Node.IsActiveInScene)
            return;
        _isCreated = true;
        Raise(static self => self.OnCreate());
    }

    internal void RefreshEnabled()
    {
        var shouldRun = IsEnabled && _isCreated && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Scenes.Callbacks.Add(this);
            Raise(static self => self.OnEnable());
        }
        else
        {
            App.Scenes.Callbacks.Remove(this);
            Raise(static self => self.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Raise(static self => self.OnStart());
    }

    internal void RunPhysicsStep()
    {
        if (HasStarted)
            Raise(static self => self.OnPhysicsStep());
    }

    internal void RunFrame()
    {
        StartIfDue();
        if (IsRunning)
            Raise(static self => self.OnFrame());
    }

    internal void RunLateFrame()
    {
        if (HasStarted)
            Raise(static self => self.OnLateFrame());
    }

    internal void RemoveNow()
    {
        IsEnabled = false;
        Dismantle();
        Node.Remove(this);
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = _isDoomed = true;
        StopRoutines();
        CancelTimers();
        if (_isCreated)
            Raise(static self => self.OnDestroy());
    }

    private void Raise(Action<Component> callback) => App.Faults.Guard(this, callback);

    public override string ToString() => $"{GetType().Name} on {Node?.Path ?? "no node"}";
}
